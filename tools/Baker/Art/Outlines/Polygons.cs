/*
 * Makes closed rings of points from rectangles, figures and traced outlines. For a figure, each
 * path is cut to its clip, split into contours with its curves broken into short lines, and
 * simplified; rings with fewer than three corners and exact repeats are dropped. A ring does not
 * repeat its first point at the end: the closing side is implied.
 */
using SkiaSharp;

namespace Baker;

/// <summary>Turns shapes into polygons with few corners.</summary>
internal static class Polygons
{
    private const int StepsInCurve = 16;

    public static SKPoint[] Of(SKRect box) =>
        [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];

    /// <summary>One polygon for each closed outline in the figure, cut to the bounds of its clip.</summary>
    public static List<SKPoint[]> Of(Figure figure) =>
    [
        .. figure.Shapes.SelectMany(Contours).Select(contour => Simplify(contour, 0.5f))
            .Where(polygon => polygon.Length >= 3)
            .DistinctBy(polygon => string.Join(' ', polygon)),
    ];

    /// <summary>Drops the corners that lie within <paramref name="tolerance"/> of the line between those that stay.</summary>
    public static SKPoint[] Simplify(List<SKPoint> ring, float tolerance)
    {
        List<SKPoint> kept = [];
        // The end index wraps round to the first point, so the closing side is simplified too. The
        // ring must have at least one point.
        Keep(0, ring.Count);
        return [.. kept];

        void Keep(int first, int last)
        {
            var (from, to) = (ring[first], ring[last % ring.Count]);
            // While both ends are the same point, this finds the corner farthest from it. For a
            // square of side 10 that is the opposite corner, at 14.1, and each half then splits
            // once more, so all four corners stay.
            var (farthest, distance) = Enumerable.Range(first, last - first)
                .Select(index => (index, Distance: Distance(ring[index], from, to))).MaxBy(corner => corner.Distance);
            if (distance <= tolerance)
            {
                // Only the start is kept, since the end is the start of the next stretch; that way
                // no corner comes twice.
                kept.Add(from);
                return;
            }

            Keep(first, farthest);
            Keep(farthest, last);
        }
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        // Clamping measures to the stretch between the ends, not to the endless line through them.
        // Equal ends would divide by zero, so they are set apart.
        var along = from == to ? 0 : Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(along, 0, 1)));
    }

    private static List<List<SKPoint>> Contours((SKPath Path, SKRect Clip) shape)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(shape.Clip);
        using var clip = builder.Detach();
        // The cut is made only when the path leaves its clip; otherwise, or if Op gives nothing,
        // the path is used whole.
        using var cut = shape.Clip.Contains(shape.Path.TightBounds) ? null : shape.Path.Op(clip, SKPathOp.Intersect);
        using var steps = (cut ?? shape.Path).CreateRawIterator();

        List<List<SKPoint>> contours = [];
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            // The iterator puts the current point at 0 and new ones after it, so a line adds only
            // point 1. Close adds nothing, as rings are closed by implication.
            if (verb == SKPathVerb.Move) contours.Add([points[0]]);
            else if (verb == SKPathVerb.Line) contours[^1].Add(points[1]);
            else if (verb != SKPathVerb.Close) AddCurve(contours[^1], verb, points, verb == SKPathVerb.Conic ? steps.ConicWeight() : 1);
        }

        return contours;
    }

    private static void AddCurve(List<SKPoint> contour, SKPathVerb verb, SKPoint[] points, float weight)
    {
        var (a, b, c, d) = ((Vector2)points[0], (Vector2)points[1], (Vector2)points[2], (Vector2)points[3]);
        // Starts at 1, because the contour already holds the curve's first point.
        for (var step = 1; step <= StepsInCurve; step++)
        {
            var t = (float)step / StepsInCurve;
            var s = 1 - t;
            // Quadratics and conics share the second formula: with a weight of 1 its divisor is (s
            // + t) squared, which is 1.
            contour.Add(verb == SKPathVerb.Cubic
                ? s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d
                : (s * s * a + 2 * weight * s * t * b + t * t * c) / (s * s + 2 * weight * s * t + t * t));
        }
    }
}
