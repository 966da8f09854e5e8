public sealed partial class SoundManager
{
    /// <summary>
    /// A voice that has finished is left in its list, where TakeVoice can find it again, so a
    /// listed voice need not be audible.
    /// </summary>
    private static readonly Dictionary<SoundClip, List<Sound>> dictSounds = [];
    private static readonly List<Sound> idleSounds = [];

    private static IEnumerable<Sound> AllSounds => dictSounds.Values.SelectMany(sounds => sounds);

    /// <summary>
    /// An unknown clip gets an empty list that is stored at once. That adds a key, so a call made
    /// while dictSounds is being enumerated would break the enumeration.
    /// </summary>
    private static List<Sound> SoundsOf(SoundClip clip) => dictSounds.TryGetValue(clip, out var sounds) ? sounds : dictSounds[clip] = [];

    private static Sound? FindSoundById(long id) => AllSounds.FirstOrDefault(sound => sound.id == id);

    private static Sound? TakeIdleVoice()
    {
        if (idleSounds is not [.., var last])
        {
            return null;
        }

        idleSounds.RemoveAt(idleSounds.Count - 1);
        return last;
    }

    private static Sound? TakeFinishedVoice()
    {
        foreach (var (clip, sounds) in dictSounds)
        {
            if (sounds.Find(sound => sound.IsPlayed) is { } finished)
            {
                sounds.Remove(finished);
                // Dictionary lets a key be removed while it is enumerated, which ReleaseWhere
                // relies on too.
                DropIfEmpty(clip, sounds);
                return finished;
            }
        }

        return null;
    }

    private static void ReleaseWhere(Func<Sound, bool> released)
    {
        foreach (var (clip, sounds) in dictSounds)
        {
            // Runs backwards, so that RemoveAt shifts only voices that were already tested.
            for (var i = sounds.Count - 1; i >= 0; i--)
            {
                if (released(sounds[i]))
                {
                    SetIdle(sounds[i]);
                    sounds.RemoveAt(i);
                }
            }

            DropIfEmpty(clip, sounds);
        }
    }

    private static void DropIfEmpty(SoundClip clip, List<Sound> sounds)
    {
        if (sounds.Count == 0)
        {
            dictSounds.Remove(clip);
        }
    }

    private static void SetIdle(Sound sound)
    {
        sound.Stop();
        // Reset also puts the id back to SOUND_INVALID_ID, which cuts off the handles still held
        // on this voice.
        sound.Reset();
        sound.source.Enabled = false;
        idleSounds.Add(sound);
    }

    /// <summary>A voice that stands in the given clip's list. A source is added only when none can be used again.</summary>
    private Sound TakeVoice(List<Sound> sounds)
    {
        if (sounds.Find(sound => sound.IsPlayed) is { } finished)
        {
            return finished;
        }

        // The given list holds no finished voice by now, so TakeFinishedVoice robs other clips
        // only and cannot drop this list from dictSounds.
        var voice = TakeIdleVoice() ?? TakeFinishedVoice() ?? new Sound(Object.Add<SoundSource>());
        sounds.Add(voice);
        return voice;
    }
}
