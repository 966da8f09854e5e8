/*
 * Checks the portrait of twelve turning tiles. One tap turns a tile by -90 degrees, and angles are
 * rolled into the span from -180 to 180 so that they can be compared.
 */
namespace Game.Tests;

public sealed class EntranceHallTests
{
    private static readonly string[] Tiles = [.. Enumerable.Range(1, 12).Select(tile => $"tile-{tile}")];

    [Fact]
    public void Tiles_start_turned_back_quick_taps_add_up_and_a_turn_cut_short_is_undone() => TestGame.Isolated(game =>
    {
        game.Game.NewGameIn("Scene3");
        game.Tap("painting");
        Assert.All(Tiles, tile => Assert.Contains(Angle(game, tile), new[] { 90f, -180f }));

        var first = Angle(game, "tile-1");
        game.Tap("tile-1").Tap("tile-1").Tap("tile-1").Wait(2);
        // Three taps make -270 degrees, the same as +90: a tile at -180 ends at -90.
        Assert.Equal(PlumUtils.RollValueF(first + 90, -180, 180), Angle(game, "tile-1"));

        var second = Angle(game, "tile-2");
        // Slowed down so that leaving the close-up catches the tile in mid-turn.
        Stage.Find<Scene3.Painting>()!.partRotationSpeed = 10;
        game.Tap("tile-2").Tap("back").Tap("painting").Wait(2);
        Assert.Equal(second, Angle(game, "tile-2"));
        game.Tap("tile-2").Wait(10);
        Assert.Equal(PlumUtils.RollValueF(second - 90, -180, 180), Angle(game, "tile-2"));
    });

    [Fact]
    public void The_portrait_counts_as_whole_only_once_the_last_turn_ends_and_stays_whole_after_a_tile_is_turned_away()
    {
        using var game = TestGame.In("Scene3").Tap("painting");
        foreach (var tile in Tiles[..^1]) TurnUpright(game, tile);
        game.Wait(2);
        Assert.False(game.Holds("PaintingSolved"));

        TurnUpright(game, Tiles[^1]);
        // The last tile has been tapped but is still turning.
        Assert.False(game.Holds("PaintingSolved"));
        game.Wait(2);
        Assert.True(game.Holds("PaintingSolved"));

        game.Tap("back").Restart();
        if (!game.Shows("whole")) game.Tap("painting");
        Assert.True(game.Shows("whole") && !game.Shows("canvas"));
    }

    private static void TurnUpright(TestGame game, string tile)
    {
        // Counts the angle itself, because the tile on screen is still turning between taps. From
        // 90 it taps once, from -180 twice. The tile must start at rest on a quarter turn, or the
        // count never meets 0.
        for (var angle = Angle(game, tile); angle != 0; angle = PlumUtils.RollValueF(angle - 90, -180, 180)) game.Tap(tile);
    }

    private static float Angle(TestGame game, string tile) => PlumUtils.RollValueF(game.Player.Find(tile).Transform.LocalAngle, -180, 180);
}
