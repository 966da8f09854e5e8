/*
 * Serves an advert network priority list from a loopback web server and checks which list the game
 * ends up using and which stays in its data folder. Serve must run before FakeSdks.Start, because
 * it writes both the settings that name the server and the earlier saved list the game falls back
 * on.
 */
using System.Text;
using Vesk_common.AdsService;

namespace Game.Tests;

public sealed class PriorityTests
{
    private const string File = "ads/other_ads.json";
    private const string Saved = """{"ads_priority": ["admob"]}""";

    /// <summary>
    /// A null error marks the one list that is accepted. The last case parses, but spaces pad it to
    /// a million characters, and it ends as a download error instead of a parse error.
    /// </summary>
    [Theory]
    [InlineData("""{"ads_priority": ["yandex_standalone", "admob"], "note": 1}""", 0, null, "(2) [Yandex, Admob, ]")]
    [InlineData("<html>", 0, "Can't parse DOWNLOADED", "(1) [Admob, ]")]
    [InlineData("", 0, "Can't parse DOWNLOADED", "(1) [Admob, ]")]
    [InlineData("{}", 0, "Can't parse DOWNLOADED", "(1) [Admob, ]")]
    [InlineData("null", 0, "Can't parse DOWNLOADED", "(1) [Admob, ]")]
    [InlineData("""{"ads_priority": null}""", 0, "Can't parse DOWNLOADED", "(1) [Admob, ]")]
    [InlineData("""{"ads_priority": []}""", 1_000_000, "DOWNLOAD ERROR", "(1) [Admob, ]")]
    public void Only_a_sound_download_is_kept(string served, int padding, string? error, string used) => TestGame.Isolated(game =>
    {
        using var site = Serve(served.PadRight(padding));
        // Game time stands still here, so reaching DONE must not depend on it.
        Time.Scale = 0;
        FakeSdks.Start(game);
        game.Until(() => game.Logged.Contains("RemotePriority.Process DONE"));
        if (error is not null) game.ExpectError(error);
        Assert.Contains($"RemotePriority - USED: {used}", game.Logged);
        Assert.Equal(error is null ? served : Saved, SavedCopy());
    });

    [Fact]
    public void A_download_that_never_ends_starts_every_network_and_leaves_the_house_advert_to_pay() => TestGame.Isolated(game =>
    {
        using var site = Serve("""{"ads_priority": []}""");
        // The site sends half of this file and then holds the connection open, so the download
        // neither ends nor fails by itself.
        site.StallsOn = File;
        var (sdks, earned) = (FakeSdks.Start(game), false);
        game.Wait(1.2).ExpectError("downloading is very long");
        Assert.Equal(3, sdks.Ads.Count);
        ProjectContainer.Resolve<IAdsService>().ShowReward(answer => earned = answer);
        game.Tap("advert-close");
        // The answer starts as false, so true proves that the reward callback ran.
        Assert.Equal((true, Saved), (earned, SavedCopy()));
    });

    private static string SavedCopy() => Encoding.UTF8.GetString(App.Data.Read("other_ads.json")!);

    private static LoopbackSite Serve(string text)
    {
        var site = new LoopbackSite();
        site.Files.With(File, text);
        App.Data.Write("settings.yaml", Encoding.UTF8.GetBytes($"hosts: {{ priority: '{site.Address}' }}"));
        App.Data.Write("other_ads.json", Encoding.UTF8.GetBytes(Saved));
        return site;
    }
}
