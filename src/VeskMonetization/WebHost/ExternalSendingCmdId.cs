/// <summary>The page's functions, by their names.</summary>
public enum ExternalSendingCmdId
{
    None,
    GetCurrentLanguage,
    GetCurrentDomain,
    ExecuteFocusWatcher,
    GetAutentificationState,
    /// <summary>
    /// Answered through OnAutentificationClose, whereas GetAutentificationState is answered through
    /// SetUserAutentificatedState.
    /// </summary>
    ShowAutentification,
    ShowAdsInterstitial,
    ShowAdsReward,
    ShowBanner,
    GetRateAvailiableState,
    ShowRateNative,
}
