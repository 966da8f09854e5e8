/// <summary>What the two full-screen adverts of the engine maker's network share.</summary>
public abstract class EngineAdsFullScreenAd(IEngineAdsSdk sdk, AdsType adsType) : FullScreenAdScript(EngineAdsImplementation.Id, adsType)
{
    /// <summary>
    /// Tracked here because the SDK interface offers no query for whether a placement is loaded.
    /// </summary>
    private bool _isLoaded;

    protected abstract string PlacementId { get; }

    protected override int WaitAfterNormal => Config.EngineAds_waitLoadAfterNormalSeconds;

    protected override int WaitAfterError => Config.EngineAds_waitLoadAfterErrorSeconds;

    public override bool IsReadyToShow() => _isLoaded;

    public override void LoadAd()
    {
        // An advert that is loaded and not yet shown is kept, so a repeated call costs no request.
        if (_isLoaded) return;
        ScriptLog("LoadAd");
        sdk.Load(PlacementId, OnMainThread(OnLoaded), OnMainThread<EngineAdsError>(error => FailLoad($"OnLoadFail: '{error}'")));
    }

    protected override void ShowAd()
    {
        ScriptLog("Show");
        // Cleared before the SDK is called, so the advert counts as used at once, and the next
        // LoadAd gets past its guard even if this show fails.
        _isLoaded = false;
        var onFailed = OnMainThread<EngineAdsError>(error => FailShow($"OnFailedToOpen: '{error}'"));
        sdk.Show(PlacementId, OnMainThread(OnOpened), onFailed, OnMainThread<EngineAdsCompletion>(OnComplete));
    }

    /// <summary>
    /// Each override must end in Close, since nothing else here ends a successful show.
    /// </summary>
    protected abstract void OnComplete(EngineAdsCompletion completion);

    private void OnLoaded()
    {
        ScriptLog("OnLoaded");
        _isLoaded = true;
    }
}
