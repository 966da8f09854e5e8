using SkiaSharp;

namespace Baker;

/// <summary>One layer by itself, without its children: measured, painted, finished and encoded.</summary>
internal sealed class PaintedLayer
{
    /// <summary>How far beyond the canvas a picture is kept.</summary>
    private const int Margin = 1024;

    public PaintedLayer(Drawing drawing, Layer layer)
    {
        Layer = layer;
        if (LayerDocument.HitShapes(drawing, layer) is { } hitShapes)
        {
            using var drawnHit = new Figure(hitShapes);
            Hit = Polygons.Of(drawnHit);
        }

        if (LayerDocument.Picture(drawing, layer) is not { } document) return;
        using var figure = new Figure(document);
        Box = figure.Box;
        if (layer.IsMarker)
        {
            Hit ??= Polygons.Of(figure);
            return;
        }

        var fillsCanvas = Box is { } box && SKRect.Inflate(box, 0.5f, 0.5f).Contains(drawing.Canvas);
        if (fillsCanvas) Box = drawing.Canvas;
        if (Paint(figure, drawing.Canvas, fillsCanvas ? 0 : Margin) is not { } pixels)
        {
            IsBlank = true;
            return;
        }

        Solid = Mask.OfSolid(pixels);
        if (layer.Multiplies) pixels.Draw(canvas => canvas.DrawColor(SKColors.White, SKBlendMode.DstOver));
        if (layer.IsFinished) pixels = layer.Multiplies ? Hatching.Apply(pixels) : Finish.Apply(pixels);
        ImageBox = pixels.Area;
        Image = pixels.ToWebP(lossless: !layer.IsFinished);
    }

    public Layer Layer { get; }

    public SKRect? Box { get; }

    /// <summary>It has shapes, and not one pixel came of them.</summary>
    public bool IsBlank { get; }

    public byte[]? Image { get; }

    public SKRectI ImageBox { get; }

    public Mask? Solid { get; }

    /// <summary>The hit shape, where it is drawn and need not be traced.</summary>
    public List<SKPoint[]>? Hit { get; }

    private Pixels? Paint(Figure figure, SKRectI canvas, int margin)
    {
        var pixels = figure.Paint(SKRectI.Inflate(canvas, margin, margin));
        if (pixels?.Ink() is not { } ink) return null;
        if (!Layer.IsFinished || Layer.Multiplies) return pixels.Cut(ink);

        // The finish needs clear room to sway into, but not at the canvas edge, where it would open a gap.
        static int Side(int at, int edge, int outwards) =>
            (at - edge) * outwards is >= 0 and <= Finish.Sway ? edge : at + outwards * Finish.Sway;
        return pixels.Cut(new SKRectI(
            Side(ink.Left, canvas.Left, -1), Side(ink.Top, canvas.Top, -1),
            Side(ink.Right, canvas.Right, 1), Side(ink.Bottom, canvas.Bottom, 1)));
    }
}
