/// <summary>Yandex's rewarded advert.</summary>
public sealed class YandexReward(IYandexSdk sdk) : YandexFullScreenAd(sdk, AdsType.Reward)
{
    protected override string BlockId => Config.Yandex_idReward;

    protected override string ShowLine => "Show";

    /// <summary>
    /// Closing goes through the grace period, because the reward may be reported up to a quarter of
    /// a second after the close.
    /// </summary>
    protected override AdListener Listen() => new()
    {
        Loaded = OnMainThread(() => ScriptLog("Loaded")),
        FailedToLoad = OnMainThread<string>(message => FailLoad($"OnFailedToLoad {message}")),
        FailedToOpen = OnMainThread<string>(message => FailShow($"OnFailedToShow {message}")),
        Rewarded = OnMainThread(OnEarnReward),
        Closed = OnMainThread(() => CloseAfterGrace("Ad Dismissed: ")),
    };

    private void OnEarnReward()
    {
        ScriptLog("OnEarnReward");
        // This only notes the reward. The caller is answered on closing, and a grace wait that is
        // running ends at its next check.
        IsRewardEarned = true;
    }
}
