/*
 * Redraws a flat picture in two passes over the shared paper tiles. Unsteady samples the flat
 * picture at swayed positions into a new one, and Wash then darkens or lightens that one in place.
 * The blurred lightness is taken between the passes: it needs the whole swayed picture, and must
 * be complete before Wash starts to change pixels. The input picture is left as it was.
 */
using System.Runtime.CompilerServices;

namespace Baker;

/// <summary>Makes flat vector work look like ink and wash: an unsteady hand, an uneven wash, and pigment pooling at edges.</summary>
internal static class Finish
{
    /// <summary>The farthest that the hand strays, in whole pixels.</summary>
    public const int Sway = 4;

    public static Pixels Apply(Pixels flat)
    {
        var picture = new Pixels(flat.Area);
        foreach (var (tile, part) in PaperTile.Under(flat.Area)) Unsteady(flat, picture, tile, part);
        var surroundings = new BlurredLightness(picture);
        foreach (var (tile, part) in PaperTile.Under(flat.Area)) Wash(picture, surroundings, tile, part);
        return picture;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unsteady(Pixels flat, Pixels picture, PaperTile tile, SkiaSharp.SKRectI part)
    {
        var area = flat.Area;
        var (lastX, lastY) = (area.Width - 1, area.Height - 1);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var row = picture.Row(y);
            for (var x = part.Left; x < part.Right; x++)
            {
                var at = PaperTile.IndexOf(x, y);
                // The weights of a sway field add up to 3.75, which keeps samples within Sway.
                // Clamping keeps them inside the picture and makes the cast round down. With u =
                // 11.25, pixel 11 counts for three quarters and pixel 12 for one quarter.
                var u = Math.Clamp(x - area.Left + tile.SwayX[at], 0, lastX);
                var v = Math.Clamp(y - area.Top + tile.SwayY[at], 0, lastY);
                var (left, top) = ((int)u, (int)v);
                var right = Math.Min(left + 1, lastX);
                var above = flat.Row(area.Top + top);
                var below = flat.Row(area.Top + Math.Min(top + 1, lastY));
                row[x - area.Left] = Channels.ToPixel(Vector4.Lerp(
                    Vector4.Lerp(Channels.Of(above[left]), Channels.Of(above[right]), u - left),
                    Vector4.Lerp(Channels.Of(below[left]), Channels.Of(below[right]), u - left),
                    v - top));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Wash(Pixels picture, BlurredLightness surroundings, PaperTile tile, SkiaSharp.SKRectI part)
    {
        var area = picture.Area;
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var row = picture.Row(y);
            for (var x = part.Left; x < part.Right; x++)
            {
                ref var pixel = ref row[x - area.Left];
                if (Pixels.Alpha(pixel) == 0) continue;

                // Unpremultiplied, alpha comes out as 1, which the formula leaves as it is.
                var channels = Channels.Of(pixel);
                var q = channels / channels.W;
                // Only pixels lighter than their surroundings gain pooling: 0.1 lighter gives
                // 0.32, and the cap is reached at about 0.17.
                var pooling = Math.Clamp(3.2f * ((q.X + q.Y + q.Z) / 3 - surroundings.At(x - area.Left, y - area.Top)), 0, 0.55f);
                // The factor q - q * q is 0 for black and white and largest at 0.5, so pure tones
                // keep clean. With pooling 0.32 and no wash, 0.5 becomes 0.42. A negative wash
                // lightens.
                q -= (q - q * q) * (1.15f * tile.Wash[PaperTile.IndexOf(x, y)] + pooling);
                pixel = Channels.ToPixel(Vector4.ClampNative(q, Vector4.Zero, Vector4.One) * channels.W);
            }
        }
    }
}
