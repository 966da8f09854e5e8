/*
 * Filters a sound one sample at a time, as a low, high or band pass chosen at creation. Tune turns
 * frequency and q into coefficients, and Next uses them with the two state values that it carries
 * from sample to sample. One filter therefore serves one continuous stream, in order.
 */
namespace Baker.Sound;

/// <summary>A two-pole state-variable filter, which stays quiet and stable while it is being retuned.</summary>
internal sealed class Filter
{
    // Keeps the state out of the denormal range, where arithmetic crawls.
    private const double Floor = 1e-20;

    private readonly int rate;
    private readonly Output output;
    private double g, damping, scale, first, second;

    private Filter(int rate, Output output, double frequency, double q)
    {
        (this.rate, this.output) = (rate, output);
        Tune(frequency, q);
    }

    private enum Output { Low, Band, High }

    public static Filter LowPass(int rate, double frequency) => new(rate, Output.Low, frequency, 0.707);

    public static Filter HighPass(int rate, double frequency) => new(rate, Output.High, frequency, 0.707);

    public static Filter BandPass(int rate, double frequency = 1000, double q = 1) => new(rate, Output.Band, frequency, q);

    /// <summary>
    /// Leaves the state alone, so it can be called between samples without a break in the sound.
    /// The q must be above zero.
    /// </summary>
    public Filter Tune(double frequency, double q)
    {
        // The tangent runs off to infinity at half the sample rate, so the frequency is held below
        // it: at a rate of 44100, to 20727.
        g = Math.Tan(Math.PI * Math.Min(frequency / rate, 0.47));
        damping = 1 / q;
        scale = 1 / (1 + g * (g + damping));
        return this;
    }

    public double Next(double input)
    {
        // Multiplying by scale solves the feedback loop within the current sample, with no delay
        // of one sample in it.
        var high = (input + Floor - (g + damping) * first - second) * scale;
        var band = g * high + first;
        var low = g * band + second;
        (first, second) = (g * high + band + Floor, g * band + low);
        // The raw band output peaks at q, so multiplying by 1 / q keeps the centre at gain 1
        // however narrow the band is.
        return output switch { Output.Low => low, Output.Band => band * damping, _ => high };
    }

    /// <summary>
    /// Overwrites the array it is given, and starts from whatever state earlier samples left.
    /// </summary>
    public float[] Apply(float[] sound)
    {
        foreach (ref var sample in sound.AsSpan())
        {
            sample = (float)Next(sample);
        }

        return sound;
    }
}
