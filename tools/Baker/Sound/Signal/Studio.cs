namespace Baker.Sound;

/// <summary>The sample rate and the seeded randomness that one take is made with.</summary>
internal sealed class Studio(int rate, Random random)
{
    public int Rate => rate;

    public int Samples(double seconds) => (int)Math.Round(seconds * rate);

    public float[] Silence(double seconds) => new float[Samples(seconds)];

    /// <summary>From 0 to 1.</summary>
    public double Chance() => random.NextDouble();

    /// <summary>From -1 to 1.</summary>
    public double Noise() => 2 * random.NextDouble() - 1;

    /// <summary>A sustained sound with soft edges, sample by sample from its progress (0 to 1).</summary>
    public float[] Sustain(double seconds, Func<double, double> sample, double edgeSeconds = 0.003)
    {
        var sound = Silence(seconds);
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] = (float)sample((double)i / sound.Length);
        }

        return sound.Fade(Samples(edgeSeconds), Samples(2 * edgeSeconds));
    }
}
