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
        var ceiling = player.Look(() => Stage.Live<Ceiling>() is [var shown, ..] ? shown : null) ?? throw new PlayException("No ceiling of tiles is shown.");
        var start = player.Look(() => CeilingBoard.Copy(ceiling.itemsOnGrid));
        var slides = player.Look(() => CeilingBoard.Solve(start, ceiling.IsSolvedBy))
            ?? throw new PlayException("The ceiling's tiles cannot be slid into their picture from where they stand.");
        foreach (var slide in slides) Slide(player, ceiling, slide);
    }

    private static void Slide(Player player, Ceiling ceiling, CeilingBoard.Slide slide)
    {
        var (tile, from, to) = player.Look(() =>
        {
            var cell = Enumerable.Range(0, ceiling.cellsCount).Select(i => slide.Horizontal ? (X: i, Y: slide.Line) : (X: slide.Line, Y: i))
                .First(each => ceiling.itemsOnGrid[each.X, each.Y] is not null);
            var target = slide.Horizontal ? (cell.X + slide.By, cell.Y) : (cell.X, cell.Y + slide.By);
            return (ceiling.itemsOnGrid[cell.X, cell.Y]!.Object, OnScreen(ceiling, cell), OnScreen(ceiling, target));
        });

        var grip = player.Aim(tile).Point;
        var way = (to - from).Unit;
        var deadZone = player.Look(() => Math.Max(Vector2.Distance(OnScreen(ceiling, (0, 0)), OnScreen(ceiling, (1, 0))) / 3, Input.DragThreshold) + 4);
        player.Drag(grip, grip + way * deadZone, grip + to - from + way * deadZone);
    }

    private static Vector2 OnScreen(Ceiling ceiling, (int X, int Y) cell) => Camera.Main.WorldToScreen(ceiling.CellCentre(cell.X, cell.Y).At(0)).XY;
}
