/// <summary>The smooth there-and-back of the title screen's lights.</summary>
internal static class Swing
{
    /// <summary>At <paramref name="rest"/> when the phase is 0 or 1, and at <paramref name="peak"/> halfway.</summary>
    public static float At(float phase, float rest, float peak)
    {
        var t = Maths.Clamp01(1 - Math.Abs(2 * phase - 1));
        return Maths.Lerp(rest, peak, t * t * (3 - 2 * t));
    }
}
