/*
 * Rings two fixed resonances with one harmonic tone, roughened by a little noise.
 */
namespace Baker.Sound;

/// <summary>The buzz of a coil or a motor in its iron case.</summary>
internal sealed class Hum() : Instrument("pitch=100 length=1 bright=0.5")
{
    /// <summary>
    /// Makes Arranger join a loop of it with a plain crossfade instead of an equal-power one.
    /// </summary>
    public override bool IsPeriodic => true;

    public override float[] Play(Settings settings, Studio studio)
    {
        var (pitch, bright) = (settings.Sweep("pitch"), settings.Sweep("bright"));
        var coil = new Harmonics(studio, 48);
        var (casing, rattle) = (Filter.BandPass(studio.Rate, 620, 4), Filter.BandPass(studio.Rate, 2900, 3));
        return studio.Sustain(settings.Number("length"), progress =>
        {
            var tone = coil.Next(pitch.At(progress), 0.7 + 0.3 * bright.At(progress));
            // Squaring the tone puts the noise at the peaks of the wave.
            var fizz = 0.1 * bright.At(progress) * tone * tone * studio.Noise();
            return 0.6 * tone + 2 * casing.Next(tone) + 2 * rattle.Next(tone + fizz);
        });
    }
}
