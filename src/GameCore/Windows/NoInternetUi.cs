/// <summary>Says that the network cannot be reached, and offers another try.</summary>
public sealed class NoInternetUi : UiBehaviourClosable
{
    public Action? OnTryAgain { get; set; }

    public override UiTabGroup TabGroup => UiTabGroup.Overlay;

    public void OnTryAgainBtn() => OnTryAgain?.Invoke();

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        OnTryAgain = null;
    }
}
