/// <summary>Hides the hint button for as long as its own object is active.</summary>
public sealed class DisableHintUiWhenActive : Component
{
    protected override void OnEnable() => PlumUtils.ControllActive(HintSystem.inst.ui?.Object, false);

    protected override void OnDisable() => PlumUtils.ControllActive(HintSystem.inst.ui?.Object, true);
}
