/*
 * Holds a shape's segments, thickness and bounds, and decides whether two shapes touch or how far
 * one can travel before they do. Clear comes first, then the Add methods, which grow the bounds as
 * they append. Overlaps compares bounds, then segment distances, then enclosure; Cast starts with
 * Overlaps and then sends the corners of each shape against the segments of the other.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Any shape in world space, as segments thickened by a radius: a circle is one thick point, a polygon a filled loop.</summary>
internal sealed class Outline
{
    /// <summary>Shapes this near count as touching, so that rounding does not decide about two that lie edge to edge.</summary>
    public const float Tolerance = 1e-4f;

    private readonly List<Segment> segments = [];
    private readonly List<Range> loops = [];

    public float Radius { get; private set; }
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }
    public Vector2 Centre => (Min + Max) / 2;
    /// <summary>
    /// The span looks straight into the list, so nothing may be added or cleared while it is in
    /// use.
    /// </summary>
    public ReadOnlySpan<Segment> Segments => CollectionsMarshal.AsSpan(segments);

    /// <summary>The runs of <see cref="Segments"/> that enclose an area.</summary>
    public ReadOnlySpan<Range> Loops => CollectionsMarshal.AsSpan(loops);

    public Outline Clear()
    {
        segments.Clear();
        loops.Clear();
        Radius = 0;
        // Inverted bounds let the first segment set both limits, and make an empty outline fail
        // the bounds test in Overlaps.
        Min = Vector2.PositiveInfinity;
        Max = Vector2.NegativeInfinity;
        return this;
    }

    public Outline AddCircle(Vector2 centre, float radius)
    {
        // The radius must be set before Add, which widens the bounds by it. It thickens the whole
        // outline, not just this point.
        Radius = Math.Abs(radius);
        Add(centre, centre);
        return this;
    }

    public Outline AddBox(Vector2 size, Matrix3x2 toWorld) =>
        AddLoop([-size / 2, new Vector2(size.X, -size.Y) / 2, size / 2, new Vector2(-size.X, size.Y) / 2], toWorld);

    public Outline AddLoop(ReadOnlySpan<Vector2> points, Matrix3x2 toWorld)
    {
        if (points.Length < 3)
            return this;
        var first = segments.Count;
        AddChain(points, toWorld);
        // The closing side joins ends that are already transformed. Four points give three chain
        // segments and this fourth, so the range covers four.
        Add(segments[^1].To, segments[first].From);
        loops.Add(first..segments.Count);
        return this;
    }

    public Outline AddChain(ReadOnlySpan<Vector2> points, Matrix3x2 toWorld)
    {
        for (var i = 1; i < points.Length; i++)
            Add(Vector2.Transform(points[i - 1], toWorld), Vector2.Transform(points[i], toWorld));
        return this;
    }

    public bool Overlaps(Outline other)
    {
        // Besides saving work, this turns away empty outlines, whose missing first segment
        // EnclosesPartOf would otherwise read.
        if (!Vector2.LessThanOrEqualAll(Min, other.Max + new Vector2(Tolerance))
            || !Vector2.LessThanOrEqualAll(other.Min, Max + new Vector2(Tolerance)))
            return false;

        var reach = Radius + other.Radius + Tolerance;
        foreach (var own in Segments)
        {
            foreach (var theirs in other.Segments)
            {
                if (own.DistanceTo(theirs) <= reach)
                    return true;
            }
        }
        // With no segments in reach, the shapes are either apart or one lies wholly inside the
        // other, as a small box in the middle of a large one.
        return EnclosesPartOf(other) || other.EnclosesPartOf(this);
    }

    /// <summary>How far this outline can move along a unit direction until it meets another; infinity if it never does.</summary>
    public float Cast(Vector2 direction, Outline obstacle, out Vector2 point, out Vector2 normal)
    {
        (point, normal) = (Centre, -direction);
        if (Overlaps(obstacle))
            return 0;

        // Straight-sided shapes first meet with a corner of one on the other, so corners are cast
        // both ways. A circle of radius 1 at the origin, moving right to a wall at x = 5, travels
        // 4, and its point is moved on by the radius to x = 5.
        var nearest = CastCorners(direction, obstacle, out var corner, out normal);
        point = corner + direction * nearest - normal * Radius;

        var reverse = obstacle.CastCorners(-direction, this, out corner, out var reverseNormal);
        // The reverse cast must be clearly shorter to win, so rounding does not switch the result
        // between near equals. Two misses also end here, with infinity and no usable point.
        if (reverse >= nearest - 2 * Tolerance)
            return nearest;
        // The reverse normal faces the obstacle's corner; turning it round makes it point from the
        // obstacle to the moving shape, as in the forward case.
        normal = -reverseNormal;
        point = corner + normal * obstacle.Radius;
        return reverse;
    }

    private float CastCorners(Vector2 direction, Outline obstacle, out Vector2 firstCorner, out Vector2 normal)
    {
        var nearest = float.PositiveInfinity;
        (firstCorner, normal) = (default, default);
        foreach (var own in Segments)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[own.From, own.To])
            {
                foreach (var side in obstacle.Segments)
                {
                    var distance = side.Cast(corner, direction, Radius + obstacle.Radius, out var sideNormal);
                    if (distance < nearest)
                        (nearest, firstCorner, normal) = (distance, corner, sideNormal);
                }
            }
        }
        return nearest;
    }

    // Only for outlines that do not cross: then one point of a loop or chain tells where all of it lies.
    private bool EnclosesPartOf(Outline other)
    {
        // Loops may lie apart from each other, so one corner of each is tested.
        foreach (var loop in other.Loops)
        {
            if (Encloses(other.Segments[loop.Start].From))
                return true;
        }
        return other.loops.Count == 0 && Encloses(other.segments[0].From);
    }

    private bool Encloses(Vector2 point)
    {
        foreach (var loop in Loops)
        {
            var inside = false;
            foreach (var (from, to) in Segments[loop])
            {
                // Counts the sides crossed by a ray towards +x; an odd count is inside. The uneven
                // comparison counts a shared corner once and skips level sides, which would divide
                // by zero.
                if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                    inside = !inside;
            }
            if (inside)
                return true;
        }
        return false;
    }

    private void Add(Vector2 from, Vector2 to)
    {
        segments.Add(new Segment(from, to));
        Min = Vector2.Min(Min, Vector2.Min(from, to) - new Vector2(Radius));
        Max = Vector2.Max(Max, Vector2.Max(from, to) + new Vector2(Radius));
    }
}
