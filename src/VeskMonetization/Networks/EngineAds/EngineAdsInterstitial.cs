/// <summary>The interstitial of the engine maker's network.</summary>
public sealed class EngineAdsInterstitial(IEngineAdsSdk sdk) : EngineAdsFullScreenAd(sdk, AdsType.Interstitial)
{
    protected override string PlacementId => Config.EngineAds_idInterstitial;

    protected override void OnComplete(EngineAdsCompletion completion) => Close("OnClosed");
}
