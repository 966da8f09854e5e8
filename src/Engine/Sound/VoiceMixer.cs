/*
 * The game's thread hands voices in through Add while the device pulls samples through Mix, so one
 * lock guards the list they share.
 */
namespace Engine;

/// <summary>Sums the voices for the device, on the device's thread.</summary>
internal sealed class VoiceMixer(int sampleRate)
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new(sampleRate);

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

            // Runs with no voices too, since the limiter still holds the last moments of sound.
            limiter.Apply(stereo);
        }
    }
}
