/// <summary>AdMob's advert for the moment when the app comes back to the front.</summary>
public sealed class AdmobAppOpen(IAdmobSdk sdk) : AdmobFullScreenAd(sdk, AdsType.AppOpen)
{
    /// <summary>
    /// Kept because OnMainThread builds a new delegate at each call, and Dispose can unsubscribe
    /// only with the very one that was added.
    /// </summary>
    private Action<AppState>? appStateListener;

    public event Action? OnBeforeShow;

    public event Action? OnAfterClose;

    public bool IsPaused { get; set; }

    protected override string UnitId => Config.Admob_idAppopen;

    protected override int? Orientation => Config.Admob_appOpenOrientation;

    public override void Init(Component routinePlayer, IMainThreadExecutor mainThreadExecutor, AppConfig appConfig)
    {
        // With the setting off, the base initialisation is skipped entirely. The listener then
        // stays null, and removing null in Dispose does nothing.
        if (appConfig.MobileStoreConfigs[Store].Admob_useAppOpen) base.Init(routinePlayer, mainThreadExecutor, appConfig);
    }

    public override void Show(Action<bool>? onClose)
    {
        if (!IsPaused) base.Show(onClose);
    }

    public override void Dispose() => Sdk.AppStateChanged -= appStateListener;

    protected override void Prepare() => Sdk.AppStateChanged += appStateListener = OnMainThread<AppState>(OnAppStateChanged);

    protected override void OnShowing() => OnBeforeShow?.Invoke();

    protected override void OnEnded()
    {
        // Subscribers hear of the closing before the base class does its own work for the end of a
        // show.
        OnAfterClose?.Invoke();
        base.OnEnded();
    }

    private void OnAppStateChanged(AppState state)
    {
        // The verdict serves only the log. Show tests IsPaused again itself, and in the foreground
        // it is called even after "NOT LOADED!".
        var verdict = state != AppState.Foreground ? "no actions" : IsPaused ? "PAUSED!" : IsReadyToShow() ? "SHOW!" : "NOT LOADED!";
        ScriptLog($"App State is '{state}' - {verdict}");
        if (state == AppState.Foreground) Show(null);
    }
}
