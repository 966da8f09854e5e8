using System.Collections.Concurrent;
using SkiaSharp;

namespace Baker;

/// <summary>The noise fields over one square of the canvas. All drawings share them, so each square is made once a run.</summary>
internal sealed class PaperTile
{
    public const int Size = 128;

    private static readonly ConcurrentDictionary<SKPointI, Lazy<PaperTile>> Made = new();

    private readonly SKPointI corner;

    private PaperTile(SKPointI corner)
    {
        this.corner = corner;
        SwayX = Field(1, (2.2f, 70), (1.0f, 17), (0.55f, 4));
        SwayY = Field(2, (2.2f, 70), (1.0f, 17), (0.55f, 4));
        Wash = Field(3, (0.26f, 210), (0.2f, 80), (0.14f, 31), (0.1f, 11), (0.09f, 4), (0.1f, 2));
        Grain = Field(4, (0.4f, 90), (0.4f, 23), (0.3f, 5));
    }

    public float[] SwayX { get; }

    public float[] SwayY { get; }

    public float[] Wash { get; }

    public float[] Grain { get; }

    /// <summary>The tiles under an area, each with the part of the area that it covers.</summary>
    public static IEnumerable<(PaperTile Tile, SKRectI Part)> Under(SKRectI area)
    {
        for (var top = area.Top & -Size; top < area.Bottom; top += Size)
        {
            for (var left = area.Left & -Size; left < area.Right; left += Size)
            {
                var tile = Made.GetOrAdd(new SKPointI(left, top), corner => new(() => new PaperTile(corner))).Value;
                yield return (tile, SKRectI.Intersect(area, SKRectI.Create(left, top, Size, Size)));
            }
        }
    }

    /// <summary>Where a canvas pixel is found in the fields of its tile.</summary>
    public static int IndexOf(int x, int y) => (y & (Size - 1)) * Size + (x & (Size - 1));

    private static (int Cell, float Blend) Place(int at, int cell)
    {
        var whole = (int)MathF.Floor((float)at / cell);
        var part = (float)(at - whole * cell) / cell;
        return (whole, part * part * (3 - 2 * part));
    }

    private static float Lattice(int x, int y, int seed)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>A sum of smooth value noises, each from -1 to 1 with cells of so many pixels.</summary>
    private float[] Field(int seed, params (float Weight, int Cell)[] noises)
    {
        var field = new float[Size * Size];
        foreach (var (weight, cell) in noises)
        {
            var columns = Enumerable.Range(corner.X, Size).Select(x => Place(x, cell)).ToArray();
            float[] Along(int row) => Array.ConvertAll(columns, column =>
                float.Lerp(Lattice(column.Cell, row, seed * 1000 + cell), Lattice(column.Cell + 1, row, seed * 1000 + cell), column.Blend));

            var row = Place(corner.Y, cell).Cell;
            var (above, below) = (Along(row), Along(row + 1));
            for (var y = 0; y < Size; y++)
            {
                var place = Place(corner.Y + y, cell);
                if (place.Cell != row) (above, below) = (below, Along(++row + 1));
                for (var x = 0; x < Size; x++) field[y * Size + x] += weight * float.Lerp(above[x], below[x], place.Blend);
            }
        }

        return field;
    }
}
