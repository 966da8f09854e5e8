/*
 * Passes calls to the ads service that it wraps, with the same arguments and answers, and keeps no
 * state of its own. The exception is ShowInterstitialWithLoading, which never reaches the wrapped
 * service: it logs, then runs its callback.
 */
using Vesk_common.AdsService;

/// <summary>The game's only way to the adverts.</summary>
public sealed class AdsServiceDecorator(IAdsService adsService) : IAdsService
{
    /// <summary>
    /// Handlers go onto the wrapped service's own event, so that service raises them directly and
    /// nothing here has to relay it.
    /// </summary>
    public event Action? OnBannerStateUpdated
    {
        add => adsService.OnBannerStateUpdated += value;
        remove => adsService.OnBannerStateUpdated -= value;
    }

    public bool IsInterstitialOnCooldown => adsService.IsInterstitialOnCooldown;

    public bool IsBannerShowed => adsService.IsBannerShowed;

    public bool IsBannerPaused => adsService.IsBannerPaused;

    /// <summary>This game shows no interstitials, so it completes at once.</summary>
    public void ShowInterstitialWithLoading(Action? onComplete)
    {
        Log.Message("ShowInterstitialSometimes: ShowSometimes");
        // Runs before this method returns, so a caller must have its state ready before the call.
        // A null callback is allowed.
        onComplete?.Invoke();
    }

    public void Init(List<AdsType> adsTypes) => adsService.Init(adsTypes);

    public void ShowReward(Action<bool>? onClose) => adsService.ShowReward(onClose);

    public void ShowRewardedInterstitial(Action<bool>? onClose) => adsService.ShowRewardedInterstitial(onClose);

    /// <summary>
    /// Unlike ShowInterstitialWithLoading this does reach the wrapped service, which then decides
    /// when onClose runs.
    /// </summary>
    public void ShowInterstitial(Action? onClose) => adsService.ShowInterstitial(onClose);

    public void ShowBanners() => adsService.ShowBanners();

    public void HideBanners() => adsService.HideBanners();

    public Vector2 GetBannerSize() => adsService.GetBannerSize();

    public void Pause(AdsType type, object suspender) => adsService.Pause(type, suspender);

    public void Resume(AdsType type, object suspender) => adsService.Resume(type, suspender);

    public bool SupportedInThisPlatform() => adsService.SupportedInThisPlatform();

    public bool SupportedInThisPlatform(AdsType type) => adsService.SupportedInThisPlatform(type);

    public bool IsReadyForShow(AdsType type) => adsService.IsReadyForShow(type);

    public bool IsReadyForShow_RealAd(AdsType type) => adsService.IsReadyForShow_RealAd(type);

    public bool IsAnyFullscreenAdsShowing() => adsService.IsAnyFullscreenAdsShowing();
}
