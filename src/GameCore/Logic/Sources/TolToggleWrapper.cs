/// <summary>The state of a toggle, as a condition.</summary>
public class TolToggleWrapper : TolLogicBehaviourBase
{
    /// <summary>Unless given, the one on its object.</summary>
    public UiToggle? toggle;

    public LogicMode logicMode;

    private UiToggle Toggle => toggle ??= Require<UiToggle>();

    public override bool CalcLogicResult() => logicMode.Apply(Toggle.IsOn);

    protected override void OnFirstObserver() => Toggle.OnValueChanged.AddListener(OnToggled);

    protected override void OnLastObserverGone() => Toggle.OnValueChanged.RemoveListener(OnToggled);

    private void OnToggled(bool isOn) => NotifyObserversDirect();
}
