/// <summary>Moves its object away while fading it out. Disabling puts it back, and ends a running fade with its event.</summary>
public class FadeInDirection : Component
{
    public float fadeTime = 1;
    public float fadeDistance = 1;
    public SoundClip? sound;
    public SceneEvent onMoveEnd = new();

    private bool fading;
    private Vector3? initialPosition;
    private List<SpriteView>? spriteRenderers;

    public void Fade() => Fade(Vector2.Zero);

    public void Fade(Vector2 direction)
    {
        if (fading) return;
        SoundManager.Play(sound);
        StartRoutine(FadeRoutine(direction));
    }

    protected override void OnDisable()
    {
        // Runs after a finished fade too, since initialPosition is kept from the first fade on;
        // before any fade there is nothing to restore.
        if (initialPosition is { } start) Show(start, 1);
        StopAllRoutines();
        // Still true only if the routine was cut short, so a fade that ended by itself does not
        // fire its event again.
        if (fading) End();
    }

    private IEnumerator FadeRoutine(Vector2 direction)
    {
        fading = true;
        var start = initialPosition ??= Transform.Position;
        var target = start + (direction.Unit * fadeDistance).At(0);
        for (var time = 0f; time < fadeTime;)
        {
            time += Time.DeltaTime;
            // With fadeTime 2, at 0.5 seconds the object is a quarter of the way and its alpha is
            // 0.75. The last step can overshoot fadeTime, hence the clamp.
            Show(Maths.Lerp(start, target, time / fadeTime), Maths.Clamp01(1 - time / fadeTime));
            yield return null;
        }

        End();
    }

    private void Show(Vector3 position, float alpha)
    {
        Transform.Position = position;
        foreach (var renderer in spriteRenderers ??= Object.GetAllInChildren<SpriteView>()) renderer.Color = Color.White with { A = alpha };
    }

    private void End()
    {
        // Cleared before the event, so a handler may start the next fade.
        fading = false;
        onMoveEnd.Invoke();
    }
}
