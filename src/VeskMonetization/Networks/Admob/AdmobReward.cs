/// <summary>AdMob's rewarded advert.</summary>
public sealed class AdmobReward(IAdmobSdk sdk) : AdmobFullScreenAd(sdk, AdsType.Reward)
{
    protected override string UnitId => Config.Admob_idReward;

    /// <summary>
    /// Closing waits for a grace period, because the reward may be reported after the advert has
    /// closed.
    /// </summary>
    protected override void OnClosed() => CloseAfterGrace("OnClosed: ");

    protected override void OnFailedToOpen(string message) => FailShow($"OnFailedToOpen: {message}");
}
