using static Game.Tests.Bench;
using Face = Scene32.Puzzle;
using PuzzleItem = Scene32.PuzzleItem;

namespace Game.Tests;

/// <summary>
/// The water gate's gargoyle: nine tiles a unit apart, the hole first. Every visit starts from the same scramble, which leaves, row by row
/// from the top, 6 8 5 / 3 7 2 / 1 hole 4. A trail piece on tile 8 shows while that tile is home, and one on tile 5 while tile 5 lies
/// under it as at home; a piece on tile 4 shows while tile 4 stands where the scramble puts it, bottom right.
/// </summary>
public sealed class GargoyleTests
{
    [Theory]
    [InlineData(4, -1, 0, 1, 0)]
    [InlineData(4, -1, 0.45f, 1, 0)]
    [InlineData(4, -1, 1, 2, 0)]
    [InlineData(4, 1, 0, 2, 0)]
    [InlineData(4, 0, 1, 2, 0)]
    [InlineData(7, 0.3f, -1, 1, 0)]
    [InlineData(7, 0, 1, 1, 1)]
    [InlineData(1, 1, 0, 1, 0)]
    [InlineData(2, -1, 0, 2, 1)]
    public void A_swipe_slides_a_tile_into_the_hole_beside_it_along_one_axis(int tile, float x, float y, int toX, int toY) => TestGame.Isolated(game =>
    {
        var face = Find<Face>();
        face.OnSwipe(Tile(tile), new Vector2(x, y));
        game.Wait(1);
        Assert.Equal((toX, toY), face.PosByPositon(Tile(tile).Transform.LocalPosition));
        Assert.False(Tile(tile).Animated);
    }, Board());

    [Fact]
    public void A_slide_puts_both_on_their_cells_exactly_though_each_stops_a_rounding_short() => TestGame.Isolated(game =>
    {
        // At 15 units a second a frame moves a quarter unit, so both come within a hair of their cells in four frames.
        var face = Find<Face>();
        face.OnSwipe(Tile(4), -Vector2.UnitX);
        Assert.True(face.IsSliding);
        game.Step(2);
        Assert.False(Thing("low").ActiveSelf);
        game.Wait(0.5);
        Assert.Equal(((1, 0), (2, 0)), (face.PosByPositon(Tile(4).Transform.LocalPosition), face.PosByPositon(Tile(0).Transform.LocalPosition)));
        face.OnSwipe(Tile(2), -Vector2.UnitY);
        game.Wait(0.5);
        Assert.Equal((2, 0), face.PosByPositon(Tile(2).Transform.LocalPosition));
    }, Board(spacing: 1.000006f));

    [Fact]
    public void Closed_in_the_middle_of_a_slide_both_go_back_and_the_trail_is_drawn_again() => TestGame.Isolated(game =>
    {
        var face = Find<Face>();
        Assert.True(Thing("low").ActiveSelf);
        face.OnSwipe(Tile(4), -Vector2.UnitX);
        game.Step(3);
        Assert.False(Thing("low").ActiveSelf);
        Thing("view").SetActive(false);
        Assert.Equal((new Vector3(2, 0, 0), new Vector3(1, 0, 0)), (Tile(4).Transform.LocalPosition, Tile(0).Transform.LocalPosition));
        Assert.False(Tile(4).Animated || Tile(0).Animated || face.IsSliding);
        Assert.True(Thing("low").ActiveSelf);

        Thing("view").SetActive(true);
        face.OnSwipe(Tile(4), -Vector2.UnitX);
        game.Wait(1);
        Assert.Equal((1, 0), face.PosByPositon(Tile(4).Transform.LocalPosition));
    }, Board());

    [Fact]
    public void A_solve_in_the_middle_of_a_slide_leaves_no_tile_sliding_takes_no_swipe_and_is_told_after_its_pause() => TestGame.Isolated(game =>
    {
        var face = Find<Face>();
        var watcher = new Watcher(face);
        face.OnSwipe(Tile(4), -Vector2.UnitX);
        game.Wait(0.5);
        face.OnSwipe(Tile(2), -Vector2.UnitY);
        game.Wait(0.5);
        face.OnSwipe(Tile(5), -Vector2.UnitY);
        game.Step(2);
        Assert.False(Thing("eye").ActiveSelf);

        face.Solve();
        face.OnSwipe(Tile(1), -Vector2.UnitX);
        Assert.False(face.IsSliding);
        Assert.True(face.CheckPositions());
        Assert.DoesNotContain(face.items, tile => tile.Animated);
        Assert.True(Thing("eye").ActiveSelf && Thing("cheek").ActiveSelf && Thing("spill").ActiveSelf);
        game.Wait(0.8);
        Assert.Empty(watcher.Heard);
        game.Wait(0.4);
        Assert.Equal([true], watcher.Heard);
    }, Board());

    [Fact]
    public void A_face_made_whole_and_closed_before_its_pause_is_over_is_told_when_it_opens_again() => TestGame.Isolated(game =>
    {
        var face = Find<Face>();
        face.Solve();
        game.Wait(0.5);
        Thing("view").SetActive(false);
        game.Wait(2);
        Assert.False(face.CalcLogicResult());
        Thing("view").SetActive(true);
        game.Wait(1.2);
        Assert.True(face.CalcLogicResult());
    }, Board());

    [Fact]
    public void A_saved_face_comes_back_as_it_was_left_and_a_whole_one_is_told_while_it_sets_itself_up() => TestGame.Isolated(game =>
    {
        var face = Find<Face>();
        Assert.Equal(2f, Preferences.GetFloat("p_GARGOYLE_t_x_4"));
        face.OnSwipe(Tile(4), -Vector2.UnitX);
        game.Wait(0.5);
        Assert.Equal(1f, Preferences.GetFloat("p_GARGOYLE_t_x_4"));
        Reenter(game);
        Assert.Equal((1, 0), Find<Face>().PosByPositon(Tile(4).Transform.LocalPosition));

        // Stored whole: an observer that asks before the face is set up hears of it during the set-up, and asking again does no harm.
        for (var i = 0; i < 9; i++) Preferences.SetFloat($"p_GARGOYLE_t_x_{i}", i % 3);
        for (var i = 0; i < 9; i++) Preferences.SetFloat($"p_GARGOYLE_t_y_{i}", i / 3);
        Thing("view").Destroy();
        game.Step();
        var board = new SceneObject("board");
        board.SetActive(false);
        var tiles = Enumerable.Range(0, 9).Select(i => new SceneObject($"t{i}", board) { Transform = { LocalPosition = new Vector3(i % 3, i / 3, 0) } })
            .Select((tile, i) => tile.Add(new PuzzleItem { empty = i == 0 })).ToArray();
        var restored = board.Add(new Face { items = tiles, bloodLastSegment = new SceneObject("end", board), saveInPrefs = true, prefsKey = "t" });
        var watcher = new Watcher(restored);
        Assert.True(restored.CalcLogicResult());
        Assert.Equal([true], watcher.Heard);
        Assert.True(restored.CheckPositions());
    }, Board(save: true));

    private static PuzzleItem Tile(int index) => Find<PuzzleItem>($"tile-{index}");

    private static MemoryFolder Board(float spacing = 1, bool save = false)
    {
        var tiles = string.Join("\n", Enumerable.Range(0, 9).Select(i =>
        {
            var trail = i switch
            {
                8 => ", objects: { eye: { Scene32.Blood: { itemPosition: [2, 2] } } }",
                5 => ", objects: { cheek: { Scene32.Blood: { connectedBlood: eye } } }",
                4 => ", objects: { low: { Scene32.Blood: { itemPosition: [2, 0] } } }",
                _ => "",
            };
            return $"  tile-{i}: {{ at: [{i % 3 * spacing}, {i / 3 * spacing}], Scene32.PuzzleItem: {{ empty: {(i == 0 ? "true" : "false")} }}{trail} }}";
        }));
        return With($$"""
            Scene32.Puzzle:
              items: [tile-0, tile-1, tile-2, tile-3, tile-4, tile-5, tile-6, tile-7, tile-8]
              bloodLastSegment: spill
              swapMoveSpeed: 15
              solveDelay: 1
              saveInPrefs: {{(save ? "true" : "false")}}
              prefsKey: t
            objects:
              spill: {}
            {{tiles}}
            """);
    }
}
