/// <summary>The banner of the engine maker's network. A load that fails is not tried again.</summary>
public sealed class EngineAdsBanner(IEngineAdsSdk sdk) : BannerAdScript(EngineAdsImplementation.Id)
{
    private const float DpiOfOneUnit = 160;

    /// <summary>
    /// Zero until Prepare chooses the height by screen size.
    /// </summary>
    private int heightInUnits;

    /// <summary>
    /// The cast relies on both enums numbering TOP_LEFT to BOTTOM_RIGHT alike, so reordering either
    /// one breaks it. The centre has another name here and is mapped by hand.
    /// </summary>
    public static EngineAdsBannerPosition ConvertBannerPos_Vesk2EngineAds(BannerPos position) => position switch
    {
        >= BannerPos.TOP_LEFT and <= BannerPos.BOTTOM_RIGHT => (EngineAdsBannerPosition)position,
        BannerPos.CENTER_CENTER => EngineAdsBannerPosition.CENTER,
        _ => throw new ArgumentException($"Strange use of '{position}' (Can't convert 'Vesk' BannerPos into 'EngineAds' BannerPosition)"),
    };

    public override void LoadAd()
    {
        ScriptLog("LoadAd");
        sdk.LoadBanner(Config.EngineAds_idBanner, OnMainThread(OnLoaded), OnMainThread<string>(why => ScriptLog($"OnLoadFailed: '{why}'")));
    }

    /// <summary>
    /// Converts units to pixels at 160 dpi per unit: 50 units at 320 dpi make 100 pixels. The width
    /// is taken as the whole screen.
    /// </summary>
    public override Vector2 GetBannerSize() =>
        IsShowingNominaly ? new Vector2(Screen.Width, Screen.Dpi / DpiOfOneUnit * heightInUnits) : Vector2.Zero;

    protected override void Prepare()
    {
        heightInUnits = IsLargeScreen ? 90 : 50;
        sdk.SetBannerPosition(EngineAdsBannerPosition.TOP_CENTER);
    }

    protected override void SetVisible(bool shown)
    {
        if (shown) sdk.ShowBanner(Config.EngineAds_idBanner, Logs("real SHOWNED"), Logs("real HIDDEN"));
        else sdk.HideBanner();

        // These callbacks only log; Switch has already set IsShowingNominaly before the SDK is
        // asked.
        Action Logs(string line) => OnMainThread(() => ScriptLog(line));
    }

    private void OnLoaded()
    {
        ScriptLog("OnLoaded");
        IsLoaded = true;
    }
}
