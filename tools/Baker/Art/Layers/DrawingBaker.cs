/*
 * Bakes in two passes, because a layer's box, pivot and hit shape can depend on its descendants.
 * First each layer is painted alone; then, with all of them at hand, Describe combines each one
 * with its family. Layers that draw nothing are reported against their line in between, and the
 * result keeps the order of the drawing.
 */
using SkiaSharp;

namespace Baker;

/// <summary>Paints a drawing's layers side by side, then works out what depends on their children.</summary>
internal static class DrawingBaker
{
    public static BakedDrawing Bake(Drawing drawing)
    {
        var painted = new PaintedLayer[drawing.Layers.Count];
        // Each call writes only the slot of its own index, so paint order survives whichever layer
        // is done first.
        Cores.ForEach(drawing.Layers.Index(), each => painted[each.Index] = new PaintedLayer(drawing, each.Item));

        var children = painted.ToLookup(own => own.Layer.ParentId);
        // The layer itself comes first, then its descendants, depth first; a layer without
        // children gives just itself.
        IEnumerable<PaintedLayer> Family(PaintedLayer own) => children[own.Layer.Id].SelectMany(Family).Prepend(own);

        foreach (var own in painted)
        {
            if (own.IsBlank || (own.Image is null && !own.Layer.IsMarker && !children.Contains(own.Layer.Id)))
                drawing.File.Source.Error(own.Layer.Line, $"'{own.Layer.Id}' draws nothing. If that is meant, give it data-marker=\"\".");
        }

        return new BakedDrawing(drawing.Canvas.Width, drawing.Canvas.Height, [.. painted.Select(own => Describe(own, [.. Family(own)]))]);
    }

    private static BakedLayer Describe(PaintedLayer own, List<PaintedLayer> family)
    {
        var layer = own.Layer;
        // Members without a box drop out. If none has one, the box is a point of no size at the
        // pivot or, failing that, the origin.
        var box = family.Select(member => member.Box).OfType<SKRect>()
            .DefaultIfEmpty(SKRect.Create(layer.Pivot ?? layer.Origin, SKSize.Empty))
            .Aggregate(SKRect.Union);
        SKRect image = own.Image is null ? box : own.ImageBox;
        // A slice is given from the edges of the box but needed from those of the image. With a
        // left slice of 10, the box at 100 and the image at 95, it becomes 15.
        float[]? slice = layer.Slice is [var left, var top, var right, var bottom]
            ? [Border(left, box.Left - image.Left), Border(top, box.Top - image.Top),
               Border(right, image.Right - box.Right), Border(bottom, image.Bottom - box.Bottom)]
            : null;
        var pivot = layer.Pivot ?? new SKPoint(box.MidX, box.MidY);
        var hit = Hit(own, family, box);
        return new BakedLayer(layer.Id, layer.ParentId, layer.Line, pivot, box, own.Image, image, layer.Multiplies, slice, hit);
    }

    private static float Border(float fromBox, float padding) => fromBox == 0 ? 0 : MathF.Round(fromBox + padding);

    private static List<SKPoint[]> Hit(PaintedLayer own, List<PaintedLayer> family, SKRect box)
    {
        // The first rule that applies wins: the whole box, then the layer's own drawn shape, then
        // an outline traced round the family's solid pixels, and last the shapes drawn for its
        // descendants.
        if (own.Layer.HitsBox) return [Polygons.Of(box)];
        if (own.Hit is not null) return own.Hit;
        var solids = family.Select(member => member.Solid).OfType<Mask>().ToList();
        return solids.Count > 0 ? HitOutline.Around(solids) : [.. family.SelectMany(member => member.Hit ?? [])];
    }
}
