using Scene23;

namespace Workshop;

/// <summary>
/// Slides the upside-down room's ceiling tiles into their picture: it reads the board that is shown, finds the fewest slides of whole
/// rows and columns that make the picture, and drags a tile of each line that far, as a hand does, a little past the board's dead zone.
/// </summary>
public sealed class CeilingSolver : ISolver
{
    public void Solve(Player player)
    {
        var (trouble, drags) = player.Look(Plan);
        if (trouble is not null) throw new PlayException(trouble);
        foreach (var (tile, from, to, deadZone) in drags)
        {
            var grip = player.Aim(tile).Point;
            var way = (to - from).Unit;
            player.Drag(grip, grip + way * deadZone, grip + to - from + way * deadZone);
        }
    }

    /// <summary>For each slide, a tile of its line, and where its cell and the cell that it goes to lie on the screen.</summary>
    private static (string? Trouble, List<(SceneObject Tile, Vector2 From, Vector2 To, float DeadZone)> Drags) Plan()
    {
        if (Stage.Live<Ceiling>() is not [var ceiling, ..]) return ("No ceiling of tiles is shown.", []);
        var grid = CeilingBoard.Copy(ceiling.itemsOnGrid);
        if (CeilingBoard.Solve(grid, ceiling.IsSolvedBy) is not { } slides) return ("The ceiling's tiles cannot be slid into their picture from where they stand.", []);

        var cell = Vector2.Distance(OnScreen(ceiling, (0, 0)), OnScreen(ceiling, (1, 0)));
        var deadZone = Math.Max(cell / 3, Input.DragThreshold) + 4;
        var drags = new List<(SceneObject, Vector2, Vector2, float)>();
        foreach (var slide in slides)
        {
            var at = Enumerable.Range(0, ceiling.cellsCount).Select(i => slide.Horizontal ? (X: i, Y: slide.Line) : (X: slide.Line, Y: i))
                .First(each => grid[each.X, each.Y] is not null);
            var target = slide.Horizontal ? (at.X + slide.By, at.Y) : (at.X, at.Y + slide.By);
            drags.Add((grid[at.X, at.Y]!.Object, OnScreen(ceiling, at), OnScreen(ceiling, target), deadZone));
            CeilingBoard.Shift(grid, slide);
        }

        return (null, drags);
    }

    private static Vector2 OnScreen(Ceiling ceiling, (int X, int Y) cell) => Camera.Main.WorldToScreen(ceiling.CellCentre(cell.X, cell.Y).At(0)).XY;
}
