using System.Runtime.CompilerServices;

namespace Baker;

/// <summary>The mean of a picture's unpremultiplied channels after a blur of sigma 9, worked out at a quarter of its size.</summary>
internal sealed class BlurredLightness
{
    private const int Step = 4;
    private const int Radius = 7;

    // Shrinking and enlarging add a variance of about 4 square pixels by themselves.
    private static readonly float[] Weights =
        [.. Enumerable.Range(-Radius, 2 * Radius + 1).Select(offset => MathF.Exp(-offset * offset * Step * Step / (2 * (9f * 9f - 4))))];

    private readonly int width;
    private readonly int height;

    /// <summary>Premultiplied lightness and alpha. Only their ratio is used, so no sum needs scaling.</summary>
    private readonly Vector2[] cells;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BlurredLightness(Pixels picture)
    {
        // A ring of spare cells lets every pixel lie between four.
        (width, height) = (picture.Area.Width / Step + 3, picture.Area.Height / Step + 3);
        var sums = new Vector2[width * height];
        for (var y = 0; y < picture.Area.Height; y++)
        {
            var row = picture.Row(picture.Area.Top + y);
            for (var x = 0; x < row.Length; x++)
            {
                var channels = Channels.Of(row[x]);
                sums[(y / Step + 1) * width + x / Step + 1] += new Vector2((channels.X + channels.Y + channels.Z) / 3, channels.W);
            }
        }

        cells = BlurRowsIntoColumns(BlurRowsIntoColumns(sums, width, height), height, width);
    }

    /// <summary>Counted from the picture's own corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(int x, int y)
    {
        var (u, v) = ((x + 0.5f) / Step + 0.5f, (y + 0.5f) / Step + 0.5f);
        var (left, top) = ((int)u, (int)v);
        var at = top * width + left;
        var blurred = Vector2.Lerp(
            Vector2.Lerp(cells[at], cells[at + 1], u - left), Vector2.Lerp(cells[at + width], cells[at + width + 1], u - left), v - top);
        return blurred.X / blurred.Y;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector2[] BlurRowsIntoColumns(Vector2[] cells, int width, int height)
    {
        var blurred = new Vector2[cells.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = Vector2.Zero;
                for (var from = Math.Max(x - Radius, 0); from <= Math.Min(x + Radius, width - 1); from++)
                    sum += cells[y * width + from] * Weights[from - x + Radius];
                blurred[x * height + y] = sum;
            }
        }

        return blurred;
    }
}
