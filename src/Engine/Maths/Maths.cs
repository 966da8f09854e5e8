namespace Engine;

/// <summary>The arithmetic of moving things. Angles are degrees, counter-clockwise; every move-towards lands exactly.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it bears limits that cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Interpolates, with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Math.Max(t, 0);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t >= 1 ? to : from + (to - from) * Math.Max(t, 0);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Math.Max(t, 0);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) => MoveTowards(from.At(0), to.At(0), step).XY;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    /// <summary>Wraps into 0 up to, but without, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length is var rest && rest < length ? Math.Max(rest, 0) : 0;

    /// <summary>The shorter turn, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    public static float MoveTowardsAngle(float from, float to, float step) =>
        DeltaAngle(from, to) is var turn && Math.Abs(turn) <= step ? to : from + Math.Sign(turn) * step;

    /// <summary>The turn that takes one direction to the other.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));

    /// <summary>The unit vector at an angle from the x axis; exact at quarter turns.</summary>
    public static Vector2 Direction(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    public static Vector2 Rotate(Vector2 vector, float angle)
    {
        var (cos, sin) = Direction(angle);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
