/// <summary>AdMob's rewarded interstitial, which does not wait for a late reward.</summary>
public sealed class AdmobRewardedInterstitial(IAdmobSdk sdk) : AdmobFullScreenAd(sdk, AdsType.RewardedInterstitial)
{
    protected override string UnitId => Config.Admob_idRewardInterstitial;

    protected override void OnClosed() => Close($"OnClosed: gain={IsRewardEarned}");
}
