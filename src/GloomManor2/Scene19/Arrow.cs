namespace Scene19;

/// <summary>
/// The lift's floor arrow: one lit arrow per level, and a fade from the old to the new one when a button chooses a level. It saves
/// nothing; each visit starts at the drawn level.
/// </summary>
public sealed class Arrow : Component
{
    /// <summary>Seconds of a fade.</summary>
    public float animTime = 0.5f;

    /// <summary>One for each level, level 0 first.</summary>
    public SpriteView[] arrows = [];

    public SceneEvent onAnimStart = new();

    /// <summary>Fired when a fade ends, or is cut short by closing the view.</summary>
    public SceneEvent onAnimEnd = new();

    public int currentLevel = 1;

    private Routine? fade;

    /// <summary>Lights the arrow of a level, held to those there are, at once.</summary>
    public void SetCurrentLevel(int level)
    {
        currentLevel = Math.Clamp(level, 0, Math.Max(arrows.Length - 1, 0));
        for (var i = 0; i < arrows.Length; i++) arrows[i].SetAlpha(i == currentLevel ? 1 : 0);
    }

    /// <summary>Chooses a level, unless it is the one shown or the arrow is still moving.</summary>
    public void OnButtonClick(int button)
    {
        if (button == currentLevel || fade is not null) return;
        currentLevel = button;
        fade = StartRoutine(Fade());
        if (fade is { IsRunning: false }) fade = null;
    }

    protected override void OnEnable() => SetCurrentLevel(currentLevel);

    protected override void OnDisable()
    {
        // Closing the view has stopped the fade already.
        if (fade is null) return;
        fade.Stop();
        fade = null;
        onAnimEnd.Invoke();
    }

    private IEnumerator Fade()
    {
        onAnimStart.Invoke();
        var rate = 1 / animTime;
        for (var elapsed = 0f; elapsed < animTime; elapsed += Time.DeltaTime)
        {
            for (var i = 0; i < arrows.Length; i++) arrows[i].SetAlpha(Maths.MoveTowards(arrows[i].Alpha, i == currentLevel ? 1 : 0, Time.DeltaTime * rate));
            yield return null;
        }

        // A long frame ends the time before the arrows have come all the way.
        for (var i = 0; i < arrows.Length; i++) arrows[i].SetAlpha(i == currentLevel ? 1 : 0);
        fade = null;
        onAnimEnd.Invoke();
    }
}
