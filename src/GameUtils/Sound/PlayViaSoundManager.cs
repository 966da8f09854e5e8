/// <summary>Holds one request for the sound service, plays it when asked and tells when a sound of it has finished.</summary>
public class PlayViaSoundManager : Component
{
    public bool playOnEnable;
    public bool stopOnDisable;
    public SoundManager.Params defaultParams = SoundManager.DefaultParams(null);

    /// <summary>How many copies may sound at once; below 0, the service's own limit.</summary>
    public int maxDuplicates = -1;

    public SceneEvent onPlayed = new();

    private readonly List<SoundManager.SoundHandle> playingHandles = [];

    public SoundClip? Clip
    {
        get => defaultParams.clip;
        set => defaultParams.clip = value;
    }

    public bool Loop
    {
        get => defaultParams.loop;
        set => defaultParams.loop = value;
    }

    public float DefaultVolume
    {
        get => defaultParams.volume;
        set => defaultParams.volume = value;
    }

    /// <summary>Unlike <see cref="DefaultVolume"/>, also changes the sounds that are playing.</summary>
    public float Volume
    {
        get => defaultParams.volume;
        set
        {
            defaultParams.volume = value;
            UpdateHandlesList();
            foreach (var handle in playingHandles)
            {
                handle.Volume = value;
            }
        }
    }

    private SoundManager.Params Params => defaultParams with
    {
        onPlayed = OnSoundPlayed,
        maxDuplicates = maxDuplicates >= 0 ? maxDuplicates : null,
    };

    public void PlayDefault() => Play(Params);

    public void PlayDefault(SoundClip clip) => Play(Params with { clip = clip });

    public void PlayDefault(float volume) => Play(Params with { volume = volume });

    public void StopAllDefault() => StopAll(Clip);

    /// <summary>Stops every sound of the clip, whoever started it.</summary>
    public void StopAll(SoundClip? clip)
    {
        SoundManager.StopAll(clip);
        UpdateHandlesList();
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            PlayDefault();
        }
    }

    protected override void OnDisable()
    {
        if (stopOnDisable)
        {
            StopAllDefault();
        }
    }

    private void Play(SoundManager.Params request)
    {
        SoundManager.Play(request, out var handle);
        playingHandles.Add(handle);
    }

    private void UpdateHandlesList() => playingHandles.RemoveAll(handle => !handle.IsValid);

    private void OnSoundPlayed()
    {
        UpdateHandlesList();
        onPlayed.Invoke();
    }
}
