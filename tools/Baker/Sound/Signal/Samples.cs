namespace Baker.Sound;

/// <summary>Plain operations on a sound. Those named as commands work in place; the others give a new sound.</summary>
internal static class Samples
{
    public static float Peak(this float[] sound)
    {
        var peak = 0f;
        foreach (var sample in sound)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static float[] Multiply(this float[] sound, Func<int, double> gain)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] *= (float)gain(i);
        }

        return sound;
    }

    public static float[] Scale(this float[] sound, double gain) => sound.Multiply(_ => gain);

    public static float[] Normalize(this float[] sound) => sound.Peak() is > 1e-9f and var peak ? sound.Scale(1 / peak) : sound;

    /// <summary>Equal power suits a cross-fade between unrelated sounds; otherwise the two fades add up to one.</summary>
    public static float[] Fade(this float[] sound, int inSamples, int outSamples, bool equalPower = false)
    {
        for (var i = 0; i < Math.Min(inSamples, sound.Length); i++)
        {
            sound[i] *= Gain(i, inSamples);
        }

        for (var i = 0; i < Math.Min(outSamples, sound.Length); i++)
        {
            sound[^(i + 1)] *= Gain(i, outSamples);
        }

        return sound;

        float Gain(int i, int count) => MathF.Pow(MathF.Sin(MathF.PI / 2 * i / count), equalPower ? 1 : 2);
    }

    /// <summary>Without the tail that lies 56 dB under the peak.</summary>
    public static float[] Trimmed(this float[] sound)
    {
        var floor = sound.Peak() * Decibels.ToGain(-56);
        return sound[..(Array.FindLastIndex(sound, sample => Math.Abs(sample) > floor) + 1)];
    }

    /// <summary>What rings on past the end comes round to the beginning, so the loop has no seam.</summary>
    public static float[] Wrapped(this float[] sound, int length)
    {
        var loop = new float[Math.Max(length, 1)];
        for (var i = 0; i < sound.Length; i++)
        {
            loop[i % loop.Length] += sound[i];
        }

        return loop;
    }

    /// <summary>Faster and higher, or slower and lower, like a tape.</summary>
    public static float[] Resampled(this float[] sound, double speed)
    {
        if (speed == 1)
        {
            return sound;
        }

        var result = new float[(int)(sound.Length / speed)];
        for (var i = 0; i < result.Length; i++)
        {
            var index = (int)(i * speed);
            var t = (float)(i * speed - index);
            float a = At(index - 1), b = At(index), c = At(index + 1), d = At(index + 2);
            result[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return result;

        float At(int index) => (uint)index < (uint)sound.Length ? sound[index] : 0;
    }
}
