/*
 * Runs the advert service: Construct builds the networks, Init starts them, and the Show methods
 * pass a request to the first used network that is ready. The order of _usedImplementations is the
 * priority, with house adverts at the end. Around a full-screen advert the service pauses the
 * other full-screen types and the audio, and undoes both before telling the caller. Call Init
 * before asking for adverts, because until then no network is in use.
 */
namespace VeskSubmodules.VeskCommon.AdsService;

/// <summary>Hands each request to the best network that is ready, and keeps the game quiet while an advert fills the screen.</summary>
public sealed partial class AdsService : Component, IAdsService, IAdsDebugInfo, IValidated
{
    private readonly List<StoreId> _mobileStores = [StoreId.STORE_GOOGLEPLAY, StoreId.STORE_APPSTORE, StoreId.STORE_HUAWEI];
    /// <summary>
    /// Handed to the remote priority step in Init; the selection methods read only
    /// _usedImplementations.
    /// </summary>
    private readonly List<IAdsImplementation> _unusedImplementations = [];
    private readonly List<IAdsImplementation> _usedImplementations = [];

    [Authored] private CrossPromoAdsView _crossPromoAdsView = null!;

    private List<IAdsImplementation> _implementations = [];
    private DiContainer _diContainer = null!;
    private MobileStoreConfig _mobileStoreConfig = null!;
    private float _interstitialTimer;

    public IReadOnlyList<IAdsImplementation> Implementations => _implementations;

    public bool IsInterstitialOnCooldown => _interstitialTimer > 0;

    [Inject]
    public void Construct(DiContainer diContainer)
    {
        _diContainer = diContainer;
        // Stores outside _mobileStores, Amazon among them, get a fallback with a banner check
        // every 60 seconds instead of the app's settings.
        _mobileStoreConfig = _mobileStores.Contains(TargetStore.StoreId)
            ? diContainer.Resolve<IAppConfigProvider>().AppConfig.MobileStoreConfigs[TargetStore.StoreId]
            : new MobileStoreConfig { BannerCheckDelaySeconds = 60 };
        _implementations = new AdsImplementationsSetBuilder().Build(_crossPromoAdsView, diContainer);
    }

    /// <summary>
    /// Call it once: a second call would add the house networks to the used list again and
    /// subscribe to their events twice.
    /// </summary>
    public void Init(List<AdsType> adsTypes)
    {
        // House networks go into use at once, so they can serve requests while the remote
        // priorities are still being worked out.
        foreach (var house in _implementations.Where(network => !IsRealAd(network))) InitAndUse(house, adsTypes, useNow: true);
        // Takes the general banner pause, so banners wait for ShowBanners, which in turn has a
        // pause to release.
        HideBanners();

        // The dispatcher must exist before an SDK's thread calls in.
        _diContainer.Resolve<IMainThreadExecutor>();
        var routinePlayer = _diContainer.Resolve<GlobalRoutinePlayer>();
        var candidates = _implementations.FindAll(IsRealAd);
        var allowed = new List<IAdsImplementation>();
        var prewarmed = false;
        // On a time-out, all real candidates are initialized without waiting for the answer, but
        // they enter the used list only in OnFinish.
        RemotePriorityAndDisabling.Inst.Process(
            candidates, allowed, _unusedImplementations, routinePlayer, onTimeOut: () => PrewarmImplementations(candidates), OnFinish);

        void PrewarmImplementations(List<IAdsImplementation> networks)
        {
            prewarmed = true;
            foreach (var network in networks) InitAndUse(network, adsTypes, useNow: false);
        }

        void OnFinish()
        {
            Log.Message("RemotePriority.Process DONE");
            // After a time-out the allowed networks are initialized already; a second pass would
            // subscribe their app-open handlers twice.
            if (!prewarmed) PrewarmImplementations(allowed);
            // Inserted at the front to keep house adverts last: allowed [A, B] and used [H] become
            // [A, B, H].
            _usedImplementations.InsertRange(0, allowed);
        }
    }

    public void ShowReward(Action<bool>? onClose) => ShowRewarded(AdsType.Reward, (network, done) => network.ShowReward(done), onClose);

    public void ShowRewardedInterstitial(Action<bool>? onClose) =>
        ShowRewarded(AdsType.RewardedInterstitial, (network, done) => network.ShowRewardedInterstitial(done), onClose);

    public void ShowInterstitial(Action? onClose)
    {
        var paused = IsPaused(AdsType.Interstitial);
        if (!paused && IsInterstitialOnCooldown)
        {
            Log.Message($"Trying to show Interstitial Ads, but he in a rest. Cooldown ({(int)_interstitialTimer}).");
        }

        // A refused request still calls onClose, before this method returns, so the caller's flow
        // goes on without an advert.
        if (paused || IsInterstitialOnCooldown || FirstReady(AdsType.Interstitial) is not { } network)
        {
            onClose?.Invoke();
            return;
        }

        // The cooldown starts when the advert is requested, not when it closes, so time spent
        // watching counts towards it.
        _interstitialTimer = _mobileStoreConfig.InterstitialColdownSeconds;
        PrepareForFullscreenAdStart();
        network.ShowInterstitial(() =>
        {
            // The pauses must be lifted before onClose, or a callback that asks for another advert
            // would be refused.
            PrepareForFullscreenAdEnd();
            onClose?.Invoke();
        });
    }

    public bool SupportedInThisPlatform() => true;

    public bool SupportedInThisPlatform(AdsType type) => true;

    public bool IsReadyForShow(AdsType type) => FirstReady(type) is not null;

    // House adverts stand last, so the first ready network is a real one whenever any is.
    public bool IsReadyForShow_RealAd(AdsType type) => FirstReady(type) is { } network && IsRealAd(network);

    /// <summary>
    /// The flag covers adverts shown through this service; the second test asks the networks
    /// whether an app-open advert is running.
    /// </summary>
    public bool IsAnyFullscreenAdsShowing() => _isAnyFullscreenAdsShowing || FirstExecuting(AdsType.AppOpen) is not null;

    public void Validate(Action<string> reportMistake)
    {
        try
        {
            var config = new AppConfigProvider().AppConfig;
            if (!config.MobileStoreConfigs.ContainsKey(TargetStore.StoreId))
            {
                reportMistake($"The app has no {TargetStore.StoreId} settings.");
            }
            // The pattern fails for a null list as well as an empty one, so promoted has at least
            // one id in the else branch.
            if (config.CrossPromoConfig.GetPromosList() is not [_, ..] promoted) reportMistake("The app promotes nothing.");
            else promoted.ForEach(id => AppConfig.LoadPromoted(id));
        }
        catch (InvalidDataException wrong)
        {
            reportMistake(wrong.Message);
        }
    }

    protected override void OnUpdate()
    {
        // Unscaled time lets the cooldown run on when the game's time scale is zero. Counting
        // stops once the timer falls below zero.
        if (_interstitialTimer >= 0) _interstitialTimer -= Time.UnscaledDeltaTime;
        UpdateBanners();
    }

    private static bool IsRealAd(IAdsImplementation network) => network is not AHouseAdsImplementation;

    private IAdsImplementation? FirstReady(AdsType type) => FirstUsed(type, static (network, kind) => network.IsReadyForShow(kind));

    private IAdsImplementation? FirstExecuting(AdsType type) => FirstUsed(type, static (network, kind) => network.IsExecutionNow(kind));

    private IAdsImplementation? FirstUsed(AdsType type, Func<IAdsImplementation, AdsType, bool> fits)
    {
        foreach (var network in _usedImplementations)
        {
            if (fits(network, type)) return network;
        }

        return null;
    }

    private void InitAndUse(IAdsImplementation network, List<AdsType> adsTypes, bool useNow)
    {
        network.Init(adsTypes);
        network.AppOpen_OnBeforeShow += AppOpen_BeforeShow;
        network.AppOpen_OnAfterClose += AppOpen_AfterClose;
        // PauseAppOpen reaches only networks in use, so a network joining later has to be given
        // the current pause state here.
        network.AppOpen_IsPaused = IsPaused(AdsType.AppOpen);
        if (useNow) _usedImplementations.Add(network);
    }

    private void ShowRewarded(AdsType type, Action<IAdsImplementation, Action<bool>> show, Action<bool>? onClose)
    {
        // A refusal reports false, so the caller grants no reward.
        if (IsPaused(type) || FirstReady(type) is not { } network)
        {
            onClose?.Invoke(false);
            return;
        }

        PrepareForFullscreenAdStart();
        show(network, earned =>
        {
            PrepareForFullscreenAdEnd();
            onClose?.Invoke(earned);
        });
    }
}
