namespace Baker.Sound;

/// <summary>A band of noise: wind when it wanders, steam when it is high, cloth, paper or scraping when it is rough.</summary>
internal sealed class FilteredNoise() : Instrument("pitch=1000 length=0.5 q=1 rough=0 rate=60 wander=0")
{
    public override float[] Play(Settings settings, Studio studio)
    {
        var (pitch, q, rate) = (settings.Sweep("pitch"), settings.Sweep("q"), settings.Sweep("rate"));
        var (rough, wander) = (settings.Number("rough"), settings.Number("wander"));
        var (band, top) = (Filter.BandPass(studio.Rate), Filter.LowPass(studio.Rate, 1000));
        var (grain, gust, flurry) = (new Drift(studio), new Drift(studio), new Drift(studio));
        return studio.Sustain(settings.Number("length"), progress =>
        {
            var swell = wander * (gust.Next(0.22) + 0.3 * flurry.Next(1.3));
            var centre = pitch.At(progress) * Math.Exp(0.6 * swell);
            var sample = top.Tune(3 * centre, 0.707).Next(band.Tune(centre, q.At(progress)).Next(studio.Noise()));
            return sample * Math.Exp(swell + 3 * rough * grain.Next(rate.At(progress)));
        });
    }
}
