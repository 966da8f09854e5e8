/// <summary>The game's one sound service: plays clips on pooled sources, and looks after them through pauses and scene changes.</summary>
public sealed partial class SoundManager : Component
{
    public const string TemplateResourcePath = "SoundManager";
    public const long SOUND_INVALID_ID = 0;

    public int maxSoundDuplicates = 3;
    public SoundGroup? audioMixerGroupSounds;
    public SoundGroup? audioMixerGroupMusic;

    private readonly List<Action> onPlayedActionsBuffer = [];
    /// <summary>
    /// How time stood when FollowTimeScale last acted, so that a change can be told from a lasting
    /// state.
    /// </summary>
    private bool soundsPausedByTimescale;
    /// <summary>
    /// Frames up to and including this number are skipped by OnUpdate; -1 skips none.
    /// </summary>
    private int framesDoNotProcessSoundsInUpdate = -1;

    // Time may stop and start again between two frame passes, and a sound begun meanwhile must not stay paused.
    private bool pausedInPlay;

    public enum MixerGroup
    {
        Sounds = 0,
        Music = 1,
        None = -1,
    }

    public static SoundManager Instance
    {
        get => Shared.FindOrLoad<SoundManager>(TemplateResourcePath) ?? CreateBare();
        set => Shared.Store(value);
    }

    /// <summary>
    /// Sounds and Music go through Instance, and so may load or create the manager; None does not
    /// touch it.
    /// </summary>
    public static SoundGroup? GetMixerGroup(MixerGroup group) => group switch
    {
        MixerGroup.Sounds => Instance.audioMixerGroupSounds,
        MixerGroup.Music => Instance.audioMixerGroupMusic,
        MixerGroup.None => null,
        _ => throw new NotImplementedException(group.ToString()),
    };

    protected override void OnCreate()
    {
        // A second manager leaves the stored one in place and subscribes to nothing; the check in
        // OnUpdate keeps it idle as well.
        if (Shared.Stored<SoundManager>() is { } first && first != this)
        {
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
        Scenes.Unloaded += OnSceneUnloaded;
        App.PauseChanged += OnAppPause;
        if (audioMixerGroupSounds == null || audioMixerGroupMusic == null)
        {
            Log.Error("The mixer group is not defined", Object);
        }
    }

    protected override void OnDestroy()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        App.PauseChanged -= OnAppPause;
    }

    /// <summary>
    /// ReportPlayedSounds takes a source that is not playing for a finished one, so it must not run
    /// while the app is paused. After a return in frame 100 the limit is 101, and frame 102 is the
    /// first to be processed.
    /// </summary>
    private void OnAppPause(bool paused) => framesDoNotProcessSoundsInUpdate = paused ? int.MaxValue : Time.FrameCount + 1;

    protected override void OnUpdate()
    {
        if (Shared.Stored<SoundManager>() == this && framesDoNotProcessSoundsInUpdate < Time.FrameCount)
        {
            // Callbacks run first, so a time scale that one of them changes is followed in the
            // same frame.
            ReportPlayedSounds();
            FollowTimeScale();
        }
    }

    private static SoundManager CreateBare()
    {
        Log.Warning($"Cannot load \"{TemplateResourcePath}\" from the resource files");
        return new SceneObject(nameof(SoundManager)).Add<SoundManager>();
    }

    private static void OnSceneUnloaded(string scene) => ReleaseWhere(sound => sound.ClearOnSceneUnloaded);

    private void ReportPlayedSounds()
    {
        // Emptied before filling, so that no callback of an earlier pass runs twice.
        onPlayedActionsBuffer.Clear();
        foreach (var sounds in dictSounds.Values)
        {
            foreach (var sound in sounds)
            {
                if (sound.onPlayed != null && !sound.Paused && !sound.source.IsPlaying)
                {
                    onPlayedActionsBuffer.Add(sound.onPlayed);
                    // Clearing the callback makes it fire once, and lets IsPlayed become true, so
                    // a later pass can switch the source off.
                    sound.onPlayed = null;
                }
                else if (sound.IsPlayed)
                {
                    sound.source.Enabled = false;
                }
            }
        }

        // Only now, since a callback may play or stop sounds.
        foreach (var onPlayed in onPlayedActionsBuffer)
        {
            onPlayed();
        }
    }

    private void FollowTimeScale()
    {
        var timeStands = Time.Scale == 0;
        // With time running at both passes, pausedInPlay alone gets past this check, and the loop
        // below then takes the unpausing branch.
        if (timeStands == soundsPausedByTimescale && !pausedInPlay)
        {
            return;
        }

        var timeHasJustStopped = timeStands && !soundsPausedByTimescale;
        (soundsPausedByTimescale, pausedInPlay) = (timeStands, false);
        foreach (var sound in AllSounds.Where(sound => !sound.IsPlayed && sound.PauseOnZeroTimeScale))
        {
            // When time still stands and had stood before, neither branch applies: the pass only
            // clears pausedInPlay.
            if (timeHasJustStopped)
            {
                sound.PauseWithTime();
            }
            else if (!timeStands)
            {
                sound.UnpauseWithTime();
            }
        }
    }
}
