/// <summary>Stops or rescales the game's time for as long as its object is active.</summary>
public sealed class ContollTimeByActive : Component
{
    public float timeScale;

    protected override void OnEnable()
    {
        if (timeScale == 0) DezariZozoz.AddTimeStopper(this);
        else DezariZozoz.SetTimeScale(timeScale);
    }

    protected override void OnDisable()
    {
        if (timeScale == 0) DezariZozoz.RemoveTimeStopper(this);
        else DezariZozoz.SetTimeScale(1);
    }
}
