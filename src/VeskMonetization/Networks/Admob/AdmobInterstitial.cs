/// <summary>AdMob's interstitial.</summary>
public sealed class AdmobInterstitial(IAdmobSdk sdk) : AdmobFullScreenAd(sdk, AdsType.Interstitial)
{
    /// <summary>
    /// Read from the store's settings whenever LoadAd makes a request.
    /// </summary>
    protected override string UnitId => Config.Admob_idInterstitial;
}
