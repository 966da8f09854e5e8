// Steps that play a clip by hand. The caller starts them, or yields them inside a routine of its own.
public partial class PlayAnim
{
    /// <summary>
    /// Events with the same time, call and text count as one, so such twins fire once a round. The
    /// constant hash leaves the whole decision to the comparison.
    /// </summary>
    private static readonly EqualityComparer<ClipEvent> EventsComparer =
        EqualityComparer<ClipEvent>.Create((a, b) => (a?.At, a?.Call, a?.Text) == (b?.At, b?.Call, b?.Text), _ => 0);

    public static IEnumerator Play(ClipPlayer animation, Action? onComplete = null) =>
        Play(animation, animation.Find(null)?.Name ?? "", onComplete);

    public static IEnumerator Play(ClipPlayer animation, Clip clip, Action? onComplete = null) =>
        Play(animation, NameIn(animation, clip), onComplete);

    public static IEnumerator Play(ClipPlayer animation, string clipName, Action? onComplete = null) =>
        PlayManual(animation, clipName, onComplete, () => Time.DeltaTime);

    public static IEnumerator PlayWithUnscaledTime(ClipPlayer animation, Clip clip, Action? onComplete = null) =>
        PlayWithUnscaledTime(animation, NameIn(animation, clip), onComplete);

    public static IEnumerator PlayWithUnscaledTime(ClipPlayer animation, string clipName, Action? onComplete = null) =>
        PlayManual(animation, clipName, onComplete, () => Time.UnscaledDeltaTime);

    public static IEnumerator PlayManual(
        ClipPlayer animation, string clipName, Action? onComplete, Func<float> funcGetDeltaTime, float progressTime = 0) =>
        PlayManual(new PlayManualParams(animation, clipName, onComplete, funcGetDeltaTime, progressTime));

    /// <summary>
    /// Being an iterator, it does nothing until it is first stepped, not even the check of the
    /// name. An unknown clip logs an error and ends the steps without calling onComplete.
    /// </summary>
    public static IEnumerator PlayManual(PlayManualParams prms)
    {
        var animation = prms.animation;
        if (StateOrError(animation, prms.clipName) is not { } state) yield break;
        // Speed zero leaves the clip's time to the loop below. It stays zero afterwards; the
        // component's Play on game time sets it back to 1.
        state.Speed = 0;
        animation.Rewind();
        animation.Play(prms.clipName);

        var fired = new HashSet<ClipEvent>(EventsComparer);
        var progress = prms.progressTime;
        while (true)
        {
            // The wait comes first, so the first pose sampled is at progressTime plus one step, a
            // frame after the start.
            yield return null;
            state.Time = progress += prms.funcGetDeltaTime();
            animation.Sample();
            foreach (var clipEvent in state.Clip.Events)
            {
                // The time is tested first, so that only events that are due get marked as fired.
                // With steps of 0.2, an event at 0.5 fires when progress reaches 0.6, and at 0.8
                // Add refuses it.
                if (clipEvent.At > progress || !fired.Add(clipEvent)) continue;
                clipEvent.Send(animation.Object);
                prms.onAnimationEvent?.Invoke(clipEvent);
            }

            if (progress < state.Length) continue;
            if (!state.Loop && !prms.forceLooped) break;
            // A new round may fire its events again. It starts at zero, without the overshoot: a
            // clip of 1 second that got to 1.05 goes on from 0.
            fired.Clear();
            progress = 0;
        }

        animation.Sample();
        // Reached only once the clip does not loop, by itself or by forceLooped.
        prms.onComplete?.Invoke();
    }

    /// <summary>
    /// A state can be named differently from its clip, so the player's states are searched for the
    /// clip itself before its own name is used.
    /// </summary>
    private static string NameIn(ClipPlayer animation, Clip clip) =>
        animation.States.FirstOrDefault(state => state.Clip == clip)?.Name ?? clip.Name;

    private static ClipState? StateOrError(ClipPlayer animation, string clipName)
    {
        var state = animation.Find(clipName);
        if (state is null) Log.Error(Spelling.Unknown("clip", clipName, animation.Clips.Keys), animation);
        return state;
    }

    /// <summary>What to play by hand, from which second, and on which clock.</summary>
    public record struct PlayManualParams(
        ClipPlayer animation,
        string clipName,
        Action? onComplete,
        Func<float> funcGetDeltaTime,
        float progressTime = 0,
        Action<ClipEvent>? onAnimationEvent = null,
        bool forceLooped = false);
}
