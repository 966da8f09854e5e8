namespace Engine;

/// <summary>Sums the voices for the device, on the device's thread.</summary>
internal sealed class VoiceMixer(int sampleRate)
{
    private const float Ceiling = 0.98f;
    private const float RecoverySeconds = 0.25f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float headroom = 1;

    public volatile bool Paused;

    public void Add(Voice voice)
    {
        lock (gate)
        {
            voices.Add(voice);
        }
    }

    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].Mix(stereo, sampleRate, Paused))
                {
                    voices.RemoveAt(i);
                }
            }

            Limit(stereo);
        }
    }

    // Loud sounds that fall together turn the whole mix down for a moment instead of clipping.
    private void Limit(Span<float> stereo)
    {
        var recovery = 1 / (RecoverySeconds * 2 * sampleRate);
        foreach (ref var sample in stereo)
        {
            headroom = Math.Min(Math.Min(1, headroom + recovery), Ceiling / Math.Abs(sample));
            sample *= headroom;
        }
    }
}
