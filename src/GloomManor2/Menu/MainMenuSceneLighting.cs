/// <summary>Makes a light flutter, and now and then die down and come back.</summary>
public sealed class MainMenuSceneLighting : Component
{
    public SpriteView imageForControll = null!;

    protected override void OnStart() => StartRoutine(Lighting());

    private IEnumerator Lighting()
    {
        yield return null;
        while (true)
        {
            // Ten to twenty flutters, each run to its end before the next.
            for (var flutters = Rng.Range(10, 21); flutters > 0; flutters--) yield return Cycle(Rng.Range(0.5f, 1f), 0.8f, 0.85f);
            // Here the rest value is the bright end: alpha falls from 0.85 to 0 in one second and
            // is back after two.
            yield return Cycle(2, 0.85f, 0);
        }
    }

    private IEnumerator Cycle(float seconds, float restAlpha, float peakAlpha)
    {
        for (var elapsed = 0f; elapsed <= seconds; elapsed += Time.UnscaledDeltaTime)
        {
            imageForControll.Alpha = Swing.At(elapsed / seconds, restAlpha, peakAlpha);
            yield return null;
        }
    }
}
