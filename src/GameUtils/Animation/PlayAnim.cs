/// <summary>Plays the clips of a <see cref="ClipPlayer"/>: on game time, or by hand on any clock, and then it can report the end.</summary>
public partial class PlayAnim : Component
{
    public bool playOnEnable;
    public bool useUnscaledTime;
    public ClipPlayer? animComp;
    public Clip? animClip;

    private string? lastPlayedClip;
    private Routine? playAnimRoutine;

    public ClipPlayer Anim => animComp ??= Require<ClipPlayer>();

    /// <summary>The name of the defined clip, which unless given is the default one.</summary>
    public string ClipName => (animClip ??= Anim.DefaultClip) is { } clip ? NameIn(Anim, clip) : "";

    public void Play(bool play)
    {
        if (play) PlayDefinedClip();
        else Stop();
    }

    public void PlayDefinedClip() => Play(ClipName, useUnscaledTime);

    /// <summary>A clip that is played by hand goes on.</summary>
    public void Stop() => Anim.Stop();

    /// <summary>On game time the callback is never called.</summary>
    public void Play(string clipName, bool useUnscaledTime = false, Action? onUnscaledComplete = null)
    {
        lastPlayedClip = clipName;
        if (useUnscaledTime)
        {
            StartManual(clipName, unscaled: true, onUnscaledComplete);
            return;
        }

        Anim.Find(clipName)?.Speed = 1;
        Anim.Play(clipName);
    }

    public void PlayManual(string clipName, bool useUnscaledTime = false, Action? onAnimEnd = null)
    {
        if (!Object.ActiveInHierarchy) return;
        lastPlayedClip = clipName;
        StartManual(clipName, useUnscaledTime, onAnimEnd);
    }

    public void PlayClip(Clip clip, bool checkClip = true) => PlayManual(clip, useUnscaledTime, checkClip);

    /// <summary>Unlike the form that takes a name, this is an ordinary <see cref="Play(string, bool, Action)"/>.</summary>
    public void PlayManual(Clip clip, bool useUnscaledTime = false, bool checkClip = true, Action? onUnscaledComplete = null)
    {
        if (!checkClip || CheckClip(clip, logError: true)) Play(NameIn(Anim, clip), useUnscaledTime, onUnscaledComplete);
    }

    public void PlayManual(Clip clip, bool useUnscaledTime, Action? onUnscaledComplete) =>
        PlayManual(clip, useUnscaledTime, checkClip: true, onUnscaledComplete);

    /// <summary>The steps that play the defined clip, for the caller to start.</summary>
    public IEnumerator PlayManual(Func<float> funcGetDeltaTime, Action? onComplete, float progressTime = 0) =>
        PlayManual(Anim, ClipName, onComplete, funcGetDeltaTime, progressTime);

    public bool CheckClip(Clip clip, bool logError = false)
    {
        if (Anim.States.Any(state => state.Clip == clip)) return true;
        if (!logError) return false;
        var problem = !Anim.States.Any(state => state.Clip.Name == clip.Name)
            ? $"Animation clips don't contain clip {clip.Name} ({clip.GetHashCode()})"
            : $"Animation clips contains clip with same name {clip.Name}";
        Log.Error(problem, Object);
        return false;
    }

    public void RewindAnim() => RewindAnim(ClipName);

    public void RewindAnim(string clipName)
    {
        if (StateOrError(Anim, clipName) is not { } state) return;
        state.Time = 0;
        Anim.Sample();
    }

    public void RewindAnim(Clip clip, bool checkClip = true)
    {
        if (!checkClip || CheckClip(clip, logError: true)) RewindAnim(NameIn(Anim, clip));
    }

    /// <summary>Without <paramref name="loop"/>, it stops short of coming round to the defined clip.</summary>
    public void PlayNext(bool loop)
    {
        if (lastPlayedClip is null)
        {
            PlayDefinedClip();
            return;
        }

        var order = Anim.States.Select(state => state.Name).ToList();
        var (first, last) = (order.IndexOf(ClipName), order.IndexOf(lastPlayedClip));
        if (first < 0 || last < 0) return;
        var next = PlumUtils.RollValueI(last + 1, 0, order.Count - 1);
        if (loop || next != first) Play(order[next], useUnscaledTime);
    }

    protected override void OnEnable()
    {
        if (playOnEnable) PlayDefinedClip();
    }

    protected override void OnDisable() => playAnimRoutine?.Stop();

    private void StartManual(string clipName, bool unscaled, Action? onEnd)
    {
        playAnimRoutine?.Stop();
        playAnimRoutine = StartRoutine(unscaled ? PlayWithUnscaledTime(Anim, clipName, onEnd) : Play(Anim, clipName, onEnd));
    }
}
