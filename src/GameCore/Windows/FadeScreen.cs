/// <summary>Covers the screen for a scene change. Game time stands still while it fades.</summary>
public sealed class FadeScreen : UiBehaviour
{
    /// <summary>
    /// Used by FadeOut in every case, and by FadeIn only when useMinimalDelay is off.
    /// </summary>
    public float defaultFadeTime = 0.5f;

    /// <summary>Fades in over the scene change's minimal delay.</summary>
    public bool useMinimalDelay = true;

    /// <summary>Unless given, the image on its own object.</summary>
    public UiImage? img;

    /// <summary>
    /// True from OnEnable to OnDisable. While it is false, StartFade drops a request and does not
    /// keep it for later.
    /// </summary>
    private bool gameobjectActive;
    private Routine? currentRoutine;

    public override UiTabGroup TabGroup => UiTabGroup.Fader;

    private UiImage Cover => img ??= Require<UiImage>();

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        Cover.Enabled = false;
    }

    public void FadeIn(string sceneName, float minimalDelay) => StartFade(covers: true, useMinimalDelay ? minimalDelay : defaultFadeTime);

    public void FadeOut() => StartFade(covers: false, defaultFadeTime);

    protected override void OnEnable() => gameobjectActive = true;

    protected override void OnStart()
    {
        DezariZozoz.Instance.Scenes.OnSceneStartLoading += FadeIn;
        DezariZozoz.Instance.Scenes.OnSceneWasLoaded += FadeOut;
    }

    protected override void OnDisable()
    {
        gameobjectActive = false;
        StopFade();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The root may be gone before this object is, and then there is nothing left to
        // unsubscribe from.
        if (DezariZozoz.Existing is not { } root) return;
        root.Scenes.OnSceneStartLoading -= FadeIn;
        root.Scenes.OnSceneWasLoaded -= FadeOut;
    }

    private void StartFade(bool covers, float duration)
    {
        // The earlier fade must end first, or two routines would write the cover's alpha in the
        // same frames.
        StopFade();
        if (gameobjectActive) currentRoutine = StartRoutine(Fade(covers, duration));
    }

    private void StopFade()
    {
        currentRoutine?.Stop();
        currentRoutine = null;
        // A fade stopped midway never reaches its own last line, so the hold on game time is
        // released here too.
        DezariZozoz.RemoveTimeStopper(this);
    }

    private IEnumerator Fade(bool covers, float duration)
    {
        var (from, to) = covers ? (0f, 1f) : (1f, 0f);
        DezariZozoz.AddTimeStopper(this);
        Cover.Enabled = true;
        // Game time stands still during the fade, so only unscaled time can move the timer.
        // Halfway, at 0.25 of 0.5 seconds, alpha is 0.5. A duration of zero skips the loop, and
        // with it the division, and goes straight to the end state.
        for (var timer = 0f; timer < duration; timer += Time.UnscaledDeltaTime)
        {
            Cover.Alpha = Maths.Lerp(from, to, timer / duration);
            yield return Wait.EndOfFrame;
        }

        (Cover.Alpha, Cover.Enabled) = (to, covers);
        DezariZozoz.RemoveTimeStopper(this);
    }
}
