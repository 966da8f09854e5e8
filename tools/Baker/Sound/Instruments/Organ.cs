/*
 * Sounds a pipe, a second one near its octave and filtered noise, with the attack timed in seconds
 * from the start.
 */
namespace Baker.Sound;

/// <summary>A pair of fairground pipes with a tremulant and a leak of wind.</summary>
internal sealed class Organ() : Instrument("pitch=440 length=0.5 bright=0.5")
{
    public override float[] Play(Settings settings, Studio studio)
    {
        var (pitch, length, falloff) = (settings.Sweep("pitch"), settings.Number("length"), 0.3 + 0.65 * settings.Number("bright"));
        var (pipe, octave) = (new Harmonics(studio, 12), new Harmonics(studio, 4));
        var wind = Filter.BandPass(studio.Rate, 3 * pitch.At(0), 2);
        return studio.Sustain(length, edgeSeconds: 0.015, sample: progress =>
        {
            var time = progress * length;
            // The pitch starts 1.5% flat and recovers with a time constant of 25 ms, under a 6.2
            // Hz swing of 0.5%.
            var frequency = pitch.At(progress) * (1 + 0.005 * Math.Sin(Math.Tau * 6.2 * time) - 0.015 * Math.Exp(-time / 0.025));
            var leak = wind.Next(studio.Noise()) * (0.12 + 0.9 * Math.Exp(-time / 0.04));
            // A ratio of 2.006 instead of 2 makes the octave beat slowly against the pipe.
            return pipe.Next(frequency, falloff) + 0.3 * octave.Next(2.006 * frequency, falloff) + leak;
        });
    }
}
