/// <summary>A wait of known length, which any number of requesters can pause.</summary>
public class LoadingUi : UiBehaviour
{
    /// <summary>So that coming back to a stalled game does not end the wait at once.</summary>
    private const float LongestStep = 0.25f;

    public UiImage progress = null!;

    /// <summary>
    /// As this is a set, a requester that pauses twice is released by one Unpause, while other
    /// requesters still hold the wait.
    /// </summary>
    private readonly HashSet<object> pauseRequesters = [];

    public override UiTabGroup TabGroup => UiTabGroup.Overlay;

    public bool Paused => pauseRequesters.Count > 0;

    /// <summary>
    /// False means that nothing was started and onLoadingEnd will not be called.
    /// </summary>
    public virtual bool StartLoadingAnim(Action? onLoadingEnd, float waitTime)
    {
        if (waitTime <= 0)
        {
            Log.Error($"Wait time should be a positive number! waitTime={waitTime}", this);
            return false;
        }

        StartRoutine(Fill(onLoadingEnd, waitTime));
        return true;
    }

    public void Pause(object requester) => pauseRequesters.Add(requester);

    public void Unpause(object requester) => pauseRequesters.Remove(requester);

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        // Withdraws only the window's own request; others have to withdraw theirs.
        Unpause(this);
    }

    private IEnumerator Fill(Action? onLoadingEnd, float waitTime)
    {
        progress.FillAmount = 0;
        for (var timer = 0f; timer < waitTime;)
        {
            // While paused, the routine still comes round each frame, but timer and bar keep their
            // values.
            if (!Paused)
            {
                progress.FillAmount = timer / waitTime;
                // A frame of 3 seconds counts as 0.25, so a wait of 2 seconds takes at least 8
                // unpaused frames.
                timer += Math.Min(Time.UnscaledDeltaTime, LongestStep);
            }

            yield return null;
        }

        onLoadingEnd?.Invoke();
    }
}
