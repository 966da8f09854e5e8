/// <summary>The Yandex network of the mobile stores. It always tells its SDK that no consent was given.</summary>
public sealed class YandexImplementation : AScriptedAdsImplementation
{
    public const string Id = "Yandex";

    private readonly IYandexSdk sdk;

    public YandexImplementation(DiContainer container)
        : this(container, container.Resolve<IYandexSdk>())
    {
    }

    /// <summary>
    /// This private constructor exists so that one resolved SDK object can be handed to all three
    /// scripts and also kept here.
    /// </summary>
    private YandexImplementation(DiContainer container, IYandexSdk sdk)
        : base(container, new YandexInterstitial(sdk), new YandexReward(sdk), new YandexBanner(sdk)) => this.sdk = sdk;

    public override string ImplId => Id;

    public override string Description => "Yandex 2.9.0";

    public override string PriorityId => "yandex_standalone";

    public override bool AppOpen_IsPaused { get; set; }

    public override void Init(List<AdsType> adsTypes)
    {
        sdk.SetUserConsent(false);
        base.Init(adsTypes);
    }

    public override void ShowRewardedInterstitial(Action<bool>? onClose)
    {
        // The caller gets its answer at once, so it is not left waiting for an advert that cannot
        // come.
        onClose?.Invoke(false);
        Log.Error("Yandex cannot support rewardInterstitial");
    }

    protected override void InitAds(HashSet<AdsType> wanted)
    {
        // Init of a reloading script starts loading straight away, so the SDK is told about
        // consent before InitScripts.
        sdk.SetUserConsent(false);
        UseScripts(wanted);
        InitScripts();
    }
}
