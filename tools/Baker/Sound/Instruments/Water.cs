/*
 * Scatters bubbles from Drip over the length at random intervals and cuts off what rings past the
 * end.
 */
namespace Baker.Sound;

/// <summary>Moving water: a crowd of bubbles, the large ones rare and slow.</summary>
internal sealed class Water() : Instrument("pitch=900 length=1.5 rate=200")
{
    public override float[] Play(Settings settings, Studio studio)
    {
        var (pitch, rate, length) = (settings.Sweep("pitch"), settings.Sweep("rate"), settings.Number("length"));
        var track = new Track();
        // Silence sets the minimum length, which keeps the slice at the end within the track.
        track.Add(studio.Silence(length), 0, 1);
        // The gaps are exponential: at a rate of 200 they average 5 ms.
        for (var time = 0.0; time < length; time -= Math.Log(1 - studio.Chance()) / rate.At(time / length))
        {
            var smallness = Math.Pow(2, studio.Noise() + studio.Noise() + 0.3);
            var frequency = pitch.At(time / length) * smallness;
            var bubble = Drip.Bubble(studio, frequency, Math.Min(0.012 + 35 / frequency, 0.3));
            track.Add(bubble, studio.Samples(time), Math.Pow(studio.Chance(), 2) / Math.Sqrt(smallness));
        }

        return track.ToArray()[..studio.Samples(length)].Fade(0, studio.Samples(0.02));
    }
}
