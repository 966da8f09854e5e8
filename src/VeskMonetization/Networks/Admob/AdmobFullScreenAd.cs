/// <summary>What AdMob's four full-screen adverts share.</summary>
public abstract class AdmobFullScreenAd(IAdmobSdk sdk, AdsType adsType) : FullScreenAdScript(AdmobImplementation.Id, adsType)
{
    /// <summary>
    /// Null until a load succeeds and again after DestroyAd; readiness and showing both tolerate
    /// that.
    /// </summary>
    private ISdkAd? ad;

    protected IAdmobSdk Sdk => sdk;

    protected abstract string UnitId { get; }

    protected virtual int? Orientation => null;

    protected override StoreId Store => TargetStore.StoreId;

    protected override int WaitAfterNormal => Config.Admob_waitLoadAfterNormalSeconds;

    protected override int WaitAfterError => Config.Admob_waitLoadAfterErrorSeconds;

    /// <summary>
    /// The pattern is false for a missing advert as well as for one that the SDK can no longer
    /// show.
    /// </summary>
    public override bool IsReadyToShow() => ad is { CanShow: true };

    public override void LoadAd()
    {
        ScriptLog("LoadAd");
        var request = AdmobRequestCreator.Inst.CreateAdRequest(Config);
        // The answer has two values, while OnMainThread wraps at most one, so this callback makes
        // the hop to the main thread itself.
        sdk.Load(AdsType, UnitId, request, Orientation, (loaded, error) => CallInMainThread(() => OnLoadEnded(loaded, error)));
    }

    public override void DestroyAd()
    {
        // The listener goes first, so that destroying the advert cannot call back into this
        // script.
        ad?.Listener = null;
        ad?.Destroy();
        ad = null;
    }

    protected override void ShowAd()
    {
        ScriptLog("Show");
        // Comes before the SDK's own call, so that an override such as the app-open advert's can
        // notify its subscribers before anything covers the game.
        OnShowing();
        ad?.Show();
    }

    protected virtual void OnShowing()
    {
    }

    protected virtual void OnClosed() => Close("OnClosed");

    protected virtual void OnFailedToOpen(string message) => FailShow($"OnFailedToOpen: '{message}'");

    private void OnLoadEnded(ISdkAd? loaded, string? error)
    {
        // The missing advert decides that the load failed; the error text is used only for the
        // log.
        if (loaded is null)
        {
            FailLoad($"OnLoadFail: '{error ?? "null"}'");
            return;
        }

        ScriptLog("OnLoaded");
        ad = loaded;
        ad.Listener = new AdListener
        {
            Opened = OnMainThread(OnOpened),
            FailedToOpen = OnMainThread<string>(OnFailedToOpen),
            Rewarded = OnMainThread(OnEarnedReward),
            Closed = OnMainThread(OnClosed),
        };
    }

    private void OnEarnedReward()
    {
        ScriptLog("OnEarnedReward ");
        // Only records the reward. The show ends separately, through OnClosed or OnFailedToOpen.
        IsRewardEarned = true;
    }
}
