/*
 * Drives the developer panel as a tester would and checks the pages that code adds to it. A code
 * of drags and taps, played by Gestures, opens the PIN box; once PinWindow.PinEntered is set, the
 * same code opens the panel directly, so some tests set it themselves. Pages come from
 * CheatsUI.CreateTab, either through the static call before the panel is opened or on the
 * instance. Game objects are reached inside game.Run.
 */
using CHEATS;
using CHEATS.UI;

namespace Game.Tests;

public sealed class DeveloperPanelTests
{
    private static readonly Vector2 Middle = new(1100, 540);

    /// <summary>
    /// Each pair is the direction of one drag, and (0, 0) is a tap. ToolsCode reverses every drag
    /// of PanelCode, so the two differ from the first step.
    /// </summary>
    private static readonly (int, int)[] PanelCode = [(0, 1), (0, 1), (0, -1), (0, -1), (1, 0), (1, 0), (-1, 0), (-1, 0), (0, 0), (0, 0)];
    private static readonly (int, int)[] ToolsCode = [(0, -1), (0, -1), (0, 1), (0, 1), (-1, 0), (-1, 0), (1, 0), (1, 0), (0, 0), (0, 0)];

    [Fact]
    public void A_tester_opens_the_panel_with_the_PIN_and_works_every_page()
    {
        using var game = TestGame.Start();
        Gestures(game, PanelCode);
        Assert.True(game.Shows("pin-box"));
        TypePin(game, "123456", confirm: "pin-ok");
        Assert.False(game.Shows("close-cheats"));

        // A long diagonal after the code is no gesture, and must not open the panel again.
        game.Player.Drag(Middle, Middle + new Vector2(300));
        Assert.False(game.Shows("close-cheats"));
        Gestures(game, PanelCode);
        // The wrong PIN typed before must be gone when the box opens again, or the new digits
        // would be added to it.
        Assert.Equal("", game.Player.Find("pin-input").Require<UiInput>().Text);
        TypePin(game, "460512", confirm: null);
        Assert.False(game.Shows("pin-box"));

        // The console hears the log from its first showing on.
        game.Tap("console-tab").Tap("scenes-tab").Tap("scene-choice").Tap("Rows/Scene1").Tap("load-scene-button").Until(() => game.Scene == "Scene1");
        // The chapters list scenes that the build does not hold. The first such scene is looked up
        // at run time, so no name is fixed here; trying to load it must leave Scene1 in place and
        // log a warning.
        var missing = game.Run(() => DezariZozoz.Instance.Chapters.chapters.SelectMany(chapter => chapter.scenes)
            .First(scene => !Custom.Utils.GetAllScenesNamesInBuild().Contains(scene.name)).name);
        game.Tap("scenes-tab").Tap("scene-choice");
        ScrollTo(game, $"Rows/{missing}");
        game.Tap($"Rows/{missing}").Tap("load-scene-button");
        Assert.Equal("Scene1", game.Scene);

        game.Tap("items-tab").Tap("item-choice").Tap("Rows/A candle end").Tap("give-item");
        Assert.Contains("CandleEnd", game.Items);

        var coins = game.Game.Coins;
        // 25 is added once. Text with an x in it is no number, so taking coins then changes
        // nothing.
        game.Tap("progress-tab").Tap("coins-input").Type("25").Tap("add-coins");
        Assert.Equal(coins + 25, game.Game.Coins);
        game.Tap("coins-input").Type("x").Tap("take-coins");
        Assert.Equal(coins + 25, game.Game.Coins);
        // The state's name is read from the label, so whichever one the page offers is set to True
        // and then checked in the game itself.
        var state = Text(game, "room-name/label");
        game.Tap("room-value").Tap("Rows/True");
        Assert.Equal("True", game.Game.State(state));

        game.Tap("scenes-tab").Tap("tree-rows/Scene1/fold").Tap("tree-rows/Scene1/room/row-info");
        Assert.Equal("room", Text(game, "info-name"));
        Assert.Matches(@"^\(-?\d+\.\d, -?\d+\.\d, -?\d+\.\d\)$", Text(game, "world-position/value"));
        game.Tap("close-info");

        game.Tap("info-tab").Tap("rewind").ExpectError(Cheats.NotImplementedForAdsServiceMsg);
        Assert.Equal($"Bundle version code: {GloomManor.Facts.VersionCode}", Text(game, "bundle-version"));

        // Each button toggles its kind. With logs and exceptions off only warnings remain, the
        // first being the missing scene; then warnings go off and exceptions return, so the advert
        // message comes first.
        game.Tap("console-tab").Tap("show-logs").Tap("show-exceptions");
        Assert.Equal(["Warning"], Rows(game).Select(row => row.Kind).Distinct());
        Assert.Contains($"no scene '{missing}'", Rows(game)[0].Text);
        game.Tap("show-warnings").Tap("show-exceptions");
        Assert.Contains(Cheats.NotImplementedForAdsServiceMsg, Rows(game)[0].Text);
        // The PIN typed above must not have reached the log by any route up to here.
        Assert.DoesNotContain(game.Logged, line => line.Contains("460512"));

        game.Tap("close-cheats");
        Gestures(game, ToolsCode);
        game.Tap("open-tools").Tap("Ads").Tap("Reward-BackFill");
        Assert.True(game.Shows("advert-skip"));
        game.Tap("advert-skip").Tap("close-panel");
    }

    [Fact]
    public void Once_typed_the_PIN_is_asked_for_again_only_after_a_new_game()
    {
        using var game = TestGame.Start();
        Gestures(game, PanelCode);
        TypePin(game, "460512", confirm: "pin-ok");
        game.Tap("close-cheats");
        Gestures(game, PanelCode);
        Assert.False(game.Shows("pin-box"));
        // ClearProgress also forgets that the PIN was entered, so the same gestures ask for it
        // again.
        game.Tap("close-cheats").Run(DezariZozoz.ClearProgress);
        Gestures(game, PanelCode);
        Assert.True(game.Shows("pin-box"));
        Assert.True(game.Player.Find("pin-input").Require<UiInput>().Masked);
    }

    [Fact]
    public void Loading_is_listed_but_never_loaded_from_the_panel()
    {
        using var game = TestGame.Start();
        game.Run(() => PinWindow.PinEntered = true);
        Gestures(game, PanelCode);
        game.Tap("scenes-tab").Tap("scene-choice").Tap("Rows/Loading").Tap("load-scene-button").Wait(1);
        Assert.Equal("MainMenu", game.Scene);
        Assert.False(game.Game.IsChangingScene);
    }

    /// <summary>
    /// The sum is held between 0 and int.MaxValue. 20 - 1000 = -980 becomes 0; 20 + 2147483647
    /// would wrap to -2147483629 in int arithmetic but has to come out as 2147483647.
    /// </summary>
    [Theory]
    [InlineData(20, -1000, 0)]
    [InlineData(20, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(20, int.MinValue, 0)]
    public void Coins_are_added_without_overflowing(int balance, int added, int expected)
    {
        using var game = TestGame.Start();
        game.Game.Coins = balance;
        game.Run(() => Cheats.AddCoins(added));
        Assert.Equal(expected, game.Game.Coins);
    }

    [Fact]
    public void A_page_made_by_code_steps_its_numbers_within_bounds_and_applies_them()
    {
        using var game = TestGame.Start();
        var applied = new List<object>();
        game.Run(() =>
        {
            PinWindow.PinEntered = true;
            // Only an array finds the panel's operation; a queued command with any other sequence makes nothing.
            CheatsUI.CreateTab("Nothing", new List<TemplateField.TemplateData> { new StringField.Data() }, resultCallback: null);
            CheatsUI.CreateTab("Numbers", new TemplateField.TemplateData[]
            {
                new IntField.Data { label = "Most", startValue = int.MaxValue, onApply = value => applied.Add(value) },
                new IntField.Data { label = "Least", startValue = int.MinValue },
                new ButtonField.Data { label = "Fire", onApply = () => applied.Add("fired") },
            }, resultCallback: null);
        });
        Gestures(game, PanelCode);
        game.Tap("Numbers-tab").Tap("Numbers/int-field/plus");
        // Both int fields share one path and the tap lands on the first, Most. It already holds
        // int.MaxValue, and plus must leave it there and not wrap round to int.MinValue.
        Assert.Equal(["2147483647", "-2147483648"], game.Run(() => Stage.FindAll<IntField>().Select(field => field.inputField.Text).ToList()));
        // Minus gives 2147483646 and apply hands it on. The button's first apply does nothing
        // because it is not armed; after arm it fires, hence exactly two entries.
        game.Tap("Numbers/int-field/minus").Tap("Numbers/int-field/apply").Tap("Numbers/button-field/apply").Tap("Numbers/button-field/arm").Tap("Numbers/button-field/apply");
        Assert.Equal([2147483646, "fired"], applied);
        Assert.False(game.Shows("Nothing-tab"));
        // A name already in use makes no second page: CreateTab returns null.
        game.Run(() => Assert.Null(game.Run(() => CheatsUI.Instance!.CreateTab("Numbers", Array.Empty<TemplateField.TemplateData>()))));
    }

    [Fact]
    public void Made_pages_go_where_asked_and_a_destroyed_page_hands_over_to_the_first()
    {
        using var game = TestGame.Start();
        var authored = game.Run(() =>
        {
            var panel = CheatsUI.Instance!;
            var authored = panel.tabs.ConvertAll(tab => tab.Name);
            // An index past the end, such as 99, puts the page last; 1 puts it second, and its
            // button takes the same place among its siblings.
            panel.insertCreatedTabsAt = 99;
            var last = panel.CreateTab("Last", Array.Empty<TemplateField.TemplateData>())!;
            panel.insertCreatedTabsAt = 1;
            var second = panel.CreateTab("Second", Array.Empty<TemplateField.TemplateData>())!;
            Assert.Equal([authored[0], "Second", .. authored[1..], "Last"], panel.tabs.Select(tab => tab.Name));
            Assert.Equal(1, second.showBtn!.Object.SiblingIndex);

            // Last is on show when it is destroyed, so the panel has to choose another page, the
            // first. Destroying templateTab must have no effect.
            panel.ShowTab(last);
            panel.DestroyTab("Last");
            panel.DestroyTab(panel.templateTab);
            return authored;
        });

        // One step lets the destroyed objects leave the stage, so that even a search that includes
        // inactive ones finds neither page nor button.
        game.Step().Run(() =>
        {
            var panel = CheatsUI.Instance!;
            Assert.Equal([authored[0], "Second", .. authored[1..]], panel.tabs.Select(tab => tab.Name));
            Assert.Equal([authored[0]], panel.tabs.Where(tab => tab.IsShowing).Select(tab => tab.Name));
            Assert.True(panel.templateTab.IsAlive());
            Assert.DoesNotContain(Stage.FindAll<Tab>(includeInactive: true), tab => tab.Name == "Last" || tab.Object.Name == "Last");
            Assert.DoesNotContain(Stage.FindAll<UiButton>(includeInactive: true), button => button.Name == "Last-tab");

            // The template is not shown as one of panel.tabs, so showing it hides the listed page
            // and leaves none of them showing.
            panel.ShowTab(panel.templateTab);
            Assert.DoesNotContain(panel.tabs, tab => tab.IsShowing);
        });
    }

    [Fact]
    public void A_slider_field_marks_a_moved_value_and_puts_slider_and_text_back_on_reset()
    {
        using var game = TestGame.Start();
        var applied = new List<float>();
        game.Run(() =>
        {
            PinWindow.PinEntered = true;
            CheatsUI.CreateTab("Slider", new TemplateField.TemplateData[]
            {
                new FloatRangeField.Data { label = "Speed", startValue = 2, minValue = 1, maxValue = 10, onApply = applied.Add },
            }, resultCallback: null);
        });
        Gestures(game, PanelCode);
        game.Tap("Slider-tab");
        // The game runs apart from the test: its objects are reached, and their state read, only from inside it.
        (float Slider, string Text, bool Dirty) Shown() => game.Run(() =>
        {
            var field = Stage.FindAll<FloatRangeField>().Single();
            // Dirty is read from the label's colour, the mark a tester sees.
            return (field.slider.Value, field.inputField.Text, field.label!.Color == TemplateField.DirtyColor);
        });

        Assert.Equal((2f, TypedNumber.Write(2f), false), Shown());
        // Moving the slider rewrites the text and marks the label but does not call onApply: the
        // final list holds only the 1 applied later.
        game.Run(() => Stage.FindAll<FloatRangeField>().Single().slider.Value = 7.5f);
        Assert.Equal((7.5f, TypedNumber.Write(7.5f), true), Shown());
        game.Tap("Slider/float-range-field/reset");
        Assert.Equal((2f, TypedNumber.Write(2f), false), Shown());

        // Text that is no number becomes the minimum, 1, not the start value 2, so the field is
        // marked as changed.
        game.Run(() => Stage.FindAll<FloatRangeField>().Single().OnInputEndEdit("lots"));
        Assert.Equal((1f, TypedNumber.Write(1f), true), Shown());
        game.Tap("Slider/float-range-field/apply");
        Assert.Equal([1f], applied);
        Assert.False(Shown().Dirty);
    }

    /// <summary>
    /// Drags are 400 long and start from Middle: (0, -1) goes from (1100, 540) to (1100, 140).
    /// </summary>
    private static void Gestures(TestGame game, (int, int)[] code)
    {
        foreach (var (x, y) in code)
        {
            if ((x, y) == (0, 0)) game.Player.Tap(Middle);
            else game.Player.Drag(Middle, Middle + new Vector2(x, y) * 400);
        }
    }

    /// <summary>Ends the typing with the OK button, or else with the Enter key.</summary>
    private static void TypePin(TestGame game, string pin, string? confirm)
    {
        game.Tap("pin-input").Type(pin);
        if (confirm is not null) game.Tap(confirm);
        else game.Run(() => Input.KeyDown(Key.Enter));
        // The steps between press and release let the game see Enter held; the release is sent
        // after an OK tap too.
        game.Step(3).Run(() => Input.KeyUp(Key.Enter));
        game.Step(3);
    }

    private static string Text(TestGame game, string name) => game.Player.Find(name).Require<UiText>().Text;

    private static List<(string Kind, string Text)> Rows(TestGame game) => game.Run(() =>
        Stage.FindAll<LogMessageUi>().Where(row => row.Name == "log-row").Select(row => (row.logTypeText.Text, row.text.Text)).ToList());

    // A long list is scrolled by dragging it, a row's height at a time, until the row can be tapped.
    private static void ScrollTo(TestGame game, string row)
    {
        // The limit of 60 keeps a row that never comes within reach from looping for ever; the
        // caller's own tap on it then has to fail.
        for (var tries = 0; tries < 60 && !game.Player.CanReach(row); tries++)
        {
            // The drag has to start on a row that can be touched; Last throws if there is none.
            var rows = game.Player.Shown("Rows").Single().Children.Where(child => game.Player.CanReach(child.Path));
            var from = Workshop.Player.PlaceOf(rows.Last());
            game.Player.Drag(from, from + new Vector2(0, 60));
        }
    }
}
