namespace Vesk_common.AdsService;

/// <summary>All that the game knows of adverts. A request that is refused calls back inside the call.</summary>
public interface IAdsService
{
    /// <summary>A banner appeared, was swapped for another network's, or went away.</summary>
    event Action? OnBannerStateUpdated;

    bool IsInterstitialOnCooldown { get; }

    bool IsBannerShowed { get; }

    bool IsBannerPaused { get; }

    void Init(List<AdsType> adsTypes);

    /// <summary>The callback hears whether the reward was earned.</summary>
    void ShowReward(Action<bool>? onClose);

    void ShowRewardedInterstitial(Action<bool>? onClose);

    void ShowInterstitial(Action? onClose);

    void ShowBanners();

    void HideBanners();

    /// <summary>In screen pixels; zero while none shows.</summary>
    Vector2 GetBannerSize();

    /// <summary>A type stays paused until every suspender has resumed it.</summary>
    void Pause(AdsType type, object suspender);

    void Resume(AdsType type, object suspender);

    bool SupportedInThisPlatform();

    bool SupportedInThisPlatform(AdsType type);

    bool IsReadyForShow(AdsType type);

    /// <summary>House adverts do not count.</summary>
    bool IsReadyForShow_RealAd(AdsType type);

    bool IsAnyFullscreenAdsShowing();
}
