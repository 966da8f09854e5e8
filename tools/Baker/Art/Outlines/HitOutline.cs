using SkiaSharp;

namespace Baker;

/// <summary>Traces a hit shape around solid pixels: a little outside them, without holes, and never too small to tap.</summary>
internal static class HitOutline
{
    // In cells: 70 px, and what simplifying may take off again.
    private const int LeastSize = 37;
    private const int LeastArea = 1000;
    private const int Slack = 2;

    private static readonly SKPointI[] Headings = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>The cell that is ahead and to the right of a corner, for each heading.</summary>
    private static readonly SKPointI[] AheadRight = [new(0, 0), new(-1, 0), new(-1, -1), new(0, -1)];

    public static List<SKPoint[]> Around(IReadOnlyList<Mask> solids)
    {
        static int Growth(int size) => Math.Max(Slack, (LeastSize - size + 1) / 2);
        var mask = Mask.Union(solids);
        mask = mask.Grown(Growth(mask.Area.Width), Growth(mask.Area.Height));

        // A thin thing lying askew is wide and tall enough, and still hard to hit.
        while (mask.Cells.AsSpan().Count(true) < LeastArea) mask = mask.Grown(1, 1);

        List<SKPoint[]> outlines = [];
        while (mask.Cells.AsSpan().IndexOf(true) is >= 0 and var first)
        {
            var corners = Walk(mask, mask.Area.Location + new SKPointI(first % mask.Area.Width, first / mask.Area.Width));
            Clear(mask, corners);
            var inPixels = corners.ConvertAll(corner => new SKPoint(corner.X * Mask.CellSize, corner.Y * Mask.CellSize));
            outlines.Add(Polygons.Simplify(inPixels, Mask.CellSize));
        }

        return outlines;
    }

    /// <summary>Goes clockwise round a patch from its first cell, and gives the corners at which it turned.</summary>
    private static List<SKPointI> Walk(Mask mask, SKPointI start)
    {
        List<SKPointI> corners = [start];
        var heading = 0;
        for (var at = start + Headings[0]; at != start; at += Headings[heading])
        {
            var (left, right) = ((heading + 3) % 4, (heading + 1) % 4);
            var next = mask.IsSet(at + AheadRight[left]) ? left : mask.IsSet(at + AheadRight[heading]) ? heading : right;
            if (next != heading) corners.Add(at);
            heading = next;
        }

        return corners;
    }

    /// <summary>Clears all that an outline encloses, islands in its holes too.</summary>
    private static void Clear(Mask mask, List<SKPointI> corners)
    {
        var crossings = corners.Zip([.. corners.Skip(1), corners[0]])
            .SelectMany(side => Enumerable.Range(Math.Min(side.First.Y, side.Second.Y), Math.Abs(side.First.Y - side.Second.Y))
                .Select(y => (Y: y, side.First.X)));
        foreach (var pair in crossings.Order().Chunk(2)) mask.Set(new SKRectI(pair[0].X, pair[0].Y, pair[1].X, pair[0].Y + 1), false);
    }
}
