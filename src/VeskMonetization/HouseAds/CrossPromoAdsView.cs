/// <summary>Holds the windows of the house adverts, and opens one of the type that is asked for.</summary>
public sealed class CrossPromoAdsView : Component
{
    [Inject] private IAdsService _adsService = null!;

    [Authored] private List<CrossPromoBtnColor> _colors = [];
    [Authored] private List<CrossPromoAdsWindow> _adsWindows = [];
    [Authored] private UiImage _dummyBg = null!;
    [Authored] private SceneObject _dummyCanvas = null!;

    /// <summary>
    /// Null when no entry matches the current store; Init then logs an error and the buttons keep
    /// their authored colour.
    /// </summary>
    public Color? BtnColor => _colors.Find(entry => entry.StoreId == TargetStore.StoreId)?.Clr;

    public void Init()
    {
        if (BtnColor is { } color) _adsWindows.ForEach(window => window.SetBtnColor(color));
        else Log.Error($"The house adverts have no button colour for {TargetStore.StoreId}.", this);
    }

    public void ShowReward(Action<bool>? onClose) => ShowFullScreen(AdsType.Reward, onClose);

    public void ShowRewardedInterstitial(Action<bool>? onClose) => ShowFullScreen(AdsType.RewardedInterstitial, onClose);

    /// <summary>
    /// The caller of an interstitial takes no result, so whether it was watched is dropped here.
    /// </summary>
    public void ShowInterstitial(Action? onClose) => ShowFullScreen(AdsType.Interstitial, _ => onClose?.Invoke());

    public void ShowBanner()
    {
        // Of the banner windows, only those whose names end in "_Top" are opened, so renaming one
        // in the template changes what shows.
        foreach (var window in WindowsOf(AdsType.Banner).Where(window => window.Name.EndsWith("_Top", StringComparison.Ordinal)))
        {
            TryOpen(window, onClose: null);
        }
    }

    /// <summary>
    /// Closes all banner windows, open or not; they were opened without a callback, so nobody is
    /// told.
    /// </summary>
    public void HideBanner() => WindowsOf(AdsType.Banner).ForEach(window => window.Close());

    /// <summary>There are no such house adverts, and nobody is called back.</summary>
    public void ShowAppOpen(Action? onClose)
    {
    }

    /// <summary>
    /// Zero while no banner is open. Only the height comes from the size component; the width is
    /// the screen's.
    /// </summary>
    public Vector2 GetBannerSize() =>
        ActiveWindow(AdsType.Banner)?.Object.GetInChildren<CrossPromoAdsBannerSize>(includeInactive: true) is { } size
            ? new Vector2(Screen.Width, size.GetBannerSize().Y)
            : Vector2.Zero;

    public bool IsWindowActive(AdsType type) => ActiveWindow(type) is not null;

    public void EnableDummy()
    {
        _dummyCanvas.SetActive(true);
        _dummyBg.Alpha = 0;
        StartRoutine(Animate.DoRealTime(0.2f, (_, progress) => _dummyBg.Alpha = 0.5f * progress));
    }

    public void DisableDummy()
    {
        _dummyBg.Alpha = 0;
        _dummyCanvas.SetActive(false);
    }

    private List<CrossPromoAdsWindow> WindowsOf(AdsType type) => _adsWindows.FindAll(window => window.AdsType == type);

    private CrossPromoAdsWindow? ActiveWindow(AdsType type)
    {
        // Whether a window shows is read from its object's own active flag, which Show and the
        // closing methods set, so no separate record has to be kept in step.
        foreach (var window in _adsWindows)
        {
            if (window.AdsType == type && window.Object.ActiveSelf) return window;
        }

        return null;
    }

    private void ShowFullScreen(AdsType type, Action<bool>? onClose)
    {
        // Paused before the window opens; OnClosed is the counterpart that resumes it, whether the
        // window closes later or does not open at all.
        _adsService.Pause(AdsType.Banner, this);
        var window = WindowsOf(type).GetRandomItem();
        if (window is null) Log.Error($"There is no house advert of the type {type}.", this);
        // With no window, or one that cannot open, the caller is answered at once with false
        // rather than left waiting.
        if (window is null || !TryOpen(window, OnClosed)) OnClosed(false);

        void OnClosed(bool watched)
        {
            // Resumes before telling the caller. If the callback shows another full-screen advert,
            // that one's pause then comes after this resume and is not undone by it.
            _adsService.Resume(AdsType.Banner, this);
            onClose?.Invoke(watched);
        }
    }

    private bool TryOpen(CrossPromoAdsWindow window, Action<bool>? onClose)
    {
        try
        {
            // Must come before Show, which activates the object: the window's start-up already
            // needs the promoted app. When there is none, the window stays closed.
            window.Init(onLinkClick: null, onClose);
        }
        catch (InvalidDataException wrong)
        {
            Log.Error($"The house advert cannot be shown. {wrong.Message}", window);
            return false;
        }

        window.Show();
        return true;
    }
}
