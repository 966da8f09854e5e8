/// <summary>The engine maker's network. It starts its SDK once the device is online.</summary>
public sealed class EngineAdsImplementation : AScriptedAdsImplementation
{
    public const string Id = "EngineAds";

    /// <summary>
    /// Static, so the SDK is started once per process whatever the number of instances.
    /// </summary>
    private static InitState _state;

    private readonly IEngineAdsSdk sdk;

    public EngineAdsImplementation(DiContainer container)
        : this(container, container.Resolve<IEngineAdsSdk>())
    {
    }

    private EngineAdsImplementation(DiContainer container, IEngineAdsSdk sdk)
        : base(container, new EngineAdsInterstitial(sdk), new EngineAdsReward(sdk), new EngineAdsBanner(sdk)) => this.sdk = sdk;

    public override string ImplId => Id;

    /// <summary>
    /// Built at the first read and then kept, so the SDK is asked for its version once.
    /// </summary>
    public override string Description => field ??= $"Standalone {sdk.Version}";

    public override string PriorityId => "engineads_standalone";

    /// <summary>
    /// Callers that ask IsReadyForShow first do not get here: no script has this type, so the
    /// answer is false.
    /// </summary>
    public override void ShowRewardedInterstitial(Action<bool>? onClose) => throw new NotImplementedException();

    protected override void InitAds(HashSet<AdsType> wanted)
    {
        Log.Message("EngineAdsImplementation Init");
        // Must come before initialisation, as InitScripts starts only the scripts chosen here.
        UseScripts(wanted);
        if (_state != InitState.NotStarted) throw new InvalidOperationException("EngineAds init error!");
        _state = InitState.Started;
        var config = AppConfig.MobileStoreConfigs[StoreId.STORE_GOOGLEPLAY];
        sdk.Initialize(config.EngineAds_gameId, config.EngineAds_useTestMode, OnInitializationComplete, OnInitializationFailed);
        // A second way to notice completion, by polling IsInitialized each frame beside the
        // callback; whichever comes first starts the scripts.
        RoutinePlayer.StartRoutine(CorWaitForSdk());
    }

    /// <summary>
    /// Only logs. The state stays Started, so the polling routine goes on and can still complete if
    /// the SDK becomes ready later.
    /// </summary>
    private static void OnInitializationFailed(string error, string message) =>
        Log.Message($"Engine Ads Initialization Failed: {error} - {message}");

    private IEnumerator CorWaitForSdk()
    {
        while (_state != InitState.Finished && !sdk.IsInitialized) yield return null;
        OnInitializationComplete();
    }

    private void OnInitializationComplete()
    {
        // The routine calls this even when the callback has already finished the job, so the
        // second arrival must return or the scripts would be initialised twice.
        if (_state == InitState.Finished) return;
        Log.Message("Engine Ads initialization complete.");
        _state = InitState.Finished;
        InitScripts();
    }
}
