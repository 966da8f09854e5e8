/*
 * Covers helpers around the adverts that need no advert network: the choice of a language, easing
 * curves, canvas ratios, the frame meter and the swapping of store files. The tests are
 * independent of each other. Those that touch the scene or the clock run inside TestGame.Isolated,
 * and the file test works in a temporary directory.
 */
namespace Game.Tests;

public sealed class FrameworkToolTests
{
    /// <summary>
    /// An exact or parent language wins over a sibling, so pt-BR takes pt and not pt-PT, and a part
    /// after # is ignored. A shared beginning is not enough: fi must not take fil and falls back to
    /// English. Without any English the result is null.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "en pt-PT pt", "pt")]
    [InlineData("zh-CN-#Hans", "en zh zh-CN", "zh-CN")]
    [InlineData("sr-RS", "en sr-Latn", "sr-Latn")]
    [InlineData("nb-NO", "en no", "no")]
    [InlineData("fi", "fil en-GB", "en-GB")]
    [InlineData("", "ar en", "en")]
    [InlineData("de", "fr", null)]
    public void The_nearest_language_is_taken(string device, string codes, string? expected)
    {
        // Each code maps to itself, so the text tells which one was chosen. The leading null
        // stands for a missing set of texts, which has to be skipped.
        new CrossPromoLocalizator().Localize(device, [null, codes.Split(' ').ToDictionary(code => code)], out var text);
        Assert.Equal(expected, text);
    }

    [Fact]
    public void Every_easing_curve_runs_from_0_to_1_without_a_jump()
    {
        // Reflection picks up new curves by itself; the filter drops the instance methods
        // inherited from object.
        foreach (var method in typeof(Easing).GetNestedTypes().SelectMany(group => group.GetMethods()).Where(method => method.IsStatic))
        {
            var curve = method.CreateDelegate<Func<float, float>>();
            Assert.Equal(0, curve(0), 1e-5);
            Assert.Equal(1, curve(1), 1e-5);
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(curve(i / 1000f), curve((i + 1) / 1000f), 0.05));
        }

        // Curves may leave the range on their way: this one overshoots to about 1.1 before it
        // settles at 1.
        Assert.Equal(1.1, Easing.Back.Out(0.6f), 0.01);
    }

    /// <summary>
    /// Matching the width gives 960 / 1920 = 0.5 and its inverse 2, matching the height 1080 / 1080
    /// = 1. Null means that the ratio was refused; at 0.9 one direction is still answered and the
    /// other is not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 2f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.9f, 1f, null)]
    [InlineData(0.5f, null, null)]
    public void Canvas_units_follow_the_matched_side_and_a_blend_is_refused(float match, float? toCanvas, float? toPixels) =>
        TestGame.Isolated(_ =>
        {
            var scaler = new SceneObject("canvas").Add<UiCanvas>().Object.Add<UiScaler>();
            (scaler.Mode, scaler.Match, scaler.Reference) = (ScreenMatch.WidthOrHeight, match, new Vector2(960, 1080));
            var info = new CanvasInfo();
            info.Init(scaler);
            Assert.Equal(toCanvas, Read(() => info.pixels2canvas, nameof(info.pixels2canvas)));
            Assert.Equal(toPixels, Read(() => info.canvas2pixels, nameof(info.canvas2pixels)));
        });

    [Fact]
    public void The_frame_meter_keeps_its_number_while_time_stands_still() => TestGame.Isolated(game =>
    {
        var meter = new SceneObject("meter").Add<SimpleFpsMeter>();
        game.Step();
        // No game time passes in the next step, which must not pull the number to zero or make it
        // jump.
        Time.Scale = 0;
        game.Step();
        Assert.InRange(meter.Fps, 59, 60);
    });

    [Fact]
    public void Switching_stores_swaps_their_files_and_spares_all_others()
    {
        var root = Directory.CreateTempSubdirectory();
        var destination = root.CreateSubdirectory("Assets/Out").FullName;
        Array.ForEach(
            ["play.json", "play.json.meta", "pack.metadata.json"], name => File.WriteAllText(Path.Combine(destination, name), ""));
        var updater = new Updater(root.FullName);
        updater.UpdateContentForTarget(StoreId.STORE_AMAZON);
        // Both play.json and its .meta file have to go, while pack.metadata.json stays although
        // its name contains ".meta". There is no rule for this store, so nothing takes their
        // place.
        Assert.Equal(["pack.metadata.json"], Names());
        updater.UpdateContentForTarget(StoreId.STORE_GOOGLEPLAY);
        Assert.Equal(["pack.metadata.json", "play.json"], Names());
        // The rule for this store asks for huawei.json, which the test never writes.
        Assert.Throws<FileNotFoundException>(() => updater.UpdateContentForTarget(StoreId.STORE_HUAWEI));
        root.Delete(recursive: true);

        IEnumerable<string?> Names() => Directory.GetFiles(destination).Select(Path.GetFileName).Order();
    }

    /// <summary>
    /// Turns a refusal into null so that it fits the expected values, and checks that the message
    /// names the ratio that was read.
    /// </summary>
    private static float? Read(Func<float> ratio, string name)
    {
        try
        {
            return ratio();
        }
        catch (NotSupportedException refused)
        {
            Assert.Equal($"Code an improved formule for CanvasInfo.{name}.", refused.Message);
            return null;
        }
    }

    private sealed class Updater(string root) : AMultiTargetDirectoryUpdater(root)
    {
        protected override string DirDst => "Assets/Out";

        protected override string DirSrcPlatformRoot => @"Assets\Stores";

        protected override List<CheckRule> CheckRules =>
            [new(StoreId.STORE_GOOGLEPLAY, ["play.json"], true), new(StoreId.STORE_HUAWEI, ["huawei.json"], true)];
    }
}
