public sealed partial class SoundManager
{
    /// <summary>
    /// Play(clip, volume, loop) builds its request here, so changing a default changes those calls
    /// too.
    /// </summary>
    public static Params DefaultParams(
        SoundClip? clip,
        MixerGroup mixerGroup = MixerGroup.Sounds,
        float volume = 1,
        float startTime = 0,
        bool loop = false,
        bool pauseOnZeroTimescale = true,
        bool clearOnSceneUnloaded = true,
        int? maxDuplicates = null,
        Action? onPlayed = null) => new()
        {
            clip = clip,
            mixerGroup = mixerGroup,
            volume = volume,
            startTime = startTime,
            loop = loop,
            pauseOnZeroTimescale = pauseOnZeroTimescale,
            clearOnSceneUnloaded = clearOnSceneUnloaded,
            maxDuplicates = maxDuplicates,
            onPlayed = onPlayed,
        };

    public static long Play(SoundClip? clip, float volume = 1, bool loop = false) => Play(DefaultParams(clip, volume: volume, loop: loop));

    /// <summary>
    /// The overloads with a handle start the sound first and then look it up by id, so false means
    /// that no unfinished sound came of the call.
    /// </summary>
    public static bool Play(SoundClip? clip, out SoundHandle handle) => HandleFromId(Play(clip), out handle);

    public static bool Play(SoundClip? clip, float volume, out SoundHandle handle) => HandleFromId(Play(clip, volume), out handle);

    public static bool Play(SoundClip? clip, float volume, bool loop, out SoundHandle handle) =>
        HandleFromId(Play(clip, volume, loop), out handle);

    public static bool Play(Params request, out SoundHandle handle) => HandleFromId(Play(request), out handle);

    /// <summary>The id of the new sound, or <see cref="SOUND_INVALID_ID"/> with no clip or too many copies of it.</summary>
    public static long Play(Params request)
    {
        if (request.clip is not { } clip)
        {
            return SOUND_INVALID_ID;
        }

        var manager = Instance;
        var sounds = SoundsOf(clip);
        // Finished sounds still in the list do not count: with a limit of 3, two unfinished and
        // one finished leave room for another. A maxDuplicates of 0 refuses the clip outright,
        // while null takes the manager's limit.
        if (sounds.Count(sound => !sound.IsPlayed) >= (request.maxDuplicates ?? manager.maxSoundDuplicates))
        {
            return SOUND_INVALID_ID;
        }

        var voice = manager.TakeVoice(sounds);
        voice.SetNewID();
        voice.SetParams(request);
        voice.source.Enabled = true;
        voice.Play();
        // At time scale 0 the voice is started and then paused at once, so the caller still gets
        // the id of a real sound. A request with pauseOnZeroTimescale off plays on.
        if (request.pauseOnZeroTimescale && Time.Scale == 0)
        {
            manager.pausedInPlay = true;
            voice.PauseWithTime();
        }

        return voice.id;
    }

    public static bool HandleFromId(long id, out SoundHandle handle)
    {
        // A sound that has finished is treated like an unknown id: the handle is left at its
        // default.
        handle = FindSoundById(id) is { IsPlayed: false } sound ? new SoundHandle(sound) : default;
        return handle.IsValid;
    }

    /// <summary>
    /// Asks the sources themselves, not IsPlayed. The null test comes first because a dictionary
    /// lookup with a null key throws.
    /// </summary>
    public static bool IsPlaying(SoundClip? clip) =>
        clip != null && dictSounds.TryGetValue(clip, out var sounds) && sounds.Exists(sound => sound.source.IsPlaying);

    /// <summary>Stops a sound without its completion callback; false when no sound has that id.</summary>
    public static bool Stop(long soundId)
    {
        // Also false when the sound is found but its source is no longer alive.
        if (FindSoundById(soundId) is not { } found || !found.source.IsAlive())
        {
            return false;
        }

        ReleaseWhere(sound => sound == found);
        return true;
    }

    public static void StopAll(SoundClip? clip)
    {
        // The clip's list leaves the dictionary before its voices go idle, so IsPlaying already
        // answers false for the clip while SetIdle runs. Sounds of other clips are untouched.
        if (clip != null && dictSounds.Remove(clip, out var sounds))
        {
            sounds.ForEach(SetIdle);
        }
    }

    /// <summary>Stops everything. Without <paramref name="clear"/> the completion callbacks still come, in the next frame.</summary>
    public static void StopAllSounds(bool clear)
    {
        foreach (var sound in AllSounds)
        {
            sound.Stop();
        }

        // The predicate ignores the sound: with clear true it matches all of them, and with false
        // none, so the stopped sounds stay registered and can still report their end.
        ReleaseWhere(_ => clear);
    }
}
