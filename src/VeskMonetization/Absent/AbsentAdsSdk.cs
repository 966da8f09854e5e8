/// <summary>Any network's SDK where there is none. It starts, and never answers a load: so nothing is shown, paid or tried again.</summary>
internal sealed class AbsentAdsSdk : IAdmobSdk, IYandexSdk, IEngineAdsSdk
{
    /// <summary>
    /// Both accessors are empty: handlers are dropped, no reference to the subscriber is kept, and
    /// the event cannot be raised.
    /// </summary>
    public event Action<AppState>? AppStateChanged { add { } remove { } }

    public float DeviceScale => 1;

    public float ScreenScale => 1;

    public string Version => DeviceFacts.Unknown;

    public bool IsInitialized => true;

    /// <summary>
    /// Runs onDone before returning, so whatever the callback relies on must be set up before this
    /// call.
    /// </summary>
    public void Initialize(AdmobRequestConfiguration configuration, Action onDone) => onDone();

    /// <summary>
    /// onDone is not called, neither with an advert nor with an error, so code that retries on
    /// failure gets no trigger here.
    /// </summary>
    public void Load(AdsType kind, string unitId, AdmobRequest request, int? orientation, Action<ISdkAd?, string?> onDone) { }

    public ISdkBanner LoadBanner(string unitId, int width, AdmobPosition position, AdmobRequest request, AdListener listener) =>
        new AbsentAd();

    public void OpenAdInspector() { }

    /// <summary>
    /// One to one, in keeping with a DeviceScale of 1.
    /// </summary>
    public int ConvertPixelsToDp(int pixels) => pixels;

    public void SetUserConsent(bool given) { }

    public ISdkAd Load(AdsType kind, string blockId, AdListener listener) => new AbsentAd();

    public ISdkBanner LoadBanner(string blockId, int width, int height, YandexPosition position, AdListener listener) => new AbsentAd();

    /// <summary>
    /// Reports success inside the call and leaves onFailed unused.
    /// </summary>
    public void Initialize(string gameId, bool testMode, Action onComplete, Action<string, string> onFailed) => onComplete();

    public void Load(string placementId, Action onLoaded, Action<EngineAdsError> onFailed) { }

    /// <summary>
    /// None of the three callbacks runs, so a caller must not depend on onComplete to restore its
    /// state.
    /// </summary>
    public void Show(string placementId, Action onStarted, Action<EngineAdsError> onFailed, Action<EngineAdsCompletion> onComplete) { }

    public void SetBannerPosition(EngineAdsBannerPosition position) { }

    public void LoadBanner(string placementId, Action onLoaded, Action<string> onFailed) { }

    public void ShowBanner(string placementId, Action onShown, Action onHidden) { }

    public void HideBanner() { }
}
