/// <summary>Shorthands for floats.</summary>
public static class FloatExtenstions
{
    /// <summary>
    /// Drops only the sign: -0.5 gives 0.5, and NaN stays NaN.
    /// </summary>
    public static float Abs(this float value) => Math.Abs(value);

    public static float Clamp(this float value, float min, float max) => Maths.Clamp(value, min, max);
}
