namespace Engine;

/// <summary>Plays one of its clips at a time, on game time. Disabling it stops the clip.</summary>
public sealed class ClipPlayer : Component, IAnimated, IValidated
{
    /// <summary>The first is the default clip.</summary>
    public Dictionary<string, Clip> Clips = [];

    public bool PlayOnEnable;

    private ClipState? playing;
    private bool? sought;
    private List<ClipState>? states;
    private Rig? rig;

    public Clip? DefaultClip => States.Count > 0 ? States[0].Clip : null;

    public IReadOnlyList<ClipState> States => states ??= [.. Clips.Select(clip => new ClipState(this, clip.Key, clip.Value))];

    public bool IsPlaying => playing is not null;

    internal ClipState? Shown { get; set; }

    private Rig Rig => rig ??= new Rig(Object, Clips.Values, mistake => Log.Error(mistake, this));

    public ClipState this[string name] => Find(name) ?? throw new KeyNotFoundException(Spelling.Unknown("clip", name, Clips.Keys));

    /// <summary>The state of that name; for null, the default one.</summary>
    public ClipState? Find(string? name) => States.FirstOrDefault(state => name is null || state.Name == name);

    /// <summary>Takes on one more clip. Do it before anything plays: "by" tracks start from the pose that is found afterwards.</summary>
    public void Add(string name, Clip clip)
    {
        Clips.Add(name, clip);
        states?.Add(new ClipState(this, name, clip));
        rig = null;
    }

    /// <summary>Plays a clip from where its state stands or, if that is at its end, from the start.</summary>
    public void Play(string? name = null)
    {
        if (Find(name) is not { } state)
        {
            Log.Error(Spelling.Unknown("clip", name ?? "", Clips.Keys), this);
            return;
        }

        if (playing != state) playing?.Position = 0;
        if (state.Speed >= 0 ? state.Position >= state.Length : state.Position <= 0) state.Position = state.Speed >= 0 ? 0 : state.Length;
        Shown = playing = state;
        Sample();
    }

    /// <summary>
    /// Runs the default clip forwards to its end, or back to its start, even across a spell of being hidden.
    /// The first call jumps there: what was open when the scene was left is simply open.
    /// </summary>
    public void Seek(bool end)
    {
        if (sought == end || Find(null) is not { } state) return;
        if (sought is null) state.Time = end ? state.Length : 0;
        else (playing, state.Speed) = (state, end ? 1 : -1);
        sought = end;
        Sample();
    }

    public void Stop()
    {
        playing = null;
        Rewind();
    }

    public void Rewind()
    {
        foreach (var state in States) state.Position = 0;
    }

    /// <summary>Shows the state that was last played or given a time, whether it is playing or not.</summary>
    public void Sample()
    {
        if ((Shown ??= Find(null)) is { } state) Rig.Sample(state.Clip, state.Loop && state.Position > state.Length ? Maths.Repeat(state.Position, state.Length) : state.Position);
    }

    public void Validate(Action<string> reportMistake) => Rig.Validate(Object, Clips.Values, reportMistake);

    void IAnimated.Animate()
    {
        if (playing is not { } state || Time.DeltaTime * state.Speed is not (not 0 and var step)) return;
        var (from, to) = (state.Position, state.Position + step);
        var wraps = state.Loop && state.Length > 0;
        state.Time = wraps ? Maths.Repeat(to, state.Length) : Math.Clamp(to, 0, state.Length);
        if (!wraps && (step > 0 ? to >= state.Length : to <= 0)) playing = null;
        Sample();
        if (step < 0) return;
        Rig.SendEvents(state.Clip, from, to);
        if (wraps && to >= state.Length) Rig.SendEvents(state.Clip, 0, state.Position);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        if (sought is null) Stop();
    }
}
