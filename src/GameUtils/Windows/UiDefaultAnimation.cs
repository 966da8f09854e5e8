/// <summary>Fades a window in and out.</summary>
public sealed class UiDefaultAnimation : UiAnimation
{
    public bool useUnscaledTime = true;
    public float animTime = 0.15f;

    private Routine? fade;

    public override void PlayAnim(string animation, Action? onEnd, bool force = false)
    {
        var target = animation switch
        {
            nameof(DefaultAnimation.Show) => 1,
            nameof(DefaultAnimation.Hide) => 0,
            _ => throw new NotImplementedException($"No implemention for: {animation}"),
        };
        // Comes before the new fade starts, so the previous one is reported as cut short. TabGroup
        // sets its own OnCutShort only after this method has returned, so it is not cleared here.
        StopFade();
        Object.GetOrAddComponent(out UiGroup group);
        if (Object.ActiveInHierarchy && !force)
        {
            fade = StartRoutine(Fade(group, 1 - target, target, onEnd));
            return;
        }

        group.Alpha = target;
        onEnd?.Invoke();
    }

    protected override void OnDisable()
    {
        // Disabling this component alone leaves the fade be; only an object that went inactive
        // ends it.
        if (!Object.ActiveInHierarchy) StopFade();
    }

    private void StopFade()
    {
        fade?.Stop();
        OnCutShort?.Invoke();
        (fade, OnCutShort) = (null, null);
    }

    private IEnumerator Fade(UiGroup group, float from, float to, Action? onEnd)
    {
        group.Alpha = from;
        for (var elapsed = 0f; group.Alpha != to;)
        {
            // The loop ends on exact equality, so Lerp must stop at the target. With 0.15 seconds
            // and frames of 0.1, a show passes 0 and 0.67, then reaches 1.
            group.Alpha = Maths.Lerp(from, to, animTime > 0 ? elapsed / animTime : 1);
            elapsed += useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
            yield return null;
        }

        (fade, OnCutShort) = (null, null);
        onEnd?.Invoke();
    }
}
