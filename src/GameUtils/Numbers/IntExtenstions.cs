/// <summary>Shorthands for whole numbers.</summary>
public static class IntExtenstions
{
    /// <summary>
    /// Throws OverflowException for int.MinValue, whose positive counterpart does not fit an int.
    /// </summary>
    public static int Abs(this int value) => Math.Abs(value);

    public static int Clamp(this int value, int min, int max) => value < min ? min : value > max ? max : value;
}
