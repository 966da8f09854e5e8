/*
 * Turns the points into screen-space triangles, one segment at a time. Draw walks the points,
 * hands each joint and end to Pen.Arc and both halves of each segment to Pen.Side; Arc is itself
 * made of Side calls, so all geometry leaves through Side. Nothing is kept between draws.
 */
namespace Engine;

/// <summary>Draws a smooth line with round ends through a list of points.</summary>
public sealed class LineView : Visual
{
    private const float ArcStep = MathF.PI / 8;

    public List<Vector3> Points = [];

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width = 0.1f;

    /// <summary>Whether the points are in the world or local to the object.</summary>
    public bool WorldSpace;

    /// <summary>The number of points. New ones start at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        // Growing from 3 to 5 adds two origins and then removes nothing; shrinking drops points
        // from the end. A negative count throws in RemoveRange.
        set
        {
            while (Points.Count < value)
                Points.Add(Vector3.Zero);
            Points.RemoveRange(value, Points.Count - value);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Points.Count < 2 || Width <= 0)
            return;
        var toScreen = WorldSpace ? list.WorldToScreen : LocalToScreen(list);
        var pen = new Pen(list, Color, Width * list.WorldToScreen.M11 / 2, 1 / list.ScreenToOutput.M11);
        var from = Vector2.Transform(Points[0].XY, toScreen);
        Vector2? lastLeft = null;
        for (var i = 1; i < Points.Count; i++)
        {
            var to = Vector2.Transform(Points[i].XY, toScreen);
            // So short a step, under 0.1 screen units, gives no dependable direction. As from
            // stays put, short steps add up until they are long enough to draw.
            if (Vector2.DistanceSquared(from, to) < 0.01f)
                continue;
            var left = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            if (lastLeft is { } before)
            {
                // The signed angle from the old normal to the new. The gap opens on the outside of
                // the bend: for a turn above zero that is the side of -before, which the same
                // rotation carries to -left.
                var turn = MathF.Atan2(before.X * left.Y - before.Y * left.X, Vector2.Dot(before, left));
                pen.Arc(from, turn > 0 ? -before : before, turn);
            }
            else
            {
                // Half a turn from left sweeps behind the first point; the closing arc turns the
                // other way to sweep ahead of the last.
                pen.Arc(from, left, MathF.PI);
            }
            pen.Side(from, left, to, left);
            pen.Side(from, -left, to, -left);
            (from, lastLeft) = (to, left);
        }
        if (lastLeft is { } last)
            pen.Arc(from, last, -MathF.PI);
    }

    /// <summary>Draws from the middle of the line out to an edge that fades over one real pixel.</summary>
    private readonly struct Pen(DrawList list, Color color, float radius, float fade)
    {
        public void Arc(Vector2 middle, Vector2 outward, float angle)
        {
            // A straight joint gives zero steps, so nothing is drawn and the division by steps is
            // never reached.
            var steps = (int)MathF.Ceiling(Math.Abs(angle) / ArcStep);
            for (var i = 0; i < steps; i++)
            {
                var next = Vector2.Transform(outward, Matrix3x2.CreateRotation(angle / steps));
                Side(middle, outward, middle, next);
                outward = next;
            }
        }

        public void Side(Vector2 from, Vector2 fromOut, Vector2 to, Vector2 toOut)
        {
            // With radius 2 and fade 1, full colour reaches out to 1.5 and is gone at 2.5. When
            // the radius is under half the fade, the solid part shrinks to nothing and only the
            // fading rim remains.
            var (solid, outer) = (Math.Max(0, radius - fade / 2), radius + fade / 2);
            var clear = color with { A = 0 };
            Corner a = new(from + fromOut * solid, default, color), b = new(to + toOut * solid, default, color);
            Corner c = new(from + fromOut * outer, default, clear), d = new(to + toOut * outer, default, clear);
            list.AddFan(null, [new(from, default, color), a, b, new(to, default, color)], Matrix3x2.Identity);
            list.AddFan(null, [a, c, d, b], Matrix3x2.Identity);
        }
    }
}
