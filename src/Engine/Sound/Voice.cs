namespace Engine;

/// <summary>The audible side of one play. The game's thread steers it; the device's thread mixes it.</summary>
internal sealed class Voice
{
    // Every change of loudness is spread over time, at this pace for the full range, so that none clicks.
    private const float GlideSeconds = 0.012f;

    private readonly short[] samples;
    private readonly int channels;
    private readonly int frames;
    private readonly int sampleRate;
    private double position;
    private float gain;
    private bool atClipStart;

    public volatile float TargetGain;
    public volatile float Pitch;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool IgnoresPause;
    public volatile bool Stopped;

    public Voice(SoundTake take, double startSeconds)
    {
        (sampleRate, channels, samples) = take;
        frames = take.Frames;
        position = startSeconds * sampleRate;
        atClipStart = startSeconds == 0;
    }

    /// <summary>Adds the next stretch of the sound to the buffer; false once there is no more to come.</summary>
    public bool Mix(Span<float> stereo, int outputRate, bool allPaused)
    {
        bool loop = Loop, stopped = Stopped, halting = stopped || Paused || (allPaused && !IgnoresPause);
        var target = halting ? 0 : TargetGain;
        var glide = 1 / (GlideSeconds * outputRate);
        var step = (double)Pitch * sampleRate / outputRate;

        // A clip that does not loop begins in silence, and a fade would only blunt its attack.
        if (atClipStart && !loop)
        {
            gain = target;
        }

        atClipStart = false;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (halting && gain == 0)
            {
                return !stopped;
            }

            if (position >= frames)
            {
                if (!loop || frames == 0)
                {
                    return false;
                }

                position %= frames;
            }

            gain = Math.Clamp(target, gain - glide, gain + glide);
            var left = Sample(0, loop);
            stereo[i] += gain * left;
            stereo[i + 1] += gain * (channels == 1 ? left : Sample(1, loop));
            position += step;
        }

        return true;
    }

    private float Sample(int channel, bool loop)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        float a = At(frame - 1), b = At(frame), c = At(frame + 1), d = At(frame + 2);
        var cubic = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        return cubic / 32768;

        float At(int index) =>
            (uint)index < (uint)frames ? samples[index * channels + channel]
            : loop ? samples[(index + frames) % frames * channels + channel]
            : 0;
    }
}
