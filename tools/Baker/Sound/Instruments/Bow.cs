/*
 * Feeds two harmonic oscillators, each with drifts of its own for pitch and force, through two
 * body resonances, so the strings beat against each other.
 */
namespace Baker.Sound;

/// <summary>Two bowed strings, never quite in tune, over a wooden body.</summary>
internal sealed class Bow() : Instrument("pitch=110 length=2 bright=0.5 wander=0.2")
{
    public override float[] Play(Settings settings, Studio studio)
    {
        var (pitch, bright, wander) = (settings.Sweep("pitch"), settings.Sweep("bright"), settings.Number("wander"));
        // ToArray builds the strings once; left lazy, each sample would start new oscillators and
        // drifts.
        var strings = Enumerable.Range(0, 2)
            .Select(_ => (Tone: new Harmonics(studio, 24), Tuning: new Drift(studio), Shake: new Drift(studio), Force: new Drift(studio)))
            .ToArray();
        var (belly, bridge) = (Filter.BandPass(studio.Rate, 290, 3), Filter.BandPass(studio.Rate, 2400, 2));
        return studio.Sustain(settings.Number("length"), edgeSeconds: 0.03, sample: progress =>
        {
            double sum = 0, falloff = 0.55 + 0.45 * bright.At(progress);
            foreach (var (tone, tuning, shake, force) in strings)
            {
                // At the default wander of 0.2 the detuning scale is 0.002 + 0.006 = 0.008, and
                // even at 0 the strings drift slightly.
                var frequency = pitch.At(progress) * (1 + (0.002 + 0.03 * wander) * (tuning.Next(0.4) + 0.4 * shake.Next(11)));
                sum += tone.Next(frequency, falloff) * (1 + 0.4 * force.Next(0.7));
            }

            sum *= 1 + 0.12 * bright.At(progress) * studio.Noise();
            return 0.6 * sum + belly.Next(sum) + 1.5 * bridge.Next(sum);
        });
    }
}
