/// <summary>Yandex's banner, which is replaced by a fresh one every minute while it shows.</summary>
public sealed class YandexBanner(IYandexSdk sdk) : BannerAdScript(YandexImplementation.Id)
{
    /// <summary>
    /// In seconds. The count starts when a banner first loads, because OnLoaded starts the loop.
    /// </summary>
    private const float RefreshRate = 60;

    private ISdkBanner? _banner;
    private Routine? _reloadingBanner;
    /// <summary>
    /// In pixels, though the SDK is given the height in density-independent units. LoadAd sets it
    /// before the banner has loaded.
    /// </summary>
    private Vector2 _bannerMaxPixelSize;

    public static YandexPosition ConvertBannerPos_Vesk2Yandex(BannerPos position) => position switch
    {
        BannerPos.TOP_LEFT => YandexPosition.TopLeft,
        BannerPos.TOP_CENTER => YandexPosition.TopCenter,
        BannerPos.TOP_RIGHT => YandexPosition.TopRight,
        BannerPos.BOTTOM_LEFT => YandexPosition.BottomLeft,
        BannerPos.BOTTOM_CENTER => YandexPosition.BottomCenter,
        BannerPos.BOTTOM_RIGHT => YandexPosition.BottomRight,
        BannerPos.CENTER_CENTER => YandexPosition.Center,
        _ => throw new ArgumentException($"Yandex has no place for a banner at '{position}'."),
    };

    public override void LoadAd()
    {
        // The width comes in pixels and the height in density-independent units, so each is
        // converted once: at a scale of 3, a height of 50 is kept as 150 pixels.
        var (width, height) = (Screen.SafeArea.Width, GetBannerHeightForDevice());
        _bannerMaxPixelSize = new Vector2(width, sdk.ConvertDpToPixels(height));
        var listener = new AdListener { Loaded = OnMainThread(OnLoaded), FailedToLoad = OnMainThread<string>(OnFailedToLoad) };
        _banner = sdk.LoadBanner(Config.Yandex_idBanner, sdk.ConvertPixelsToDp((int)width), height, YandexPosition.TopCenter, listener);
    }

    public override void Show()
    {
        if (IsLoaded && !IsShowingNominaly) Switch("Shown", shown: true);
        else ScriptLog($"Can't Show: {IsLoaded}");
    }

    public override void Hide() => Switch(line: null, shown: false);

    public override Vector2 GetBannerSize()
    {
        ScriptLog($"BannerSize: {_bannerMaxPixelSize}");
        // This is the largest size that was asked for, not the size the SDK reports for the loaded
        // banner.
        return _bannerMaxPixelSize;
    }

    public override void DestroyAd()
    {
        _banner?.Destroy();
        (_banner, IsShowingNominaly, IsLoaded) = (null, false, false);
    }

    public override void Dispose()
    {
        // The loop has no end of its own, so it has to be stopped here.
        StopRoutine(_reloadingBanner);
        DestroyAd();
    }

    protected override void SetVisible(bool shown)
    {
        if (shown) _banner?.Show();
        else _banner?.Hide();
    }

    private static int GetBannerHeightForDevice() => IsLargeScreen ? 100 : 50;

    private void OnLoaded()
    {
        ScriptLog("Loaded");
        IsLoaded = true;
        // The listener is dropped after the first load, so later reports about this banner are no
        // longer handled.
        _banner?.Listener = null;
        // A banner that loads before anyone asked for it is kept hidden until Show.
        if (!IsShowingNominaly) _banner?.Hide();
        // Each replacement comes through here too, and one running loop is enough for them all.
        if (_reloadingBanner is { IsRunning: true }) return;
        _reloadingBanner = StartRoutine(RefreshBannerLoop());
        ScriptLog("Start to refreshBanner");
    }

    private void OnFailedToLoad(string message)
    {
        ScriptLog($"OnFailedToLoad: {message}");
        RequestNewAdAfter(Config.Yandex_waitLoadAfterErrorSeconds);
    }

    private IEnumerator RefreshBannerLoop()
    {
        while (true)
        {
            // The full pause comes first, then the wait for visibility. A banner hidden from
            // second 50 to second 90 is therefore replaced at about second 90.
            yield return Engine.Wait.Seconds(RefreshRate);
            while (!IsShowingNominaly) yield return null;
            UpdateExistsBanner();
        }
    }

    private void UpdateExistsBanner()
    {
        ScriptLog("Updating exist banner");
        // Unlike DestroyAd this leaves the flags alone, so OnLoaded still finds IsShowingNominaly
        // set and does not hide the replacement.
        _banner?.Destroy();
        LoadAd();
    }
}
