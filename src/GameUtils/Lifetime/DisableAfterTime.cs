/// <summary>Hides its object some time after each time it is shown.</summary>
public sealed class DisableAfterTime : Component
{
    public float time = 5;
    public SceneEvent onHide = new();

    public void ResetHint()
    {
        onHide.Invoke();
        PlumUtils.ControllActive(Object, false);
    }

    protected override void OnEnable() => StartRoutine(HideLater());

    protected override void OnDisable() => ResetHint();

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(time);
        ResetHint();
    }
}
