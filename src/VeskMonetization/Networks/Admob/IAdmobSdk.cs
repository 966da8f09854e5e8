/// <summary>What the game needs of AdMob's SDK. It may call back on any thread.</summary>
public interface IAdmobSdk
{
    event Action<AppState>? AppStateChanged;

    /// <summary>Pixels to one density-independent unit.</summary>
    float DeviceScale { get; }

    void Initialize(AdmobRequestConfiguration configuration, Action onDone);

    /// <summary>Answers with the advert, or else with an error's message. Only app-open adverts have an orientation.</summary>
    void Load(AdsType kind, string unitId, AdmobRequest request, int? orientation, Action<ISdkAd?, string?> onDone);

    /// <summary>Starts loading a banner of the adaptive height for this width, in density-independent units.</summary>
    ISdkBanner LoadBanner(string unitId, int width, AdmobPosition position, AdmobRequest request, AdListener listener);

    void OpenAdInspector();
}
