/// <summary>The AdMob network. It starts its SDK once the device is online and consent allows requests.</summary>
public sealed class AdmobImplementation : AScriptedAdsImplementation
{
    public const string Id = "Admob";

    /// <summary>
    /// Static, so it outlives an instance: the SDK can be started once per process, and a second
    /// attempt throws in InitAdmob.
    /// </summary>
    private static InitState _state;

    private readonly IAdmobSdk sdk;
    private readonly AdmobRewardedInterstitial _rewardedInterstitial;
    private readonly AdmobAppOpen _appOpen;
    private readonly AWaitFor canRequestAds;

    public AdmobImplementation(DiContainer container)
        : this(container, container.Resolve<IAdmobSdk>())
    {
    }

    /// <summary>
    /// The public constructor resolves the SDK once, so that this one can hand the same object to
    /// the base's three scripts and to the two extra ones.
    /// </summary>
    private AdmobImplementation(DiContainer container, IAdmobSdk sdk)
        : base(container, new AdmobInterstitial(sdk), new AdmobReward(sdk), new AdmobBanner(sdk))
    {
        (this.sdk, _rewardedInterstitial, _appOpen) = (sdk, new AdmobRewardedInterstitial(sdk), new AdmobAppOpen(sdk));
        canRequestAds = new WaitForCanRequestAds(container.Resolve<IConsentSdk>());
    }

    public override event Action? AppOpen_OnBeforeShow { add => _appOpen.OnBeforeShow += value; remove => _appOpen.OnBeforeShow -= value; }

    public override event Action? AppOpen_OnAfterClose { add => _appOpen.OnAfterClose += value; remove => _appOpen.OnAfterClose -= value; }

    public override string ImplId => Id;

    public override string Description => "AdMob 8.5.1, no mediation adapters";

    public override string PriorityId => "admob";

    public override bool AppOpen_IsPaused { get => _appOpen.IsPaused; set => _appOpen.IsPaused = value; }

    /// <summary>
    /// The two extra scripts follow the base's interstitial, reward and banner, and so start last.
    /// Being listed here is also what lets UseScripts pick them.
    /// </summary>
    protected override BaseAdScript[] Scripts => [.. base.Scripts, _rewardedInterstitial, _appOpen];

    public override void ShowRewardedInterstitial(Action<bool>? onClose) => _rewardedInterstitial.Show(onClose);

    /// <summary>
    /// Runs once the device is online, and then waits a second time, until consent allows requests.
    /// </summary>
    protected override void InitAds(HashSet<AdsType> wanted) => canRequestAds.Wait(RoutinePlayer, () =>
    {
        Log.Message("AdmobImplementation Init");
        // Must precede InitAdmob, whose completion starts the scripts chosen here; without it
        // there would be none to start.
        UseScripts(wanted);
        InitAdmob();
    });

    private void InitAdmob()
    {
        if (_state != InitState.NotStarted) throw new InvalidOperationException("AdMob init error!");
        _state = InitState.Started;
        // Resolved now, because the SDK may call back on any thread and the property would ask the
        // container there.
        var mainThread = MainThread;
        var configuration = AdmobRequestCreator.Inst.CreateRequestConfiguration(AppConfig.MobileStoreConfigs[TargetStore.StoreId]);
        // Scripts start only after the SDK reports that it is done, and on the main thread. An
        // advert therefore cannot be requested from an SDK that is still starting.
        sdk.Initialize(configuration, () => mainThread.ExecuteInMainThread(() =>
        {
            _state = InitState.Finished;
            InitScripts();
        }));
    }
}
