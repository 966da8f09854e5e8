/*
 * Darkens a light along three families of parallel lines, each of which starts at its own
 * darkness. Apply measures how dark a pixel is, and Ink turns that and the pixel's swayed position
 * into an amount of ink from 0 to 1. Positions are counted on the canvas, so the pattern does not
 * depend on where a light's area begins.
 */
using System.Runtime.CompilerServices;

namespace Baker;

/// <summary>The finish of a light: pen lines, in more directions the darker it gets.</summary>
internal static class Hatching
{
    private static readonly Vector4 Luminance = new Vector4(0.299f, 0.587f, 0.114f, 0) / 255;

    // The three families of lines, side by side.
    private static readonly Vector3 AlongU = new(0.82f / 7, 0.64f / 8, 0.1f / 6);
    /// <summary>
    /// With AlongU these are nearly unit directions divided by 7, 8 and 6, the spacing of the lines
    /// in pixels.
    /// </summary>
    private static readonly Vector3 AlongV = new(0.57f / 7, -0.77f / 8, 1f / 6);
    private static readonly Vector3 Start = new(0.36f, 0.56f, 0.72f);

    /// <summary>Hatches an opaque light in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Pixels Apply(Pixels light)
    {
        var left = light.Area.Left;
        foreach (var (tile, part) in PaperTile.Under(light.Area))
        {
            for (var y = part.Top; y < part.Bottom; y++)
            {
                var row = light.Row(y);
                for (var x = part.Left; x < part.Right; x++)
                {
                    var at = PaperTile.IndexOf(x, y);
                    var channels = Channels.Of(row[x - left]);
                    var dark = 1 - Vector4.Dot(channels, Luminance) + 0.13f * tile.Grain[at];
                    var ink = Ink(x + 1.6f * tile.SwayX[at], y + 1.6f * tile.SwayY[at], dark);
                    // Full ink halves the channels. Alpha is scaled with them, so it is set back
                    // to opaque.
                    row[x - left] = Channels.ToPixel(channels * (1 - 0.5f * ink)) | 0xFF000000;
                }
            }
        }

        return light;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Ink(float u, float v, float dark)
    {
        var t = AlongU * u + AlongV * v;
        var fromLine = Vector3.Abs(t - Vector3.Round(t, MidpointRounding.ToNegativeInfinity) - new Vector3(0.5f));
        // At a darkness of 0.5 only the first family has a width, 1.1 * (0.5 - 0.36) = 0.154. The
        // others clamp to 0, and the factor 9 * width below then cancels the constant 0.3.
        var width = Vector3.ClampNative(1.1f * (new Vector3(dark) - Start), Vector3.Zero, new Vector3(0.34f));
        var ink = Vector3.ClampNative(5 * (width - 2 * fromLine) + new Vector3(0.3f), Vector3.Zero, Vector3.One)
            * Vector3.MinNative(9 * width, Vector3.One);
        // The strongest line wins, so crossings get no darker than the lines themselves.
        return float.MaxNative(ink.X, float.MaxNative(ink.Y, ink.Z));
    }
}
