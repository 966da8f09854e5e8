namespace Scene23;

/// <summary>
/// The ceiling's grid of tiles, indexed [x, y], and the moves that it allows: a row or a column slides whole, gaps and all, as far as
/// its first and last tiles stay on the board. Every move can be undone, so a start made by moves from the picture can be solved, and a search finds the way back.
/// </summary>
public static class CeilingBoard
{
    /// <summary>The row <paramref name="line"/> (or the column) slid by <paramref name="by"/> cells.</summary>
    public readonly record struct Slide(bool Horizontal, int Line, int By);

    /// <summary>The first and last cells of a line that hold a tile; none when the line is empty.</summary>
    public static (int First, int Last)? Span<T>(T?[,] grid, bool horizontal, int line)
        where T : class
    {
        var cells = Enumerable.Range(0, grid.GetLength(horizontal ? 0 : 1)).Where(i => At(grid, horizontal, line, i) is not null).ToArray();
        return cells.Length == 0 ? null : (cells[0], cells[^1]);
    }

    /// <summary>Moves every tile of a line by a number of cells. The move must keep them on the board.</summary>
    public static void Shift<T>(T?[,] grid, Slide slide)
        where T : class
    {
        var length = grid.GetLength(slide.Horizontal ? 0 : 1);
        var before = Enumerable.Range(0, length).Select(i => At(grid, slide.Horizontal, slide.Line, i)).ToArray();
        for (var i = 0; i < length; i++)
        {
            var from = i - slide.By;
            Put(grid, slide.Horizontal, slide.Line, i, from >= 0 && from < length ? before[from] : null);
        }
    }

    /// <summary>Every move that the grid allows now.</summary>
    public static IEnumerable<Slide> Slides<T>(T?[,] grid)
        where T : class
    {
        foreach (var horizontal in (bool[])[true, false])
        {
            var (lines, length) = horizontal ? (grid.GetLength(1), grid.GetLength(0)) : (grid.GetLength(0), grid.GetLength(1));
            for (var line = 0; line < lines; line++)
            {
                if (Span(grid, horizontal, line) is not var (first, last)) continue;
                for (var by = -first; by <= length - 1 - last; by++)
                {
                    if (by != 0) yield return new Slide(horizontal, line, by);
                }
            }
        }
    }

    /// <summary>The fewest moves from the grid to one that <paramref name="solved"/> accepts, or none within that many grids tried.</summary>
    public static List<Slide>? Solve<T>(T?[,] start, Func<T?[,], bool> solved, int tries = 200_000)
        where T : class
    {
        var tiles = start.Cast<T?>().OfType<T>().Distinct().ToList();
        string Key(T?[,] grid) => string.Concat(grid.Cast<T?>().Select(tile => (char)('A' + (tile is null ? -1 : tiles.IndexOf(tile)) + 1)));

        var from = new Dictionary<string, (string? Previous, Slide Move)> { [Key(start)] = (null, default) };
        var queue = new Queue<T?[,]>([Copy(start)]);
        while (queue.TryDequeue(out var grid))
        {
            var key = Key(grid);
            if (solved(grid)) return Path(from, key);
            foreach (var slide in Slides(grid))
            {
                var next = Copy(grid);
                Shift(next, slide);
                var nextKey = Key(next);
                if (!from.TryAdd(nextKey, (key, slide))) continue;
                if (from.Count > tries) return null;
                queue.Enqueue(next);
            }
        }

        return null;
    }

    public static T?[,] Copy<T>(T?[,] grid)
        where T : class => (T?[,])grid.Clone();

    private static T? At<T>(T?[,] grid, bool horizontal, int line, int i)
        where T : class => horizontal ? grid[i, line] : grid[line, i];

    private static void Put<T>(T?[,] grid, bool horizontal, int line, int i, T? tile)
        where T : class
    {
        if (horizontal) grid[i, line] = tile;
        else grid[line, i] = tile;
    }

    private static List<Slide> Path(Dictionary<string, (string? Previous, Slide Move)> from, string key)
    {
        var path = new List<Slide>();
        for (var step = from[key]; step.Previous is { } previous; step = from[previous]) path.Add(step.Move);
        path.Reverse();
        return path;
    }
}
