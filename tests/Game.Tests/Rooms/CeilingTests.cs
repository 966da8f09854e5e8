/*
 * Drives a sliding-tile board on which dragging one tile moves its whole row or column. Board
 * builds it from text such as "a 0 0, b 2 0" (name, column, row), Slide and Release play the
 * pointer, and Tiles writes the outcome in the same form, so that positions compare as strings.
 * Two tests also call CeilingBoard.Solve, which gives the slides that lead to the picture, or null
 * if none do. Cells are one unit wide, so distances in the scene are also counts of cells.
 */
using Scene23;
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>
/// The upside-down room's ceiling, on a board of 4 by 4 cells of one unit: row 0 holds A and B with a gap between, column 1 holds C and
/// D at its top. The picture wants C and D a cell lower, and then the row a cell to the right, under them.
/// </summary>
public sealed class CeilingTests
{
    [Fact]
    public void A_row_slides_whole_from_where_the_drag_took_it_stops_at_the_edge_it_is_pushed_against_and_snaps_to_its_cells() => TestGame.Isolated(game =>
    {
        var ceiling = Board(game);
        Slide(game, "a", new Vector2(0.2f, 0), release: true);
        Assert.Equal("a 0 0, b 2 0, c 1 2, d 1 3", Tiles(ceiling));
        Assert.Equal([new(0, 0, 0), new(2, 0, 0)], new[] { "a", "b" }.Select(tile => Thing(tile).Transform.Position));

        Slide(game, "a", new Vector2(3, 0), release: false);
        // The tile b stands in column 2 of 0 to 3, so the row can move by one cell only: the pull
        // of 3 stops with a at 1 and b at 3.
        Assert.Equal((1f, 3f), (Thing("a").Transform.Position.X, Thing("b").Transform.Position.X));
        Assert.True(Thing("edge").ActiveSelf);
        // The highlight lies 0.55 beyond the centre of the outermost cell: 3 + 0.55 on the right,
        // and 0 - 0.55 on the left.
        Assert.Equal((new Vector3(3.55f, 0, 0), 0f), (Thing("edge").Transform.Position, Thing("edge").Transform.LocalAngle));
        Release(game);
        Assert.False(Thing("edge").ActiveSelf);
        Assert.Equal("a 1 0, b 3 0, c 1 2, d 1 3", Tiles(ceiling));

        Slide(game, "a", new Vector2(-3, 0), release: false);
        Assert.Equal(new Vector3(-0.55f, 0, 0), Thing("edge").Transform.Position);
        Release(game);

        // Half-way between two cells goes to the even one: two cells down, not one.
        Slide(game, "c", new Vector2(0, -1.5f), release: true);
        // The slide is rounded once for the whole line: -1.5 becomes -2. Rounding tile by tile
        // would send c from 0.5 to 0 but d from 1.5 to 2, and leave a hole between them.
        Assert.Equal("a 0 0, b 2 0, c 1 0, d 1 1", Tiles(ceiling));
        Assert.Equal(new Vector3(1, 1, 0), Thing("d").Transform.Position);
        Assert.False(ceiling.CalcLogicResult());
    }, With("z: 0"));

    [Fact]
    public void The_picture_solves_it_and_then_nothing_moves() => TestGame.Isolated(game =>
    {
        var ceiling = Board(game);
        var watcher = new Watcher(ceiling);
        // After this slide the column is right but the row is not, so nothing is heard. The column
        // has to go first, because a in cell 1 0 would stand under c and d and stop them.
        Slide(game, "d", new Vector2(0, -1), release: true);
        Assert.Empty(watcher.Heard);
        Slide(game, "a", new Vector2(1, 0), release: true);
        Assert.Equal([true], watcher.Heard);
        Slide(game, "a", new Vector2(-1, 0), release: true);
        ceiling.ResetItems();
        Assert.Equal("a 1 0, b 3 0, c 1 1, d 1 2", Tiles(ceiling));
    }, With("z: 0"));

    [Fact]
    public void A_drag_cut_off_by_closing_the_view_leaves_the_line_on_its_cells_and_the_board_free() => TestGame.Isolated(game =>
    {
        var ceiling = Board(game);
        Slide(game, "c", new Vector2(0, -1.3f), release: false);
        Thing("view").SetActive(false);
        Release(game);
        Thing("view").SetActive(true);
        // The column was 1.3 cells down when the view closed, yet it returns to where the drag
        // began and not to the nearest cell.
        Assert.Equal("a 0 0, b 2 0, c 1 2, d 1 3", Tiles(ceiling));
        Assert.Equal([new(1, 2, 0), new(1, 3, 0)], new[] { "c", "d" }.Select(tile => Thing(tile).Transform.Position));
        Assert.Equal((null, null), (ceiling.pointerId, ceiling.horisontal));
        Slide(game, "c", new Vector2(0, -1), release: true);
        Assert.Equal("a 0 0, b 2 0, c 1 1, d 1 2", Tiles(ceiling));
    }, With("z: 0"));

    [Fact]
    public void A_board_closed_in_its_first_frame_is_laid_out_when_it_opens_again() => TestGame.Isolated(game =>
    {
        // Passing settle: false leaves out the steps in which the board lays itself out, so the
        // view can close after just one.
        var ceiling = Board(game, settle: false);
        game.Step();
        Thing("view").SetActive(false);
        game.Step(3);
        Thing("view").SetActive(true);
        game.Step(2);
        Slide(game, "a", new Vector2(1, 0), release: true);
        Assert.Equal("a 1 0, b 3 0, c 1 2, d 1 3", Tiles(ceiling));
    }, With("z: 0"));

    [Fact]
    public void The_solver_finds_the_fewest_slides_in_their_order_and_plays_them_by_hand() => TestGame.Isolated(game =>
    {
        var ceiling = Board(game);
        var slides = CeilingBoard.Solve(ceiling.itemsOnGrid, ceiling.IsSolvedBy);
        // Each slide tells whether it runs along a row, the number of the line and the cells to
        // move: column 1 down by one, then row 0 right by one.
        Assert.Equal([new(false, 1, -1), new(true, 0, 1)], slides);

        Slide(game, "b", new Vector2(0, 2), release: true);
        Slide(game, "d", new Vector2(0, -2), release: true);
        new CeilingSolver().Solve(game.Player);
        Assert.True(ceiling.CalcLogicResult());
    }, With("z: 0"));

    /// <summary>
    /// The picture has a and b exchanged. On 2 by 2 cells every line is full and nothing can move,
    /// so it cannot be reached; a third row and column give the room for it.
    /// </summary>
    [Theory]
    [InlineData(2, "a 0 0, b 1 0, c 0 1, d 1 1", false)]
    [InlineData(3, "a 0 0, b 1 0, c 0 1, d 1 1", true)]
    [InlineData(4, "a 2 2, b 3 3, c 0 3, d 1 0", true)]
    public void A_start_can_be_told_from_one_that_slides_cannot_bring_to_the_picture(int size, string start, bool solvable) => TestGame.Isolated(game =>
    {
        var ceiling = Board(game, size, start, picture: "b 0 0, a 1 0, c 0 1, d 1 1");
        Assert.Equal(solvable, CeilingBoard.Solve(ceiling.StartGrid(), ceiling.IsSolvedBy) is not null);
    }, With("z: 0"));

    private const string Start = "a 0 0, b 2 0, c 1 2, d 1 3";

    private static Scene23.Ceiling Board(TestGame game, int size = 4, string start = Start, string picture = "a 1 0, b 3 0, c 1 1, d 1 2", bool settle = true)
    {
        var view = Thing("view");
        // Each tile gets a sprite of its own, and the picture below refers to those same sprites,
        // so it can only name tiles that the start has.
        var tiles = start.Split(", ").Select(each => each.Split(' ')).ToDictionary(words => words[0], words =>
        {
            var tile = new SceneObject(words[0], view);
            tile.Add(new BoxShape { Size = new Vector2(0.9f, 0.9f) });
            return (View: tile.Add(new SpriteView { Sprite = new Sprite(new Texture(1, 1)) }), Cell: (int.Parse(words[1]), int.Parse(words[2])));
        });
        new SceneObject("edge", view);
        var ceiling = view.Add(new Scene23.Ceiling
        {
            cellWidth = 1,
            cellsCount = size,
            edgeHighlight = Thing("edge"),
            items = [.. tiles.Values.Select(tile => new Scene23.Ceiling.Pair2 { sr = tile.View, position = tile.Cell })],
            correctPositions =
            [
                .. picture.Split(", ").Select(each => each.Split(' '))
                    .Select(words => new Scene23.Ceiling.Pair { sprite = tiles[words[0]].View.Sprite!, position = (int.Parse(words[1]), int.Parse(words[2])) }),
            ],
        });
        if (settle) game.Step(2);
        return ceiling;
    }

    /// <summary>Takes a tile at its centre and moves it by so many cells, counted from where the drag takes its line.</summary>
    private static void Slide(TestGame game, string tile, Vector2 by, bool release)
    {
        var input = game.Game.World.Input;
        var at = Thing(tile).Transform.Position.XY;
        // The first move of 0.4 lets the drag take its line, and the slide is counted from there:
        // a slide of 1 moves the pointer 1.4 in all. The vector must not be zero, as it would have
        // no direction to normalise.
        var past = Vector2.Normalize(by) * 0.4f;
        input.Move(PlayerInput.MouseId, OnScreen(at.X, at.Y));
        input.Press(PlayerInput.MouseId, OnScreen(at.X, at.Y));
        game.Step(2);
        input.Move(PlayerInput.MouseId, OnScreen(at.X + past.X, at.Y + past.Y));
        game.Step(2);
        input.Move(PlayerInput.MouseId, OnScreen(at.X + past.X + by.X, at.Y + past.Y + by.Y));
        game.Step(2);
        if (release) Release(game);
    }

    private static void Release(TestGame game)
    {
        var input = game.Game.World.Input;
        input.Release(PlayerInput.MouseId, input.PointerPosition);
        game.Step(2);
    }

    private static string Tiles(Scene23.Ceiling ceiling) => string.Join(", ", ceiling.items.Select(item => item.sr)
        .Select(tile => ceiling.FindIndex(tile, out var cell) ? $"{tile.Name} {cell.X} {cell.Y}" : $"{tile.Name} off").Order());
}
