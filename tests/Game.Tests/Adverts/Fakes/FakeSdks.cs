/*
 * Stands in for the advert SDKs and the web page behind one object, which the container hands out
 * under all four interfaces together with a FakeConsent. Start puts it into the container template
 * and lets the services run a few steps. Each load request then becomes a FakeAd in Ads, carrying
 * the callbacks of the caller. The test finds it by network and kind and makes it load, fail,
 * reward or close, and the callbacks run on another thread.
 */
using Vesk_common.AdsService;

namespace Game.Tests;

/// <summary>Takes the place of the absent SDKs in the shipped container, and notes what it is asked for.</summary>
public sealed class FakeSdks : Installer, IAdmobSdk, IYandexSdk, IEngineAdsSdk, IHostPage
{
    private const string EngineAds = "EngineAds";

    /// <summary>
    /// Raised only by ComeToTheFront, from another thread.
    /// </summary>
    public event Action<AppState>? AppStateChanged;

    public List<FakeAd> Ads { get; } = [];

    public FakeConsent Consent { get; } = new();

    public List<string> PageCalls { get; } = [];

    public float DeviceScale => 1;

    public float ScreenScale => 2;

    public string Version => "fake";

    public bool IsInitialized => true;

    /// <summary>The latest advert of a network and kind, such as "Admob Reward".</summary>
    public FakeAd this[string id] => Ads.Last(ad => ad.Id == id);

    /// <summary>
    /// Builds the container, online. With <paramref name="types"/>, the service is started for those and not as the game does.
    /// </summary>
    public static FakeSdks Start(TestGame game, List<AdsType>? types = null, ConsentStatus consent = ConsentStatus.NotRequired)
    {
        game.Game.Host.Network.IsReachable = true;
        var template = Resources.Load<ProjectContainer>(nameof(ProjectContainer))!;
        // The installer must be on the template before the first Resolve, which builds the
        // container from it.
        template.Object.Add<FakeSdks>();
        template.Enabled = types is null;
        var sdks = ProjectContainer.Resolve<FakeSdks>();
        // Set before the steps below, in which the services read it.
        sdks.Consent.Status = consent;
        if (types is not null) ProjectContainer.Resolve<IAdsService>().Init(types);
        game.Step(4);
        return sdks;
    }

    public static void OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());

        // Without the caller's world, so that anything but handing over to the main thread fails.
        thread.UnsafeStart();
        // Waiting here keeps a test sequential: when the call returns, the callback has run,
        // though work it handed to the main thread still needs a step.
        thread.Join();
    }

    public override void InstallBindings(DiContainer container)
    {
        container.Bind(() => this).As<IAdmobSdk>().As<IYandexSdk>().As<IEngineAdsSdk>().As<IHostPage>();
        container.Bind<IConsentSdk>(() => Consent);
    }

    public void ComeToTheFront() => OnAnotherThread(() => AppStateChanged?.Invoke(AppState.Foreground));

    public void Call(string function) => PageCalls.Add(function);

    /// <summary>
    /// Answers within the call, so a network counts as initialized without a wait.
    /// </summary>
    public void Initialize(AdmobRequestConfiguration configuration, Action onDone) => onDone();

    public void Load(AdsType kind, string unitId, AdmobRequest request, int? orientation, Action<ISdkAd?, string?> onDone)
    {
        // The advert is noted without a listener first, because the Loaded callback has to hand
        // over that very advert.
        var ad = Note("Admob", kind, null);
        ad.Listener = new AdListener { Loaded = () => onDone(ad, null), FailedToLoad = message => onDone(null, message) };
    }

    public ISdkBanner LoadBanner(string unitId, int width, AdmobPosition position, AdmobRequest request, AdListener listener) =>
        Note("Admob", AdsType.Banner, listener);

    public void OpenAdInspector() { }

    public int ConvertPixelsToDp(int pixels) => pixels / 2;

    /// <summary>
    /// Consent must not be reported as given in these tests; a call with true fails here.
    /// </summary>
    public void SetUserConsent(bool given) => Assert.False(given);

    public ISdkAd Load(AdsType kind, string blockId, AdListener listener) => Note("Yandex", kind, listener);

    public ISdkBanner LoadBanner(string blockId, int width, int height, YandexPosition position, AdListener listener) =>
        Note("Yandex", AdsType.Banner, listener);

    public void Initialize(string gameId, bool testMode, Action onComplete, Action<string, string> onFailed) => onComplete();

    public void Load(string placementId, Action onLoaded, Action<EngineAdsError> onFailed) =>
        Note(
            EngineAds, AdsType.Reward, new AdListener { Loaded = onLoaded, FailedToLoad = why => onFailed(new(placementId, "LOAD", why)) });

    public void Show(string placementId, Action onStarted, Action<EngineAdsError> onFailed, Action<EngineAdsCompletion> onComplete)
    {
        // The completion starts as skipped, turns to completed on a reward and is read when the
        // advert closes. A reward that comes after the close therefore changes nothing for the
        // caller.
        var (ad, completion) = (this["EngineAds Reward"], EngineAdsCompletion.SKIPPED);
        // Replaces the listener from loading, so from here on the advert reports to the caller of
        // Show.
        ad.Listener = new AdListener
        {
            FailedToOpen = why => onFailed(new(placementId, "SHOW", why)),
            Rewarded = () => completion = EngineAdsCompletion.COMPLETED,
            Closed = () => onComplete(completion),
        };
        ad.Show();
    }

    public void SetBannerPosition(EngineAdsBannerPosition position) { }

    public void LoadBanner(string placementId, Action onLoaded, Action<string> onFailed) =>
        Note(EngineAds, AdsType.Banner, new AdListener { Loaded = onLoaded, FailedToLoad = onFailed });

    /// <summary>
    /// Neither callback is run, so the caller gets no word that the banner is visible.
    /// </summary>
    public void ShowBanner(string placementId, Action onShown, Action onHidden) => this["EngineAds Banner"].Show();

    public void HideBanner() => this["EngineAds Banner"].Hide();

    /// <summary>
    /// Adverts stay in the order of the requests and are not removed. After a reload the indexer
    /// finds the new one, while the test can still look at the one it replaced.
    /// </summary>
    private FakeAd Note(string network, AdsType kind, AdListener? listener)
    {
        Ads.Add(new FakeAd(network, kind) { Listener = listener });
        return Ads[^1];
    }
}
