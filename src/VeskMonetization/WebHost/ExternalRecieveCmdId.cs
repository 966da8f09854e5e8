/// <summary>What the page sends back, by name or by number.</summary>
public enum ExternalRecieveCmdId
{
    None,
    SetCurrentLanguage,
    SetDomain,
    Focused,
    UnFocus,
    SetUserAutentificatedState,
    OnAutentificationClose,
    OnAdsInterstitialOpen,
    OnAdsInterstitialClose,
    OnAdsInterstitialFailed,
    OnAdsRewardOpen,
    OnAdsRewardClose,
    OnAdsRewardRecieved,
    OnAdsRewardFailed,
    OnRateState,
}
