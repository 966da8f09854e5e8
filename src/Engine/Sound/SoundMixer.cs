namespace Engine;

/// <summary>The world's one mixer. It moves sounds along on the game's clock, and makes them heard if a device is connected.</summary>
public sealed class SoundMixer
{
    public const string MasterVolume = "VolAll";
    public const string SoundsVolume = "VolSnd";
    public const string MusicVolume = "VolMus";

    /// <summary>A second volume on the music, so that a scene can dip it without undoing the player's own setting.</summary>
    public const string MusicDip = "VolMusDip";

    private const float SilentDecibels = -80;

    private readonly Dictionary<string, float> decibels =
        new() { [MasterVolume] = 0, [SoundsVolume] = 0, [MusicVolume] = 0, [MusicDip] = 0 };

    private readonly List<SoundSource> sources = [];

    /// <summary>Is told of every sound that starts, so that a tool can hear whether an action was answered.</summary>
    public event Action<SoundSource>? Started;

    /// <summary>Holds every sound where it is. The sources go on counting as playing.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            Voices?.Paused = value;
        }
    }

    internal VoiceMixer? Voices { get; private set; }

    public void Connect(ISoundOutput output)
    {
        Voices = new VoiceMixer(output.SampleRate) { Paused = Paused };
        output.Start(Voices.Mix);
    }

    /// <summary>Sets a named volume in decibels, where -80 is silence; false when there is none of that name.</summary>
    public bool SetVolume(string name, float value)
    {
        if (!decibels.ContainsKey(name) || float.IsNaN(value))
        {
            return false;
        }

        decibels[name] = Math.Clamp(value, SilentDecibels, 20);
        return true;
    }

    public bool TryGetVolume(string name, out float value) => decibels.TryGetValue(name, out value);

    internal void Track(SoundSource source)
    {
        Started?.Invoke(source);
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    internal float GainOf(SoundGroup? group) => Gain(MasterVolume) * group switch
    {
        SoundGroup.Sounds => Gain(SoundsVolume),
        SoundGroup.Music => Gain(MusicVolume) * Gain(MusicDip),
        _ => 1,
    };

    internal void Step(float realSeconds)
    {
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            if (!sources[i].Advance(this, Paused && !sources[i].IgnoresPause ? 0 : realSeconds))
            {
                sources.RemoveAt(i);
            }
        }
    }

    private float Gain(string name) => decibels[name] <= SilentDecibels ? 0 : MathF.Pow(10, decibels[name] / 20);
}
