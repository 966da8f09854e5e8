namespace Baker.Sound;

/// <summary>An oscillator whose harmonics fall off evenly and stop short of what the sample rate can hold.</summary>
internal sealed class Harmonics(Studio studio, int most)
{
    private double phase = Math.Tau * studio.Chance();

    /// <param name="falloff">The strength of each harmonic against the one below, on top of a sawtooth's.</param>
    public double Next(double frequency, double falloff)
    {
        phase = (phase + Math.Tau * frequency / studio.Rate) % Math.Tau;
        var (sine, cosine) = Math.SinCos(phase);
        double below = 0, sum = 0, strength = 1;
        var count = Math.Min(most, 0.45 * studio.Rate / frequency);
        for (var n = 1; n <= count; n++)
        {
            sum += strength * sine / n;
            (below, sine, strength) = (sine, 2 * cosine * sine - below, strength * falloff);
        }

        return sum;
    }
}
