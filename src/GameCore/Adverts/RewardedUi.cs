/// <summary>A window whose <see cref="AdsButton"/> earns something.</summary>
public abstract class RewardedUi : UiBehaviourClosable
{
    public Action? OnRewarded { get; set; }

    public override UiTabGroup TabGroup => UiTabGroup.Windows;

    public void OnAdsRewarded() => OnRewarded?.Invoke();

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        // Drops the last user's handler, so a caller must set OnRewarded after the reset, not
        // before it.
        OnRewarded = null;
    }
}
