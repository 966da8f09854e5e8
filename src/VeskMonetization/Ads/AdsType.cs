namespace Vesk_common.AdsService;

/// <summary>The kinds of advert. All but the banner fill the screen.</summary>
public enum AdsType : byte
{
    Unknown,
    Banner,
    Interstitial,
    Reward,
    RewardedInterstitial,
    AppOpen,
}
