/// <summary>Routines that call a step every frame with the seconds gone and the progress, which ends on exactly 1.</summary>
public static class Animate
{
    public static IEnumerator DoScaledTime(float duration, Action<float, float> step) => InternalDo(duration, step, unscaled: false);

    public static IEnumerator DoRealTime(float duration, Action<float, float> step) => InternalDo(duration, step, unscaled: true);

    private static IEnumerator InternalDo(float duration, Action<float, float> step, bool unscaled)
    {
        var elapsed = 0f;
        do
        {
            yield return null;
            elapsed += unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
            step(elapsed, Maths.InverseLerp(0, duration, elapsed));
        }
        while (elapsed < duration);
    }
}
