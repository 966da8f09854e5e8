/*
 * Turns finished layers into files: first one picture for each layer that has an image, then an
 * index.json that describes all the layers in paint order. Both passes number the layers by their
 * place in Layers, so the picture's name and the name in its index entry agree. The files come
 * lazily, as the caller enumerates them.
 */
using System.Text.Json;
using SkiaSharp;

namespace Baker;

/// <summary>A drawing's layers in paint order, ready to be written as an index and its pictures.</summary>
public sealed record BakedDrawing(int Width, int Height, IReadOnlyList<BakedLayer> Layers)
{
    public IEnumerable<BakedFile> Files(string folder)
    {
        // The number keeps apart names that differ only in case.
        string? ImageName(BakedLayer layer, int number) => layer.Image is null ? null : $"{number}-{layer.Id}.webp";

        foreach (var (number, layer) in Layers.Index())
        {
            if (layer.Image is not null) yield return new BakedFile($"{folder}/{ImageName(layer, number)}", layer.Image);
        }

        var entries = Layers.Select((layer, number) => new
        {
            layer.Id,
            layer.Parent,
            layer.Line,
            Pivot = Numbers(layer.Pivot.X, layer.Pivot.Y),
            Box = Numbers(layer.Box),
            Image = ImageName(layer, number),
            ImageBox = Numbers(layer.ImageBox),
            Blend = layer.Multiplies ? "multiply" : "normal",
            layer.Slice,
            Hit = layer.Hit.Select(polygon => polygon.SelectMany(point => Numbers(point.X, point.Y))),
        });
        var index = JsonSerializer.SerializeToUtf8Bytes(new { Width, Height, Layers = entries }, JsonSerializerOptions.Web);
        yield return new BakedFile($"{folder}/index.json", index);
    }

    /// <summary>
    /// Boxes go out as left, top, width and height, not as four edges.
    /// </summary>
    private static float[] Numbers(SKRect box) => Numbers(box.Left, box.Top, box.Width, box.Height);

    /// <summary>
    /// Adding 0 turns a negative zero into a plain one: -0.001 rounds to -0, which JSON would write
    /// as such.
    /// </summary>
    private static float[] Numbers(params float[] numbers) => [.. numbers.Select(number => (float)Math.Round(number, 2) + 0)];
}
