/// <summary>The game's toolbox: wrapping, ranges and angles here; boxes, scene queries and saving beside their subjects.</summary>
public static partial class PlumUtils
{
    public const float DELTA = 0.01f;

    /// <summary>Wraps into min up to, but without, max.</summary>
    public static float RollValueF(float val, float min, float max) => min + Maths.Repeat(val - min, max - min);

    /// <summary>Wraps into min to max, both included.</summary>
    public static int RollValueI(int val, int min, int max) => min + (int)Maths.Repeat(val - min, max - min + 1);

    public static bool IsValueInRange(float v, float min, float max) => min <= v && v <= max;

    public static bool IsValueInRange<T>(T v, T min, T max)
        where T : IComparable<T> => v.CompareTo(min) >= 0 && v.CompareTo(max) <= 0;

    public static bool Equals(float a, float b, float maxDelta = DELTA) => Math.Abs(a - b) <= maxDelta;

    public static float ValuePosition(float v, float a, float b) => (v - a) / (b - a);

    /// <summary>From 0 to 360; 360 itself stays.</summary>
    public static float AnglePositive(float a)
    {
        if (Math.Abs(a) > 360) a %= 360;
        return a < 0 ? a + 360 : a;
    }

    /// <summary>Whether the angle lies on the arc round <paramref name="center"/> whose whole width is <paramref name="range"/>.</summary>
    public static bool AngleInRage(float angle, float center, float range)
    {
        var (a, c, half) = (AnglePositive(angle), AnglePositive(center), range / 2);
        return IsValueInRange(c, half, 360 - half)
            ? IsValueInRange(a, c - half, c + half)
            : a <= AnglePositive(c + half) || a >= AnglePositive(c - half);
    }

    public static Vector3 NorthDir() => Vector3.UnitZ;

    public static float AzimuthOfPointByTarget(Vector3 point, Vector3 tar)
    {
        var direction = (point - tar).XZ().Unit;
        var angle = AngleBetween(direction, NorthDir());
        return AnglePositive(direction.X < 0 ? -angle : angle);
    }

    public static bool PointInAngle(Vector3 lookPos, Vector3 lookDir, float angle, Vector3 point) =>
        AngleBetween((point - lookPos).Unit, lookDir.Unit) is var between && (between == 0 || between <= angle);

    public static bool PointInAngle_XZ(Vector3 lookPos, Vector3 lookDir, float angle, Vector3 point) =>
        PointInAngle(lookPos.XZ(), lookDir.XZ(), angle, point.XZ());

    /// <summary>The result is opaque.</summary>
    public static Color MoveTowards(Color curr, Color tar, Color maxDelta) => new(
        Maths.MoveTowards(curr.R, tar.R, maxDelta.R),
        Maths.MoveTowards(curr.G, tar.G, maxDelta.G),
        Maths.MoveTowards(curr.B, tar.B, maxDelta.B));

    public static Vector3 SmoothLerp(Vector3 a, Vector3 b, float t)
    {
        var u = Maths.Clamp01(t);
        return Maths.Lerp(a, b, u * u * (3 - 2 * u));
    }

    /// <summary>From a linear volume to decibels, -80 to 0.</summary>
    public static float ConvertToMixerVolume(float v) => 20 * MathF.Log10(Math.Clamp(v, 0.0001f, 1));

    public static float ConvertFromMixerVolume(float mixerVolume) => MathF.Pow(10, mixerVolume / 20);

    public static void Foreach<T>(Action<T> action, T[] array) => array.Foreach(action);

    private static float AngleBetween(Vector3 unit, Vector3 other) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(unit, other), -1, 1)));
}
