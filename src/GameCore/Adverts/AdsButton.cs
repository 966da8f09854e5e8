using Vesk_common.AdsService;

/// <summary>Shows a rewarded advert, waiting a while for a real one, and raises its event when the reward is earned.</summary>
public sealed class AdsButton : Component
{
    /// <summary>In seconds, and above 0.</summary>
    public float maxWaitForRewardTime = 10;

    public SceneEvent onRewardEvent = new();

    private Routine? waiting;

    /// <summary>For developers: rewards come without adverts.</summary>
    public static bool NoRewardedAds { get; set; }

    private static IAdsService Ads => DezariZozoz.Instance.AdsService;

    private static bool RealAdvertIsReady => Ads.IsReadyForShow_RealAd(AdsType.Reward);

    public void ShowAd()
    {
        if (NoRewardedAds) GetReward();
        else if (!Web.IsReachable) ShowOfflineNotice();
        else if (RealAdvertIsReady) ShowReward();
        else if (waiting is null) WaitForAdvert();
    }

    public void GetReward() => onRewardEvent.Invoke();

    // The loading window covers the game and has no way out of its own.
    protected override void OnDisable()
    {
        if (waiting is null) return;
        waiting.Stop();
        waiting = null;
        Ui.Hide<LoadingUi>();
    }

    private void ShowOfflineNotice()
    {
        if (Ui.Show<NoInternetUi>() is not { } notice) return;
        notice.ResetToDefaults();
        notice.OnTryAgain = () => Ui.Hide<NoInternetUi>(onFinish: ShowAd);
    }

    private void WaitForAdvert()
    {
        if (!Object.ActiveInHierarchy) return;
        if (Ui.Show<LoadingUi>() is { } loading)
        {
            waiting = StartRoutine(WaitBehind(loading));
            return;
        }

        Log.Error("No loading ui found!", Object);
        GetReward();
    }

    private IEnumerator WaitBehind(LoadingUi loading)
    {
        var done = false;
        loading.StartLoadingAnim(() => done = true, maxWaitForRewardTime);
        yield return Wait.Until(() => done || (RealAdvertIsReady && !loading.Paused));
        waiting = null;
        ShowReward();
    }

    private void ShowReward() => Ads.ShowReward(rewarded =>
    {
        Ui.Hide<LoadingUi>();
        if (rewarded) GetReward();
    });
}
