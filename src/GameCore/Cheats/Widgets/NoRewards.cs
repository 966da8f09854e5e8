/// <summary>A checkbox that lets rewarded-advert buttons reward at once, without an advert, for this run.</summary>
public sealed class NoRewards : Component
{
    public UiToggle tg = null!;

    public void OnCheckboxValueChanged(bool newValue) => AdsButton.NoRewardedAds = newValue;

    protected override void OnStart() => tg.IsOn = AdsButton.NoRewardedAds;
}
