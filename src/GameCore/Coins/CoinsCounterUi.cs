/// <summary>The part of the HUD that shows the balance.</summary>
public sealed class CoinsCounterUi : UiBehaviour
{
    public override UiTabGroup TabGroup => UiTabGroup.HUD_CoinsCounter;
}
