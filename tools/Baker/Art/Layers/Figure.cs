/*
 * Loads an SVG and walks its drawing commands once, in the constructor, carrying matrix, clip and
 * mask state down into nested pictures. The walk collects the shapes in canvas coordinates, their
 * exact Box, and a roomier reach that allows for strokes, filters and the finish. Paint relies on
 * reach to allocate only the area where pixels may land, then plays the whole picture into it. The
 * collected paths are freed by Dispose, so Shapes must be used before that.
 */
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Baker;

/// <summary>An SVG made ready to paint, and measured by going through its drawing commands.</summary>
internal sealed class Figure : IDisposable
{
    private readonly SKSvg svg = new();
    private readonly List<(SKPath Path, SKRect Clip)> shapes = [];
    /// <summary>
    /// All zeros means that nothing has been reached yet.
    /// </summary>
    private SKRect reach;

    public Figure(string document)
    {
        svg.FromSvg(document);
        // The first clip runs a million units each way, so that it cuts nothing from a drawing of
        // ordinary size.
        Measure(svg.Model, new State(SKMatrix.Identity, new SKRect(-1e6f, -1e6f, 1e6f, 1e6f), false));
    }

    /// <summary>The exact bounds of the shapes within their clips, without strokes or blur; null if there are none.</summary>
    public SKRect? Box { get; private set; }

    /// <summary>The shapes on the canvas, each with the bounds of its clip.</summary>
    public IReadOnlyList<(SKPath Path, SKRect Clip)> Shapes => shapes;

    /// <summary>Paints what falls inside <paramref name="limit"/>.</summary>
    public Pixels? Paint(SKRectI limit)
    {
        // Rounding outwards keeps pixels that are only partly covered. If nothing was reached, or
        // all of it lies outside the limit, the area has no size and there is no picture.
        var area = SKRectI.Intersect(limit, SKRectI.Ceiling(reach, outwards: true));
        if (area.Width <= 0 || area.Height <= 0) return null;
        var pixels = new Pixels(area);
        pixels.Draw(canvas => svg.Picture?.Playback(canvas));
        return pixels;
    }

    public void Dispose()
    {
        foreach (var (path, _) in shapes) path.Dispose();
        svg.Dispose();
    }

    /// <summary>
    /// Inclusive, because a level line has bounds without height and must still count.
    /// </summary>
    private static SKRect? Within(SKRect bounds, SKRect clip) =>
        bounds.IntersectsWithInclusive(clip) ? SKRect.Intersect(bounds, clip) : null;

    private static SKRect ToRect(Model.SKRect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    /// <summary>
    /// Estimates each letter from its point on the baseline: one size up and to the right, a
    /// quarter below. At (10, 50) with size 16 that is 10 to 26 across and 34 to 54 down.
    /// </summary>
    private static SKRect Around(IEnumerable<Model.SKPoint> letters, float size) => letters
        .Select(letter => new SKRect(letter.X, letter.Y - size, letter.X + size, letter.Y + size / 4))
        .DefaultIfEmpty().Aggregate(SKRect.Union);

    private void Measure(Model.SKPicture? picture, State state)
    {
        // Every nested picture gets its own stack and a copy of the state, so what it changes ends
        // with it.
        Stack<State> saved = [];
        foreach (var command in picture?.Commands ?? [])
        {
            switch (command)
            {
                case Model.SaveCanvasCommand:
                    saved.Push(state);
                    break;
                case Model.SaveLayerCanvasCommand layer:
                    saved.Push(state);
                    // A filter can paint beyond the shapes it is applied to, so the whole clip
                    // counts as reached.
                    if (layer.Paint?.ImageFilter is not null) Reach(state.Clip);
                    // DstIn only keeps what is already painted where this layer has cover. Its
                    // shapes are never seen themselves, so Add ignores them until the matching
                    // restore.
                    if (layer.Paint?.BlendMode == Model.SKBlendMode.DstIn) state = state with { IsMask = true };
                    break;
                case Model.RestoreCanvasCommand:
                    state = saved.Pop();
                    break;
                case Model.SetMatrixCanvasCommand set:
                    state = state with { Matrix = Inside(state.Matrix, set.DeltaMatrix) };
                    break;
                case Model.ClipRectCanvasCommand clip:
                    // Clips are held as upright rectangles: a turned one counts with its bounds,
                    // which may be larger than the clip but never smaller.
                    state = state with { Clip = SKRect.Intersect(state.Clip, state.Matrix.MapRect(ToRect(clip.Rect))) };
                    break;
                case Model.ClipPathCanvasCommand clip:
                    state = state with { Clip = Clipped(state.Clip, clip.ClipPath, state.Matrix) };
                    break;
                case Model.DrawPictureCanvasCommand inner:
                    Measure(inner.Picture, state);
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    // A mitred corner reaches up to half the width times the miter limit: width 4
                    // and limit 4 give 8. Taking at least 2 allows a full width, enough for the
                    // corners of square caps.
                    var stroke = paint.Style == Model.SKPaintStyle.Fill ? 0 : paint.StrokeWidth * Math.Max(paint.StrokeMiter, 2) / 2;
                    Add(svg.SkiaModel.ToSKPath(path), stroke, state);
                    break;
                default:
                    if (TextBounds(command) is not { } text) break;
                    using (var builder = new SKPathBuilder())
                    {
                        builder.AddRect(text);
                        // Text counts as one rectangle. The wide margin goes into reach alone; Box
                        // and Shapes take the rectangle as it is.
                        Add(builder.Detach(), text.Height + 16, state);
                    }

                    break;
            }
        }
    }

    private SKRect? TextBounds(Model.CanvasCommand command)
    {
        switch (command)
        {
            case Model.DrawTextCanvasCommand { Paint: { } paint } text:
                using (var font = text.Font is null ? svg.SkiaModel.ToSKFont(paint) : svg.SkiaModel.ToSKFont(text.Font))
                {
                    var width = font!.MeasureText(text.Text, out var bounds);
                    var align = text.TextAlign ?? paint.TextAlign;
                    // The text's X is its anchor, not its left edge: 80 wide and centred on 100,
                    // it starts at 60.
                    var before = align == Model.SKTextAlign.Center ? width / 2 : align == Model.SKTextAlign.Right ? width : 0;
                    bounds.Offset(text.X - before, text.Y);
                    return bounds;
                }

            case Model.DrawTextBlobCanvasCommand { TextBlob.Points: { } points, Paint: { } paint } blob:
                return Around(points.Select(point => new Model.SKPoint(point.X + blob.X, point.Y + blob.Y)), paint.TextSize);
            case Model.DrawPositionedTextRunCanvasCommand { Fragments: { } fragments, Paint: { } paint }:
                return Around(fragments.Select(fragment => fragment.Point), paint.TextSize);
            case Model.DrawTextOnPathCanvasCommand { Path: { } path, Paint: { } paint }:
                return SKRect.Inflate(ToRect(path.Bounds), paint.TextSize, paint.TextSize);
            default:
                return null;
        }
    }

    private void Add(SKPath path, float stroke, State state)
    {
        if (state.IsMask || path.IsEmpty) return;
        // The stroke is in the path's own units, so it is added before the matrix applies. This
        // must also come before Transform, which changes the path in place.
        Reach(SKRect.Intersect(state.Clip, state.Matrix.MapRect(SKRect.Inflate(path.Bounds, stroke, stroke))));
        path.Transform(state.Matrix);
        // Tight bounds leave out the control points of curves, which can lie far outside the
        // shape. A shape wholly outside its clip is not kept.
        if (Within(path.TightBounds, state.Clip) is not { } seen) return;
        Box = SKRect.Union(Box ?? seen, seen);
        shapes.Add((path, state.Clip));
    }

    private void Reach(SKRect area)
    {
        // Intersect gives an empty rectangle when nothing lies inside the clip; joining that in
        // would stretch the reach to the canvas origin.
        if (area.IsEmpty) return;
        area.Inflate(Finish.Sway + 1, Finish.Sway + 1);
        reach = reach.IsEmpty ? area : SKRect.Union(reach, area);
    }

    private SKRect Clipped(SKRect area, Model.ClipPath? clip, SKMatrix matrix)
    {
        if (clip?.Clips is not { Count: > 0 } parts) return area;
        var inner = Inside(matrix, clip.Transform);
        // The parts of a clip add up, so their bounds are joined: 0 to 10 and 20 to 30 let through
        // 0 to 30. A clip on the clip then narrows that, under the outer matrix and not this
        // clip's own.
        var bounds = parts.Where(part => part.Path is not null).Select(part =>
        {
            using var path = svg.SkiaModel.ToSKPath(part.Path!);
            path.Transform(Inside(inner, part.Transform));
            return path.TightBounds;
        });
        return Clipped(SKRect.Intersect(area, bounds.DefaultIfEmpty().Aggregate(SKRect.Union)), clip.Clip, matrix);
    }

    /// <summary>
    /// The inner matrix applies to a point first, then the outer one.
    /// </summary>
    private SKMatrix Inside(SKMatrix outer, Model.SKMatrix? inner) =>
        inner is { } matrix ? outer.PreConcat(svg.SkiaModel.ToSKMatrix(matrix)) : outer;

    /// <summary>
    /// Matrix leads from the current coordinates to the canvas; Clip is already in canvas
    /// coordinates.
    /// </summary>
    private readonly record struct State(SKMatrix Matrix, SKRect Clip, bool IsMask);
}
