namespace Baker.Sound;

/// <summary>A smooth random wandering between -1 and 1, which keeps a sound from standing still.</summary>
internal sealed class Drift(Studio studio)
{
    private double from = studio.Noise();
    private double to = studio.Noise();
    private double pace = 1;
    private double phase;

    public double Next(double turnsPerSecond)
    {
        phase += pace * turnsPerSecond / studio.Rate;
        if (phase >= 1)
        {
            (from, to, pace, phase) = (to, studio.Noise(), 1 + 0.5 * studio.Noise(), 0);
        }

        return from + (to - from) * phase * phase * (3 - 2 * phase);
    }
}
