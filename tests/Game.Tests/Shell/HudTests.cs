/*
 * Checks what the player sees over the rooms: the speech bubble, the coin counter and bars, the
 * fader, a timed wait, and the fitting of a box to the screen. Each test starts its own game,
 * reaches into it through game.Run or the player, and lets time pass by Wait or Step where a check
 * needs it.
 */
namespace Game.Tests;

public sealed class HudTests
{
    // Behind the bubble's cross in the dispensary lies the door, which says it is locked. A tap on the cross closes the bubble, and a
    // tap that comes just as the bubble goes by itself reaches the door no more than one on the cross would.
    [Fact]
    public void A_tap_on_the_bubbles_cross_reaches_nothing_behind_it()
    {
        using var game = TestGame.In("Scene5");
        game.Wait(6);
        string? Line() => game.Run(() => Ui.Get<UIDialog>()?.CurrentActiveMessage);
        void Say(float seconds)
        {
            game.Run(() => DezariZozoz.Instance.Dialogs.Say("A line.", seconds));
            game.Wait(0.5);
        }


        Say(4);
        var cross = Workshop.Player.PlaceOf(game.Player.Find("dismiss"));
        // This proves the setup: were the door not under the cross, the taps below would have
        // nothing to reach and the test would pass for no reason.
        Assert.Equal("room/door", HitBehind(game, cross));
        game.Player.Tap(cross);
        Assert.Null(Line());

        // Half of this second passes in Say, and the tap falls as soon as the line has gone by
        // itself.
        Say(1);
        game.Until(() => Line() is null);
        game.Player.Tap(cross);
        game.Wait(0.5);
        Assert.Null(Line());
    }

    private static string? HitBehind(TestGame game, Vector2 point)
    {
        var hits = new List<PointerHit>();
        game.Game.World.Input.PickAll(point, hits);
        return hits.Find(hit => !hit.IsUi).Object?.Path;
    }

    [Fact]
    public void The_coin_counter_stays_off_once_deactivated_and_close_ups_borrow_the_hud()
    {
        using var game = SmallManor.Start().BeginFirstChapter();
        Assert.True(game.Shows("Coins"));
        game.Run(() => UICtrl_InGame.Instance!.IsCoinsUiDeactivated = true);
        // The restart happens only if the counter is already hidden, and it must stay hidden
        // afterwards.
        Assert.False(game.Shows("Coins") || game.Restart().Shows("Coins"));

        game.Run(() =>
        {
            var closeUp = new SceneObject("close-up");
            // Each component takes away one of the three bars while the object lives; destroying
            // the object gives them back.
            closeUp.Add<DisableInventoryWhenActive>();
            closeUp.Add<DisableOptionsBarWhenActive>();
            closeUp.Add<DisableHintUiWhenActive>();
        });
        string[] hud = ["Canvas/Inventory", "Canvas/OptionsBar", "Canvas/Hint"];
        Assert.DoesNotContain(hud, game.Shows);
        game.Run(() => Stage.Find("close-up")!.Destroy());
        Assert.All(hud, name => Assert.True(game.Step().Shows(name)));
        Assert.DoesNotContain(hud, game.GoToTitle().Shows);
    }

    [Fact]
    public void A_fader_that_is_hidden_holds_no_time_stopper()
    {
        using var game = SmallManor.Start();
        // Time stands still in the first fade, runs once the screen is hidden, and goes on running
        // when FadeIn is called on the hidden screen: 0, 1, 1.
        Assert.Equal((0, 1, 1), game.Run(() =>
        {
            var fader = Ui.Get<FadeScreen>()!;
            fader.FadeIn("Loading", 5);
            var during = Time.Scale;
            Ui.Hide<FadeScreen>();
            var after = Time.Scale;
            fader.FadeIn("Hall", 5);
            return (during, after, Time.Scale);
        }));
    }

    [Fact]
    public void A_timed_wait_needs_every_requester_to_go_on_and_a_stall_does_not_end_it()
    {
        using var game = SmallManor.Start();
        game.Run(() =>
        {
            var window = Ui.Show<LoadingUi>()!;
            window.StartLoadingAnim(() => Log.Message("waited"), 1);
            window.Pause("one");
            window.Pause("other");
            window.Unpause("one");
        });
        game.Wait(3).Run(() => Ui.Get<LoadingUi>()!.Unpause("other"));
        // Both requesters have let go, but a single two-second step must not count in full against
        // the one-second wait. The three seconds after it end the wait, and only once.
        game.Game.World.Step(2);
        Assert.DoesNotContain("waited", game.Step().Logged);
        Assert.Single(game.Wait(3).Logged, "waited");
    }

    /// <summary>
    /// The visible area is 19.2 by 10.8. A box 38.4 wide is scaled by 19.2 / 38.4 = 0.5, which
    /// shrinks its offset (2, 4) to (1, 2). Moving the field by the negative of that centres the
    /// box; Deffault does so here for x only, AlwaysCentering for y too.
    /// </summary>
    [Theory]
    [InlineData("size: [19.2, 10.8]", "Deffault", 1, 0, 0)]
    [InlineData("size: [38.4, 10.8], offset: [2, 4]", "Deffault", 0.5f, -1, 0)]
    [InlineData("size: [38.4, 10.8], offset: [2, 4]", "AlwaysCentering", 0.5f, -1, -2)]
    public void A_box_is_fitted_to_the_visible_area(string box, string strategy, float scale, float x, float y)
    {
        using var game = TestGame.In("Hall", SmallManor.Content().With("first/Hall/scene.yaml", $$"""
            Camera: {}
            hud: ~
            objects:
              field:
                BoxShape: { {{box}} }
                FittingBoxActivator: { fitStrategy: {{strategy}} }
                objects: { way-back: { BackBtnPosition: { btnPostion: Right } } }
            """));
        var (field, back) = (game.Player.Find("field").Transform, game.Player.Find("way-back"));
        // Z is swapped for the scale, so one distance compares x, y and scale together.
        Assert.True(Vector3.Distance(new(x, y, scale), field.Position with { Z = field.Scale.X }) < 1e-4);
        Assert.True(Vector2.Distance(new(0.77f * 1920, 0.11f * 1080), Workshop.Player.PlaceOf(back)) < 0.1);
        // The button keeps its scale even where the field that holds it is halved.
        Assert.Equal(1, back.Transform.Scale.X, 1e-4);
    }
}
