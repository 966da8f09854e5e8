/*
 * Measures distances from a segment and casts rays against it as if it were thickened by a radius.
 * Cast combines CastOnSide for the two flat flanks with CastOnCircle for the round ends and keeps
 * the nearer hit. Directions must have unit length, or the results are not distances.
 */
namespace Engine;

/// <summary>A straight stretch of an outline. Both ends may be the same point.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 NearestTo(Vector2 point)
    {
        var along = To - From;
        var lengthSquared = along.LengthSquared();
        // Clamping keeps the result on the segment: from (0,0) to (4,0), the point (6,3) gives 24
        // / 16 = 1.5, cut to 1, so (4,0). A zero length would divide by zero.
        return lengthSquared == 0 ? From : From + along * Math.Clamp(Vector2.Dot(point - From, along) / lengthSquared, 0, 1);
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, NearestTo(point));

    /// <summary>
    /// Segments that do not cross are nearest at an end of one of them, so four end distances are
    /// enough.
    /// </summary>
    public float DistanceTo(Segment other) => Separates(other) && other.Separates(this)
        ? 0
        : Math.Min(Math.Min(DistanceTo(other.From), DistanceTo(other.To)), Math.Min(other.DistanceTo(From), other.DistanceTo(To)));

    /// <summary>How far a ray goes until it comes within <paramref name="radius"/> of this segment; infinity if it never does.</summary>
    public float Cast(Vector2 origin, Vector2 direction, float radius, out Vector2 normal)
    {
        var nearest = CastOnSide(origin, direction, radius, out normal);
        foreach (var end in (ReadOnlySpan<Vector2>)[From, To])
        {
            // Even a bare end has a little width, so that no ray slips between two segments that meet there.
            var distance = CastOnCircle(origin - end, direction, Math.Max(radius, Outline.Tolerance));
            // An end must be clearly nearer to replace the side, so that a hit near a corner keeps
            // the side's normal.
            if (distance < nearest - 2 * Outline.Tolerance)
            {
                nearest = distance;
                normal = radius > 0 ? Vector2.Normalize(origin + direction * distance - end) : -direction;
            }
        }
        return nearest;
    }

    private float CastOnSide(Vector2 origin, Vector2 direction, float radius, out Vector2 normal)
    {
        normal = -direction;
        var length = Vector2.Distance(From, To);
        if (length == 0)
            return float.PositiveInfinity;

        var along = (To - From) / length;
        normal = new Vector2(-along.Y, along.X);
        // The normal is turned towards the origin, so either face can be hit.
        if (Vector2.Dot(origin - From, normal) < 0)
            normal = -normal;

        var gap = Vector2.Dot(origin - From, normal) - radius;
        var approach = -Vector2.Dot(direction, normal);
        // A ray that starts within the radius of the line, runs parallel or moves away has no side
        // hit. Otherwise a gap of 4 closed at 0.5 per unit takes a distance of 8.
        if (gap < 0 || approach < 1e-6f)
            return float.PositiveInfinity;

        var distance = gap / approach;
        var place = Vector2.Dot(origin + direction * distance - From, along);
        return place >= 0 && place <= length ? distance : float.PositiveInfinity;
    }

    private static float CastOnCircle(Vector2 fromCentre, Vector2 direction, float radius)
    {
        // Ahead is the way to the point nearest the centre, aside the offset there. From (-5,3)
        // along (1,0) with radius 5: 5 - sqrt(25 - 9) = 1. A start inside is held at 0.
        var ahead = -Vector2.Dot(fromCentre, direction);
        var aside = Cross(fromCentre, direction);
        return ahead < 0 || Math.Abs(aside) > radius
            ? float.PositiveInfinity
            : Math.Max(0, ahead - MathF.Sqrt(radius * radius - aside * aside));
    }

    /// <summary>
    /// True only when the other's ends lie strictly on opposite sides of this line; an end on the
    /// line gives 0 and is left to the end distances.
    /// </summary>
    private bool Separates(Segment other) => Cross(To - From, other.From - From) * Cross(To - From, other.To - From) < 0;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
