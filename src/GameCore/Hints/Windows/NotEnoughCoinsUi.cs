/// <summary>Says that the coins do not reach, and shows the way to more.</summary>
public sealed class NotEnoughCoinsUi : UiBehaviourClosable
{
    public Action? OnGetCoins { get; set; }

    public override UiTabGroup TabGroup => UiTabGroup.Windows;

    public void OnGetCoinsBtn() => OnGetCoins?.Invoke();
}
