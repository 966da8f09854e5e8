/*
 * Builds a drawing from a JSON index in a folder, with a sprite for each layer that names an
 * image. Load parses the index and passes its layer entries to ReadLayer, which takes values out
 * through Optional, Numbers and Box. The index holds canvas pixels, y down, and ToUnits flips and
 * scales them into units about an origin. Image files stay unread until their texture is opened.
 */
using System.Text.Json;

namespace Engine;

/// <summary>A baked drawing: its layers in paint order, parents before children.</summary>
public sealed class Drawing : Asset
{
    private Drawing(Vector2 size, DrawingLayer[] layers) => (Size, Layers) = (size, layers);

    /// <summary>The canvas, in pixels.</summary>
    public Vector2 Size { get; }

    public IReadOnlyList<DrawingLayer> Layers { get; }

    /// <summary>Reads the drawing <c>a/room</c> (or <c>a/room.svg</c>), without its pictures. Null when there is none.</summary>
    public static Drawing? Load(IFolder folder, string path)
    {
        // Both endings have four characters, so a/room.svg, a/room.art and a/room all lead to
        // a/room.art/index.json.
        var name = path.EndsWith(".svg") || path.EndsWith(".art") ? path[..^4] : path;
        if (folder.Read($"{name}.art/index.json") is not { } index)
            return null;
        try
        {
            using var json = JsonDocument.Parse(index);
            var root = json.RootElement;
            var size = new Vector2(root.GetProperty("width").GetSingle(), root.GetProperty("height").GetSingle());
            // The query is lazy: layers are read by the spread below, which must stay inside the
            // try and before the JSON document is disposed.
            var layers = root.GetProperty("layers").EnumerateArray().Select(layer => ReadLayer(layer, folder, $"{name}.art"));
            return new Drawing(size, [.. layers]) { Name = name };
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new InvalidDataException($"The baked drawing {name} is damaged: {error.Message}", error);
        }
    }

    public DrawingLayer? Find(string id) => Layers.FirstOrDefault(layer => layer.Id == id);

    /// <summary>Where a layer's pivot lies, in units from the middle of the canvas, y up.</summary>
    public Vector2 PositionOf(DrawingLayer layer) => ToUnits(layer.Pivot, Size / 2);

    /// <summary>Turns canvas pixels, y down, into units from an origin on the canvas, y up.</summary>
    public static Vector2 ToUnits(Vector2 point, Vector2 origin) =>
        new Vector2(point.X - origin.X, origin.Y - point.Y) / GameScreen.PixelsPerUnit;

    private static DrawingLayer ReadLayer(JsonElement layer, IFolder folder, string directory)
    {
        var id = layer.GetProperty("id").GetString()!;
        var pivot = new Vector2(Numbers(layer.GetProperty("pivot")));
        // Each polygon is a flat run of x, y pairs. With the pivot at (50, 50), the pair 100, 0
        // becomes (0.5, 0.5).
        Vector2[][] hit = Optional(layer, "hit") is { } polygons
            ? [.. polygons.EnumerateArray().Select(polygon => Numbers(polygon).Chunk(2).Select(xy => ToUnits(new(xy), pivot)).ToArray())]
            : [];
        var bounds = Box(layer.GetProperty("box"));
        Sprite? sprite = null;
        if (Optional(layer, "image")?.GetString() is { } image)
        {
            var file = $"{directory}/{image}";
            var box = Box(layer.GetProperty("imageBox"));
            // A missing image does not fail the load: the exception comes when the texture is
            // opened, and TextureStore.Take logs it.
            var texture = new Texture((int)box.Width, (int)box.Height, () => folder.Read(file) ?? throw new FileNotFoundException())
            {
                Name = file,
            };
            // Pivot and Box are measured from the picture's bottom left, so y is flipped. With
            // imageBox 10, 20, 100, 50, pivot (60, 60) and box 20, 25, 80, 40, Pivot is (0.5, 0.2)
            // and Box starts at (10, 5).
            sprite = new Sprite(texture)
            {
                Name = id,
                Pivot = new Vector2((pivot.X - box.X) / box.Width, (box.Y + box.Height - pivot.Y) / box.Height),
                Box = bounds with { X = bounds.X - box.X, Y = box.Max.Y - bounds.Max.Y },
                Border = Optional(layer, "slice") is { } slice && Numbers(slice) is [var l, var t, var r, var b]
                    ? new(l, t, r, b)
                    : default,
                Blend = Optional(layer, "blend")?.GetString() == "multiply" ? Blend.Multiply : Blend.Normal,
                HitPolygons = hit,
            };
        }
        var parent = Optional(layer, "parent")?.GetString();
        return new DrawingLayer(id, parent, layer.GetProperty("line").GetInt32(), pivot, bounds, sprite, hit);
    }

    /// <summary>
    /// An explicit JSON null counts the same as a missing property.
    /// </summary>
    private static JsonElement? Optional(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    private static float[] Numbers(JsonElement array) => [.. array.EnumerateArray().Select(number => number.GetSingle())];

    private static Rect Box(JsonElement array) =>
        Numbers(array) is [var x, var y, var w, var h] ? new(x, y, w, h) : throw new JsonException("A box has four numbers.");
}
