/// <summary>The rewarded advert of the engine maker's network: it pays when it was watched to its end.</summary>
public sealed class EngineAdsReward(IEngineAdsSdk sdk) : EngineAdsFullScreenAd(sdk, AdsType.Reward)
{
    protected override string PlacementId => Config.EngineAds_idReward;

    protected override void OnComplete(EngineAdsCompletion completion)
    {
        IsRewardEarned = completion == EngineAdsCompletion.COMPLETED;
        Close($"OnClosed: gain={IsRewardEarned}");
    }
}
