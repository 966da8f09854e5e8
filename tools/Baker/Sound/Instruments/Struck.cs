namespace Baker.Sound;

/// <summary>Something hit or plucked: decaying partials over a burst of noise.</summary>
/// <param name="partials">Their frequencies, as multiples of the pitch.</param>
/// <param name="damping">How much sooner the higher partials die.</param>
/// <param name="burst">How loud the noise of the contact is.</param>
/// <param name="exact">A tuned thing rings alike each time; any other is never hit twice in one place.</param>
internal sealed class Struck(string defaults, double damping, double burst, double[] partials, bool exact = false, double[]? weights = null)
    : Instrument(defaults)
{
    public override float[] Play(Settings settings, Studio studio)
    {
        var (pitch, decay, hard) = (settings.Number("pitch"), settings.Number("decay"), settings.Number("hard"));
        var sound = studio.Silence(decay * Math.Pow(partials[0], -damping) + 0.01);
        for (var n = 0; n < partials.Length; n++)
        {
            var frequency = pitch * partials[n] * (exact || n < 2 ? 1 : 1 + 0.03 * studio.Noise());
            var strength = (weights?[n] ?? 1) * Math.Pow(Math.Max(1, partials[n]), -2 * (1 - hard));
            strength *= exact ? 1 : 1 + 0.4 * studio.Noise();
            Ring(sound, studio, frequency, n % 2 == 0 || n == 1 ? strength : -strength, decay * Math.Pow(partials[n], -damping));
        }

        var contact = Filter.LowPass(studio.Rate, pitch * (2 + 24 * hard * hard));
        var contactSamples = studio.Rate * Math.Min(decay / 10, 0.009);
        for (var i = 0; i < Math.Min(sound.Length, 8 * contactSamples); i++)
        {
            sound[i] += (float)(2 * burst * contact.Next(studio.Noise()) * Math.Exp(-i / contactSamples));
        }

        return sound.Fade(studio.Samples(0.0002 + 0.004 * Math.Pow(1 - hard, 3)), 0);
    }

    private static void Ring(float[] sound, Studio studio, double frequency, double strength, double seconds)
    {
        if (frequency > 0.45 * studio.Rate)
        {
            return;
        }

        var turn = Complex.FromPolarCoordinates(Decibels.ToGain(-60 / (seconds * studio.Rate)), Math.Tau * frequency / studio.Rate);
        var phasor = new Complex(strength, 0);
        var end = Math.Min(sound.Length, studio.Samples(1.5 * seconds));
        for (var i = 0; i < end; i++)
        {
            sound[i] += (float)phasor.Imaginary;
            phasor *= turn;
        }
    }
}
