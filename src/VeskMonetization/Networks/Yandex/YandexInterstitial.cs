/// <summary>Yandex's interstitial.</summary>
public sealed class YandexInterstitial(IYandexSdk sdk) : YandexFullScreenAd(sdk, AdsType.Interstitial)
{
    protected override string BlockId => Config.Yandex_idInterstitial;

    protected override string ShowLine => "Showing";

    /// <summary>
    /// Nothing here sets IsRewardEarned, which Show clears, so onClose receives false after a
    /// normal close as well as after a failure.
    /// </summary>
    protected override AdListener Listen() => new()
    {
        Loaded = OnMainThread(() => ScriptLog("OnLoaded")),
        FailedToLoad = OnMainThread<string>(message => FailLoad($"OnFailedToLoad: {message}")),
        FailedToOpen = OnMainThread<string>(message => FailShow($"FailedToShow {message}")),
        Closed = OnMainThread(() => Close("OnDismissed")),
    };
}
