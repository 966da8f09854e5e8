/*
 * Mixes 20 ms of filtered noise with a decaying sine that starts 8 ms in; Water uses the same sine
 * for its bubbles.
 */
namespace Baker.Sound;

/// <summary>A drop: a tiny splash, then the rising note of the bubble that it leaves.</summary>
internal sealed class Drip() : Instrument("pitch=900 decay=0.12")
{
    public static float[] Bubble(Studio studio, double pitch, double seconds)
    {
        var phase = 0.0;
        return studio.Sustain(seconds, edgeSeconds: 0.0008, sample: progress =>
        {
            // The pitch climbs to 2.3 times its start, capped at 0.45 cycles per sample to stay
            // under half the sample rate. Summing the steps keeps the wave unbroken.
            phase += Math.Tau * Math.Min(pitch * (1 + 1.3 * progress) / studio.Rate, 0.45);
            return Math.Sin(phase) * Math.Exp(-6.5 * progress);
        });
    }

    public override float[] Play(Settings settings, Studio studio)
    {
        var splash = Filter.BandPass(studio.Rate, 4 * settings.Number("pitch"), 1.2);
        var track = new Track();
        track.Add(studio.Sustain(0.02, progress => splash.Next(studio.Noise()) * Math.Exp(-7 * progress), edgeSeconds: 0.0003), 0, 0.6);
        track.Add(Bubble(studio, settings.Number("pitch"), settings.Number("decay")), studio.Samples(0.008), 1);
        return track.ToArray();
    }
}
