/*
 * Composes the chosen layers into one PNG, back to front over a plain ground. The names in Only
 * and Hidden first decide what is shown, then the images are drawn at their ImageBox, and the
 * marks come last so that no picture covers them.
 */
using SkiaSharp;

namespace Baker;

/// <summary>Lays a baked drawing's layers over each other as the game would. Naming a layer includes its children.</summary>
/// <param name="Only">The layers to show; all of them if empty.</param>
/// <param name="Shapes">Whether to mark hit shapes, pivots and names.</param>
public sealed record Preview(IReadOnlyList<string> Only, IReadOnlyList<string> Hidden, bool Shapes)
{
    private static readonly SKColor Ground = new(0x5a, 0x5a, 0x60);

    public byte[] Png(BakedDrawing drawing)
    {
        // Ids must be unique here, or ToDictionary throws.
        var layers = drawing.Layers.ToDictionary(layer => layer.Id);
        // Climbs from the layer through its parents until a name matches or the parents end. Each
        // parent must itself be a layer of the drawing.
        bool Named(IReadOnlyList<string> names, string? id) => id is not null && (names.Contains(id) || Named(names, layers[id].Parent));
        // Hidden wins over Only: with an arm in Only and its child hand in Hidden, the arm shows
        // without the hand.
        var shown = drawing.Layers.Where(layer => (Only.Count == 0 || Named(Only, layer.Id)) && !Named(Hidden, layer.Id)).ToList();

        using var bitmap = new SKBitmap(drawing.Width, drawing.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Ground);
        foreach (var layer in shown.Where(layer => layer.Image is not null))
        {
            using var image = SKImage.FromEncodedData(layer.Image);
            // Modulate multiplies the colours, so white areas of such a layer leave what is below
            // unchanged.
            using var paint = new SKPaint { BlendMode = layer.Multiplies ? SKBlendMode.Modulate : SKBlendMode.SrcOver };
            canvas.DrawImage(image, layer.ImageBox, SKSamplingOptions.Default, paint);
        }

        // Steps of 67 degrees keep neighbours apart in hue: 0, 67, 134, and after 335 it wraps to
        // 42.
        foreach (var (number, layer) in shown.Where(layer => Shapes && !layer.Multiplies).Index())
            Mark(canvas, layer, SKColor.FromHsv(number * 67 % 360, 70, 100));

        using var pixmap = bitmap.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return png!.ToArray();
    }

    private static void Mark(SKCanvas canvas, BakedLayer layer, SKColor colour)
    {
        using var pen = new SKPaint { Color = colour, StrokeWidth = 2, IsAntialias = true };
        using var halo = new SKPaint { Color = SKColors.Black, StrokeWidth = 4, IsStroke = true, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 20);
        // Polygon mode leaves the line open, so the first point is repeated to close it.
        foreach (var polygon in layer.Hit) canvas.DrawPoints(SKPointMode.Polygon, [.. polygon, polygon[0]], pen);
        // The black halo goes first, so that the colour lies on top and only a dark rim remains.
        foreach (var paint in new[] { halo, pen })
        {
            canvas.DrawCircle(layer.Pivot, 4, paint);
            canvas.DrawText(layer.Id, layer.Pivot.X + 8, layer.Pivot.Y - 8, SKTextAlign.Left, font, paint);
        }
    }
}
