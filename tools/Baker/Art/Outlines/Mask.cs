using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Baker;

/// <summary>A part of the canvas as a grid of cells two pixels wide, each set or not. Its area is counted in cells.</summary>
internal sealed class Mask(SKRectI area)
{
    public const int CellSize = 2;

    public SKRectI Area => area;

    public bool[] Cells { get; } = new bool[area.Width * area.Height];

    /// <summary>The pixels nearly as opaque as the picture gets anywhere: that leaves out soft shadows, and keeps a ghost.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mask OfSolid(Pixels picture)
    {
        var from = picture.Area;
        var strongest = 0u;
        for (var y = from.Top; y < from.Bottom && Pixels.Alpha(strongest) < 255; y++)
        {
            foreach (var pixel in picture.Row(y)) strongest = Math.Max(strongest, pixel);
        }

        var solid = Pixels.Alpha(strongest) * 85 / 100;
        var mask = new Mask(new SKRectI(from.Left >> 1, from.Top >> 1, (from.Right + 1) >> 1, (from.Bottom + 1) >> 1));
        for (var y = from.Top; y < from.Bottom; y++)
        {
            var row = picture.Row(y);
            var cells = mask.Row(y >> 1);
            for (var x = 0; x < row.Length; x++) cells[(x + (from.Left & 1)) >> 1] |= Pixels.Alpha(row[x]) > solid;
        }

        return mask;
    }

    /// <summary>All the masks in one, cut to the cells that are set.</summary>
    public static Mask Union(IReadOnlyList<Mask> masks)
    {
        var union = new Mask(masks.SelectMany(mask => mask.Runs()).Aggregate(SKRectI.Union));
        foreach (var run in masks.SelectMany(mask => mask.Runs())) union.Set(run);
        return union;
    }

    public Mask Grown(int sideways, int upAndDown)
    {
        var grown = new Mask(SKRectI.Inflate(area, sideways, upAndDown));
        foreach (var run in Runs()) grown.Set(SKRectI.Inflate(run, sideways, upAndDown));
        return grown;
    }

    public Span<bool> Row(int y) => Cells.AsSpan((y - area.Top) * area.Width, area.Width);

    public bool IsSet(SKPointI cell) => area.Contains(cell) && Row(cell.Y)[cell.X - area.Left];

    /// <summary>Every unbroken stretch of set cells in a row, from the top left.</summary>
    public IEnumerable<SKRectI> Runs()
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var end = 0; Row(y)[end..].IndexOf(true) is >= 0 and var gap;)
            {
                var start = end + gap;
                end = Row(y)[start..].IndexOf(false) is >= 0 and var length ? start + length : area.Width;
                yield return new SKRectI(area.Left + start, y, area.Left + end, y + 1);
            }
        }
    }

    public void Set(SKRectI part, bool to = true)
    {
        for (var y = part.Top; y < part.Bottom; y++) Row(y).Slice(part.Left - area.Left, part.Width).Fill(to);
    }
}
