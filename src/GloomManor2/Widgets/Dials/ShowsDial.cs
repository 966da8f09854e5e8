/// <summary>Stands turned as a dial of another view stands, saved angle and all, so that a room shows what was set in its close-up.</summary>
public sealed class ShowsDial : Component
{
    public RotationalLock dial = null!;

    protected override void OnEnable() => Follow();

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        dial.Initialize();
        Transform.LocalAngle = dial.Angle;
    }
}
