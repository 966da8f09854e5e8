/// <summary>A script that loads its advert ahead of time, and loads the next after a pause.</summary>
public abstract class ReloadingAdScript(string network, AdsType adsType) : BaseAdScript(adsType)
{
    private Routine? pendingReload;

    protected MobileStoreConfig Config { get; private set; } = null!;

    protected virtual StoreId Store => StoreId.STORE_GOOGLEPLAY;

    public override void Init(Component routinePlayer, IMainThreadExecutor mainThreadExecutor, AppConfig appConfig)
    {
        Config = appConfig.MobileStoreConfigs[Store];
        ScriptName = $"{network} - {AdsType}";
        ScriptLog("Init");
        SetRoutinePlayer(routinePlayer);
        SetMaintThreadExecutor(mainThreadExecutor);
        Prepare();
        LoadAd();
    }

    public abstract void LoadAd();

    public virtual void DestroyAd()
    {
    }

    public override void Dispose()
    {
    }

    public void RequestNewAdAfter(float seconds)
    {
        DestroyAd();
        if (pendingReload is not { IsRunning: true }) pendingReload = Wait(seconds, LoadAd);
    }

    /// <summary>Runs once, before the first load.</summary>
    protected virtual void Prepare()
    {
    }
}
