/// <summary>Plays a random clip of a named set, through the sound service or on sources of its own.</summary>
public class PlaySound : Component
{
    public bool useSoundManager = true;
    /// <summary>
    /// Serves the sets that have no source of their own, so several sets may share it.
    /// </summary>
    public SoundSource? source;
    public RandClipInfo[] randSounds = [];

    /// <summary>
    /// Init can be reached from OnStart and from any lookup by name; without this guard a second
    /// run would add another batch of sources.
    /// </summary>
    private bool isInited;

    public void Init()
    {
        if (isInited)
        {
            return;
        }

        // A set with a pullSize of 1 or less gets no pool and plays on the source that SourceOf
        // finds.
        foreach (var set in randSounds.Where(set => set.pullSize > 1))
        {
            MakeSndSourcePull(set);
        }

        isInited = true;
    }

    public void PlayRand(string name)
    {
        // An unknown name or a set without clips is silently ignored, which also keeps GetClip
        // from drawing from an empty array.
        if (FindSet(name) is not { clips.Length: > 0 } set)
        {
            return;
        }

        if (useSoundManager)
        {
            SoundManager.Play(set.GetClip(), set.volume);
        }
        else if ((set.NextPooledSource() ?? SourceOf(set)) is { } player)
        {
            // The source may still be busy: with a pullSize of 3, the fourth play comes back to
            // the first copy and cuts its sound short.
            player.Stop();
            player.Volume = set.volume;
            player.Clip = set.GetClip();
            player.Play();
        }
    }

    /// <summary>
    /// The order of the cases matters. Service mode asks about the clips, whoever started them; a
    /// pool belongs to one set, so any busy copy will do; a single source may be shared, so its
    /// current clip must also be one of this set's.
    /// </summary>
    public bool IsPlaying(string name) => FindSet(name) switch
    {
        null => false,
        var set when useSoundManager => set.clips.Any(SoundManager.IsPlaying),
        { sourcePull.Count: > 0 } set => set.sourcePull.Exists(pooled => pooled.IsPlaying),
        var set => SourceOf(set) is { IsPlaying: true } player && set.clips.Contains(player.Clip),
    };

    /// <summary>
    /// Reaches only the component's own source; pooled copies and sounds of the service play on.
    /// </summary>
    public void Stop() => source.OrNull()?.Stop();

    public void SoundManagerPlay(SoundClip clip) => SoundManager.Play(clip);

    public void SoundManagerPlay(SoundClip clip, float volume) => SoundManager.Play(clip, volume);

    public void SoundManagerPlayInAllScenes(SoundClip clip) =>
        SoundManager.Play(SoundManager.DefaultParams(clip, clearOnSceneUnloaded: false));

    public void SoundManagerStopAll(SoundClip clip) => SoundManager.StopAll(clip);

    public void MakeSndSourcePull(RandClipInfo set)
    {
        // A pool needs the set's own source as its model. Without one the pool stays empty and
        // playing falls back to the component's source.
        if (set.source.OrNull() is not { } model)
        {
            return;
        }

        set.sourcePull = [];
        for (var i = 0; i < set.pullSize; i++)
        {
            // The copies sit on the model's object beside the model, which is not itself in the
            // pool.
            var copy = model.Object.Add<SoundSource>();
            copy.CopySettingsFrom(model);
            set.sourcePull.Add(copy);
        }
    }

    protected override void OnStart() => Init();

    private RandClipInfo? FindSet(string name)
    {
        // Lets PlayRand and IsPlaying work before OnStart has run.
        Init();
        return Array.Find(randSounds, set => set.name == name);
    }

    private SoundSource? SourceOf(RandClipInfo set) => set.source.OrNull() ?? source.OrNull();

    /// <summary>A named set of clips, and the sources that play it.</summary>
    public class RandClipInfo
    {
        public string? name;

        /// <summary>Never play the same clip twice in a row.</summary>
        public bool rollByZero;

        public SoundClip[] clips = [];
        public SoundSource? source;

        /// <summary>With 2 or more, that many copies of the source take turns, so that sounds can overlap.</summary>
        public int pullSize = 1;

        public float volume = 1;

        internal List<SoundSource> sourcePull = [];

        private int sourceNum;

        internal SoundClip GetClip()
        {
            // A single clip must take this path, as the draw below starts at slot 1 and would have
            // nothing to choose from.
            if (!rollByZero || clips.Length == 1)
            {
                return clips[Rng.Range(0, clips.Length)];
            }

            // The pick moves to slot 0, which the next draw cannot reach.
            var pick = Rng.Range(1, clips.Length);
            (clips[0], clips[pick]) = (clips[pick], clips[0]);
            // From A, B, C a pick of 2 leaves C, B, A and returns C; the next draw chooses between
            // B and A.
            return clips[0];
        }

        internal SoundSource? NextPooledSource()
        {
            if (sourcePull.Count == 0)
            {
                return null;
            }

            // Wrapped before use, so the index fits even if the pool was rebuilt smaller: with 3
            // sources, 3 becomes 0.
            sourceNum %= sourcePull.Count;
            return sourcePull[sourceNum++];
        }
    }
}
