namespace Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale. Disabling it stops it.</summary>
public sealed class SoundSource : Component
{
    public SoundGroup? Group = SoundGroup.Sounds;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool PlayOnEnable;

    /// <summary>Plays on while <see cref="SoundMixer.Paused"/> holds all others.</summary>
    public bool IgnoresPause;

    private SoundTake? take;
    private Voice? voice;
    private double position;
    private bool paused;

    /// <summary>Changing the clip stops the source.</summary>
    [Authored]
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
            }

            field = value;
        }
    }

    public bool IsPlaying => take != null && !paused;

    /// <summary>Seconds into the clip. It returns to 0 when the sound stops or ends; set it beforehand to start further in.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            Silence();
            position = value > 0 ? value : 0;
        }
    }

    /// <summary>Starts the clip: again from its beginning if it is playing, else from <see cref="Position"/>.</summary>
    public void Play()
    {
        if (Clip == null || !IsLive)
        {
            return;
        }

        if (IsPlaying)
        {
            Stop();
        }

        take ??= Clip.PickTake();
        paused = false;
        Object.World.Audio.Track(this);
    }

    public void Pause() => paused = take != null;

    public void Resume() => paused = false;

    public void Stop()
    {
        Silence();
        Rewind();
    }

    public void CopySettingsFrom(SoundSource model) =>
        (Group, Volume, Pitch, Loop, PlayOnEnable) = (model.Group, model.Volume, model.Pitch, model.Loop, model.PlayOnEnable);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves the sound along by one frame; false once it has stopped or ended.</summary>
    internal bool Advance(SoundMixer audio, float seconds)
    {
        if (take == null)
        {
            return false;
        }

        var pitch = Pitch > 0 ? Math.Min(Pitch, 8) : 0;
        if (audio.Voices is { } mixer)
        {
            Steer(mixer, take, (Volume > 0 ? Math.Min(Volume, 1) : 0) * audio.GainOf(Group), pitch);
        }

        if (paused)
        {
            return true;
        }

        position += seconds * pitch;
        if (position < take.Seconds)
        {
            return true;
        }

        if (Loop && take.Seconds > 0)
        {
            position %= take.Seconds;
            return true;
        }

        // The device runs a little behind the game, so the voice is left to ring out.
        voice = null;
        Rewind();
        return false;
    }

    private void Steer(VoiceMixer mixer, SoundTake playing, float gain, float pitch)
    {
        var isNew = voice == null;
        voice ??= new Voice(playing, position);
        (voice.TargetGain, voice.Pitch, voice.Loop, voice.Paused, voice.IgnoresPause) = (gain, pitch, Loop, paused, IgnoresPause);
        if (isNew)
        {
            mixer.Add(voice);
        }
    }

    private void Silence()
    {
        voice?.Stopped = true;
        voice = null;
    }

    private void Rewind() => (take, position, paused) = (null, 0, false);
}
