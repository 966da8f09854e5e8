namespace Baker.Sound;

/// <summary>Stick and slip: a train of small jerks that rings a body. Slow ones groan, fast ones squeal.</summary>
internal sealed class Creak() : Instrument("pitch=420 length=0.8 rate=40>90>60 q=14 rough=0.3")
{
    private static readonly double[] Resonances = [1, 1.62, 2.37, 3.3, 4.7, 6.4];

    public override float[] Play(Settings settings, Studio studio)
    {
        var (pitch, rate, rough) = (settings.Number("pitch"), settings.Sweep("rate"), settings.Number("rough"));
        var body = Array.ConvertAll(
            Resonances, ratio => Filter.BandPass(studio.Rate, pitch * ratio * (1 + 0.04 * studio.Noise()), settings.Number("q")));
        var (grip, force) = (new Drift(studio), new Drift(studio));
        double strain = 1, carried = 0;
        return studio.Sustain(settings.Number("length"), edgeSeconds: 0.02, sample: progress =>
        {
            var step = rate.At(progress) * Math.Exp(0.6 * rough * grip.Next(9)) / studio.Rate;
            var strength = 1 + 0.6 * force.Next(7);
            var jerk = carried;
            carried = 0;
            if ((strain += step) >= 1)
            {
                // The slip falls between two samples and is shared by them, or fast rates would rasp.
                var early = Math.Min((strain - 1) / step, 1);
                strength *= 1 + rough * studio.Noise();
                (jerk, carried) = (jerk + strength * early, strength * (1 - early));
                strain += 0.15 * rough * studio.Noise() - 1;
            }

            jerk += 0.012 * rough * studio.Noise();
            var sum = 0.0;
            for (var n = 0; n < body.Length; n++)
            {
                sum += body[n].Next(jerk) / Resonances[n];
            }

            return sum;
        });
    }
}
