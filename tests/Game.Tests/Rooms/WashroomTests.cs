/*
 * Plays the washroom puzzles of Scene6 by taps, drags and item use: a panel of pipes behind a
 * cover, then a photograph in scraps in the bath. Every test opens the panel first through
 * OpenPanel. The photograph tests then call Solve on the pipes and go on to the bath.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class WashroomTests
{
    [Fact]
    public void A_paid_solve_during_a_turn_keeps_the_solution_and_the_panel_starts_dark()
    {
        using var game = TestGame.In("Scene6");
        OpenPanel(game);
        Assert.False(game.Shows("Light"));

        // At this speed the turn begun by the tap is still running when Solve is called half a
        // second later; the pipe must end at its solved 90 degrees, not where the turn had got to.
        game.Run(() => Find<Scene6.Panel>("pipework").itemRotationSpeed = 10);
        game.Tap("pipe-18").Wait(0.5);
        game.Run(() => Find<Scene6.Panel>("pipework").Solve());
        game.Wait(3).Restart();

        Assert.True(game.Holds("PipesJoined"));
        Assert.Equal(90, game.Run(() => Thing("pipe-18").Transform.LocalAngle));
        // The room may come back from the restart with the panel closed, so the box is tapped only
        // if no pipe shows.
        if (!game.Shows("pipe-1")) game.Tap("panel-box");
        Assert.True(game.Shows("Light"));
    }

    [Fact]
    public void A_scrap_dragged_off_every_target_follows_the_pointer_and_one_dropped_by_its_view_goes_back()
    {
        using var game = TestGame.In("Scene6");
        OpenPanel(game);
        game.Run(() => Find<Scene6.Panel>("pipework").Solve());
        game.Wait(1).Tap("back").Wait(3).Tap("bath-inside").Wait(0.5);

        var (start, bottom) = game.Run(() => (Thing("scrap-6").Transform.Position, Find<BoxShape>("tray").Bounds.Min.Y));
        // The drop point lies one unit right of the start and two below the tray. The scrap takes
        // the pointer's x, but its y stops at the tray's lower edge.
        var (from, to) = game.Run(() => (OnScreen(start.X, start.Y), OnScreen(start.X + 1, bottom - 2)));
        game.Player.Drag(from, to);
        var dropped = game.Run(() => Thing("scrap-6").Transform.Position);
        Assert.Equal(start.X + 1, dropped.X, 0.02);
        Assert.Equal(bottom, dropped.Y, 0.02);

        var held = game.Run(() => Thing("scrap-5").Transform.Position);
        var input = game.Game.World.Input;
        var grip = game.Player.Aim("scrap-5").Point;
        // Raw input keeps the button down, so the tub can be switched off in mid-drag. That must
        // send the scrap back and clear the static selected; the late release must change nothing.
        input.Move(PlayerInput.MouseId, grip);
        input.Press(PlayerInput.MouseId, grip);
        game.Step(2);
        input.Move(PlayerInput.MouseId, grip + new Vector2(120, 40));
        game.Step(3);
        game.Run(() => Thing("tub").SetActive(false));
        game.Run(() => Thing("tub").SetActive(true));
        input.Release(PlayerInput.MouseId, grip + new Vector2(120, 40));
        game.Step(3);

        Assert.Equal((held.X, held.Y), game.Run(() => (Thing("scrap-5").Transform.Position.X, Thing("scrap-5").Transform.Position.Y)));
        Assert.Null(game.Run(() => Scene6.Part.selected));
        game.Drag("scrap-4", to: "home-4");
        Assert.NotEqual(held, game.Run(() => Thing("scrap-4").Transform.Position));
    }

    [Fact]
    public void The_photograph_is_whole_only_when_each_scrap_lies_by_the_first_and_snaps_there()
    {
        using var game = TestGame.In("Scene6");
        OpenPanel(game);
        game.Run(() => Find<Scene6.Panel>("pipework").Solve());
        game.Wait(1).Tap("back").Wait(3).Tap("bath-inside").Wait(0.5);
        foreach (var scrap in new[] { 6, 5, 4, 3, 2 }) game.Drag($"scrap-{scrap}", to: $"home-{scrap}");
        Assert.False(game.Holds("PhotoWhole"));

        game.Drag("scrap-1", to: "home-1").Wait(1);
        Assert.True(game.Holds("PhotoWhole"));
        var (placed, snapped) = game.Run(() =>
        {
            var photo = Find<Scene6.Photo>("tub");
            var first = photo.parts[0].Transform.LocalPosition;
            // Exact equality tells a snap from a near miss: with the first scrap at (3, 1) and
            // directionToFirst (2, 0), a part must lie at (1, 1).
            return (photo.IsPartsOnPlace(), photo.parts.All(part => part.Transform.LocalPosition == first - new Vector3(part.directionToFirst, 0)));
        });
        Assert.True(placed && snapped);
    }

    [Fact]
    public void A_pipe_tapped_after_the_solve_says_it_is_done_and_stays_put()
    {
        using var game = TestGame.In("Scene6");
        OpenPanel(game);
        game.Run(() => Find<Scene6.Panel>("pipework").Solve());
        game.Wait(4);
        if (!game.Shows("pipe-1")) game.Tap("panel-box").Wait(0.5);
        var angle = game.Run(() => Thing("pipe-4").Transform.LocalAngle);

        game.Tap("pipe-4").Wait(1);
        Assert.Equal(angle, game.Run(() => Thing("pipe-4").Transform.LocalAngle));
        Assert.StartsWith("The water runs through.", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? ""));
    }

    /// <summary>
    /// The order matters: the mirror is wiped before the key is taken, and the key is used on the
    /// cover before the box is tapped. The waits give each step time to finish.
    /// </summary>
    private static void OpenPanel(TestGame game)
    {
        game.Tap("mirror").Drag("mist", to: "wipe-to");
        game.Wait(5).Tap("back").Wait(1).Tap("panel-key").Wait(2);
        game.Use("PanelKey", on: "panel-cover").Wait(1.5).Tap("panel-box").Wait(0.5);
    }
}
