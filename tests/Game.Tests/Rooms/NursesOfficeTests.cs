/*
 * Plays the Scene4 room: a chest with eight sliding tiles and one gap, and the telephone that can
 * be used after it. Solution holds the moves that open the chest, and Places takes a picture of
 * the tiles to compare before and after a move.
 */
namespace Game.Tests;

public sealed class NursesOfficeTests
{
    /// <summary>
    /// Fourteen moves from the starting layout. Each tile must stand beside the gap when its turn
    /// comes, so the order cannot change.
    /// </summary>
    private static readonly int[] Solution = [3, 8, 7, 5, 4, 1, 2, 3, 5, 4, 1, 2, 3, 6];

    [Fact]
    public void Only_a_tile_beside_the_gap_moves_and_a_move_that_is_cut_short_is_undone() => TestGame.Isolated(game =>
    {
        game.Game.NewGameIn("Scene4");
        game.Tap("medicine-chest").Wait(0.5);
        var start = Places(game);

        game.Tap("tile-1").Wait(0.5);
        Assert.Equal(start, Places(game));

        // Slows the tiles so that the move is still under way when the view is left.
        Bench.Find<Scene4.Cabinet>("cabinet").itemsMoveSpeed = 1;
        game.Tap("tile-3");
        Assert.NotEqual(start, Places(game));
        game.Tap("back").Tap("medicine-chest").Wait(0.5);
        Assert.Equal(start, Places(game));
    });

    [Fact]
    public void A_tile_that_cannot_move_says_why_and_leaving_just_after_the_last_move_keeps_the_win()
    {
        using var game = TestGame.In("Scene4");
        game.Tap("medicine-chest");
        Assert.False(game.Shows("home-1"));
        game.Wait(5).Tap("tile-1");
        Assert.Contains("beside the gap", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        foreach (var tile in Solution) game.Tap($"tile-{tile}").Wait(0.3);
        Assert.True(game.Shows("home-1"));
        // The tiles are in place but the win is not recorded yet; leaving at this moment must
        // record it.
        Assert.False(game.Holds("CabinetOpen"));

        Assert.True(game.Tap("back").Holds("CabinetOpen"));
    }

    [Fact]
    public void A_wrong_number_is_answered_a_half_dialled_one_survives_a_restart_and_a_drag_dials_too()
    {
        using var game = TestGame.In("Scene4");
        game.Tap("scissors").Tap("medicine-chest");
        foreach (var tile in Solution) game.Tap($"tile-{tile}").Wait(0.3);
        game.Wait(3).Tap("receiver").Wait(2).Tap("back").Tap("telephone");
        game.Use("BandageScissors", on: "bandage").Use("Receiver", on: "cradle");

        game.Tap("hole-1").Tap("hole-3").Tap("hole-6").Tap("hole-9");
        Assert.Contains("Wrong number", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Assert.False(game.Holds("Rang"));

        // The number that rings is 6, 1, 9, 3. The restart falls after the first two digits, which
        // have to be kept.
        game.Tap("hole-6").Tap("hole-1").Restart();
        if (game.Shows("telephone")) game.Tap("telephone");

        // A finger drawn round from a hole dials it as a tap does.
        Assert.True(game.Drag("hole-9", to: "wheel").Drag("hole-3", to: "wheel").Holds("Rang"));
    }

    private static System.Numerics.Vector2[] Places(TestGame game) =>
        [.. Enumerable.Range(1, 8).Select(tile => Workshop.Player.PlaceOf(game.Player.Find($"tile-{tile}")))];
}
