/// <summary>AdMob's banner, at the top of the screen.</summary>
public sealed class AdmobBanner(IAdmobSdk sdk) : BannerAdScript(AdmobImplementation.Id)
{
    private const int GapInPixels = 25;

    /// <summary>
    /// Null before LoadAd and again after DestroyAd, so each use must allow for that.
    /// </summary>
    private ISdkBanner? _bannerView;

    protected override StoreId Store => TargetStore.StoreId;

    /// <summary>
    /// Maps by name, so neither enum's numbering matters; a value outside the listed ones throws.
    /// </summary>
    public static AdmobPosition ConvertBannerPos_Vesk2Admob(BannerPos position) => position switch
    {
        BannerPos.TOP_LEFT => AdmobPosition.TopLeft,
        BannerPos.TOP_CENTER => AdmobPosition.Top,
        BannerPos.TOP_RIGHT => AdmobPosition.TopRight,
        BannerPos.BOTTOM_LEFT => AdmobPosition.BottomLeft,
        BannerPos.BOTTOM_CENTER => AdmobPosition.Bottom,
        BannerPos.BOTTOM_RIGHT => AdmobPosition.BottomRight,
        BannerPos.CENTER_CENTER => AdmobPosition.Center,
        _ => throw new ArgumentException($"Strange use of '{position}' (Can't convert 'Vesk' BannerPos into 'Admob' AdPosition)"),
    };

    public override void LoadAd()
    {
        ScriptLog("LoadAd");
        // AdMob wants density-independent units: a safe area 1080 pixels wide at scale 3 gives
        // 360. The full screen width steps in when the safe area has none, and the cast drops any
        // fraction.
        var width = (int)((Screen.SafeArea.Width > 0 ? Screen.SafeArea.Width : Screen.Width) / sdk.DeviceScale);
        var request = AdmobRequestCreator.Inst.CreateAdRequest(Config);
        _bannerView = sdk.LoadBanner(Config.Admob_idBanner, width, AdmobPosition.Top, request, new AdListener
        {
            Loaded = OnMainThread(OnLoaded),
            FailedToLoad = OnMainThread<string>(OnLoadFailed),
            Opened = OnMainThread(() => ScriptLog("OnOpened")),
            Closed = OnMainThread(() => ScriptLog("OnClosed")),
            Paid = OnMainThread(() => ScriptLog("OnAdPaid")),
        });
    }

    /// <summary>
    /// Zero unless the banner is shown; otherwise the gap is added to the height alone, so 1080 by
    /// 150 is reported as 1080 by 175.
    /// </summary>
    public override Vector2 GetBannerSize() =>
        IsShowingNominaly && _bannerView is not null ? _bannerView.SizeInPixels + new Vector2(0, GapInPixels) : Vector2.Zero;

    public override void DestroyAd()
    {
        // The flags are reset along with the view, so Show refuses and the size is zero until
        // another load succeeds.
        _bannerView?.Destroy();
        (_bannerView, IsShowingNominaly, IsLoaded) = (null, false, false);
    }

    public override void Dispose()
    {
        if (IsShowingNominaly) Hide();
    }

    protected override void SetVisible(bool shown)
    {
        if (shown) _bannerView?.Show();
        else _bannerView?.Hide();
    }

    private void OnLoaded()
    {
        ScriptLog("OnLoaded - try hide automaticaly");
        // This call was queued for the main thread, so DestroyAd may have removed the view in the
        // meantime.
        if (_bannerView is not { Listener: { } listener }) return;
        // The copy of the listener lacks both load callbacks, so a further load in the same view
        // cannot run OnLoaded again and hide a banner in use.
        _bannerView.Listener = listener with { Loaded = null, FailedToLoad = null };
        // A loaded banner stays out of sight until Show is called, which IsLoaded permits from
        // here on.
        _bannerView.Hide();
        IsLoaded = true;
    }

    private void OnLoadFailed(string message)
    {
        ScriptLog($"OnLoadFailed: '{message}'");
        RequestNewAdAfter(Config.Admob_waitLoadAfterErrorSeconds);
    }
}
