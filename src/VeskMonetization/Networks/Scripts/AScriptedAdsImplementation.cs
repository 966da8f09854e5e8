/// <summary>A network with one script for each advert type. Once the device is online it starts those that were asked for.</summary>
public abstract class AScriptedAdsImplementation(
    DiContainer container, FullScreenAdScript interstitial, FullScreenAdScript reward, BannerAdScript banner) : AAdsImplementation
{
    private readonly AWaitFor internetReachability = new WaitForInternetReachability();
    /// <summary>
    /// Empty until UseScripts runs. Before that, both state queries answer false for each type and
    /// Dispose has nothing to release.
    /// </summary>
    private List<BaseAdScript> _ads = [];

    protected AppConfig AppConfig { get; } = container.Resolve<IAppConfigProvider>().AppConfig;

    protected GlobalRoutinePlayer RoutinePlayer => container.Resolve<GlobalRoutinePlayer>();

    protected IMainThreadExecutor MainThread => container.Resolve<IMainThreadExecutor>();

    /// <summary>In the order in which they start.</summary>
    protected virtual BaseAdScript[] Scripts => [interstitial, reward, banner];

    public override void Init(List<AdsType> adsTypes)
    {
        // The set drops duplicates and is taken now, so changes that the caller makes to its list
        // during the wait have no effect.
        var wanted = adsTypes.ToHashSet();
        // InitAds may run much later than Init, or not at all while the device stays offline.
        internetReachability.Wait(RoutinePlayer, () => InitAds(wanted));
    }

    public override void ShowReward(Action<bool>? onClose) => reward.Show(onClose);

    /// <summary>
    /// An interstitial pays nothing, so the script's result is dropped and the caller learns only
    /// that it ended.
    /// </summary>
    public override void ShowInterstitial(Action? onClose) => interstitial.Show(_ => onClose?.Invoke());

    public override void ShowBanner() => banner.Show();

    public override void HideBanner() => banner.Hide();

    public override Vector2 GetBannerSize() => banner.GetBannerSize();

    /// <summary>
    /// A type that was not asked for, or that this network lacks, has no script and counts as not
    /// ready.
    /// </summary>
    public override bool IsReadyForShow(AdsType type) => ScriptOf(type)?.IsReadyToShow() ?? false;

    public override bool IsExecutionNow(AdsType type) => ScriptOf(type)?.IsExecutingNow() ?? false;

    public override void Dispose() => _ads.ForEach(script => script.Dispose());

    /// <summary>The device is online.</summary>
    protected abstract void InitAds(HashSet<AdsType> wanted);

    /// <summary>
    /// Filters Scripts and so keeps its order: asking for banner and interstitial still starts the
    /// interstitial first.
    /// </summary>
    protected void UseScripts(HashSet<AdsType> wanted) => _ads = [.. Scripts.Where(script => wanted.Contains(script.AdsType))];

    /// <summary>
    /// Call it after UseScripts and once the SDK is ready; it gives each chosen script its routine
    /// player, executor and settings.
    /// </summary>
    protected void InitScripts() => _ads.ForEach(script => script.Init(RoutinePlayer, MainThread, AppConfig));

    private BaseAdScript? ScriptOf(AdsType type)
    {
        foreach (var script in _ads)
        {
            if (script.AdsType == type) return script;
        }

        return null;
    }
}
