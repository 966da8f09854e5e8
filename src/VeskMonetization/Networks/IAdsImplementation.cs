/// <summary>One advert network. It answers each advert that it shows exactly once, on the main thread.</summary>
public interface IAdsImplementation : IDisposable
{
    event Action? AppOpen_OnBeforeShow;

    event Action? AppOpen_OnAfterClose;

    string ImplId { get; }

    string Description { get; }

    /// <summary>Its name in the remote priority list.</summary>
    string PriorityId { get; }

    bool AppOpen_IsPaused { get; set; }

    /// <summary>Called once; the network prepares these types only.</summary>
    void Init(List<AdsType> adsTypes);

    void ShowReward(Action<bool>? onClose);

    void ShowRewardedInterstitial(Action<bool>? onClose);

    void ShowInterstitial(Action? onClose);

    void ShowBanner();

    void HideBanner();

    Vector2 GetBannerSize();

    /// <summary>Ask first: a network that is not ready may never call back.</summary>
    bool IsReadyForShow(AdsType type);

    bool IsExecutionNow(AdsType type);
}
