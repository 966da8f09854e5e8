/*
 * Binds itself as the advert service and answers each request before the call returns, so game
 * code that waits for a callback carries on. Rewards are answered with false, while an
 * interstitial's callback runs as if the advert had been closed. No advert is ever ready or
 * showing, and the banner calls do nothing.
 */
using Vesk_common.AdsService;

/// <summary>Binds an advert service that has no adverts.</summary>
public sealed class NoAdvertsInstaller : Installer, IAdsService
{
    /// <summary>
    /// Nothing ever raises this event, so subscribers are not kept.
    /// </summary>
    public event Action? OnBannerStateUpdated { add { } remove { } }
    public bool IsInterstitialOnCooldown => false;
    public bool IsBannerShowed => false;
    public bool IsBannerPaused => true;
    public override void InstallBindings(DiContainer container) => container.Bind<IAdsService>(() => this);
    public void Init(List<AdsType> adsTypes) { }
    public void ShowReward(Action<bool>? onClose) => onClose?.Invoke(false);
    public void ShowRewardedInterstitial(Action<bool>? onClose) => onClose?.Invoke(false);
    public void ShowInterstitial(Action? onClose) => onClose?.Invoke();
    public void ShowBanners() { }
    public void HideBanners() { }
    public Vector2 GetBannerSize() => default;
    public void Pause(AdsType type, object suspender) { }
    public void Resume(AdsType type, object suspender) { }
    public bool SupportedInThisPlatform() => false;
    public bool SupportedInThisPlatform(AdsType type) => false;
    public bool IsReadyForShow(AdsType type) => false;
    public bool IsReadyForShow_RealAd(AdsType type) => false;
    public bool IsAnyFullscreenAdsShowing() => false;
}
