/// <summary>What the game needs of the engine maker's advert SDK. Only its initialisation answers on the main thread.</summary>
public interface IEngineAdsSdk
{
    string Version { get; }

    bool IsInitialized { get; }

    /// <summary>A failure comes with the error's name and message.</summary>
    void Initialize(string gameId, bool testMode, Action onComplete, Action<string, string> onFailed);

    void Load(string placementId, Action onLoaded, Action<EngineAdsError> onFailed);

    void Show(string placementId, Action onStarted, Action<EngineAdsError> onFailed, Action<EngineAdsCompletion> onComplete);

    void SetBannerPosition(EngineAdsBannerPosition position);

    void LoadBanner(string placementId, Action onLoaded, Action<string> onFailed);

    void ShowBanner(string placementId, Action onShown, Action onHidden);

    /// <summary>The banner stays loaded.</summary>
    void HideBanner();
}
