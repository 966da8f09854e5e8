/// <summary>The cycle of every full-screen advert: show, answer the caller once, load another.</summary>
public abstract class FullScreenAdScript(string network, AdsType adsType) : ReloadingAdScript(network, adsType)
{
    private const double RewardGraceSeconds = 0.25;

    private Action<bool>? _onClose;
    private Routine? _waitEarnReward;

    protected bool IsShowing { get; set; }

    protected bool IsRewardEarned { get; set; }

    protected abstract int WaitAfterNormal { get; }

    protected abstract int WaitAfterError { get; }

    public override bool IsExecutingNow() => IsShowing;

    /// <summary>Without an advert nothing happens, and nobody is called back.</summary>
    public virtual void Show(Action<bool>? onClose)
    {
        if (!IsReadyToShow()) return;
        (_onClose, IsRewardEarned) = (onClose, false);
        ShowAd();
    }

    protected abstract void ShowAd();

    protected void OnOpened()
    {
        ScriptLog("OnOpened");
        IsShowing = true;
    }

    protected void FailLoad(string line)
    {
        ScriptLog(line);
        RequestNewAdAfter(WaitAfterError);
    }

    protected void FailShow(string line) => End(line, earned: false, WaitAfterError);

    protected void Close(string line) => End(line, IsRewardEarned, WaitAfterNormal);

    /// <summary>Some SDKs report the reward a moment after the close.</summary>
    protected void CloseAfterGrace(string lineStart)
    {
        ScriptLog(lineStart + (IsRewardEarned ? "gained" : "No reward! WAIT!"));
        StopRoutine(_waitEarnReward);
        if (IsRewardEarned) HandleOnClose();
        else _waitEarnReward = StartRoutine(CorWaitEarnReward());
    }

    protected virtual void OnEnded() => IsShowing = false;

    private IEnumerator CorWaitEarnReward()
    {
        var spent = 0.0;
        for (; !IsRewardEarned && spent < RewardGraceSeconds; spent += Time.UnscaledDeltaTime) yield return null;
        ScriptLog($"Spend time: {spent}");
        HandleOnClose();
    }

    private void HandleOnClose() => Close($"HandleOnClose: gain={IsRewardEarned}");

    private void End(string line, bool earned, int reloadAfter)
    {
        ScriptLog(line);
        OnEnded();

        // An SDK that reports the end twice must not pay twice.
        Callbacks.Take(ref _onClose)?.Invoke(earned);
        RequestNewAdAfter(reloadAfter);
    }
}
