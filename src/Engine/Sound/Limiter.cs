namespace Engine;

/// <summary>
/// Keeps the mix under -1 dBFS when loud sounds fall together. It hears a moment ahead and turns down gradually before a peak,
/// so that the wave is never bent at the peak itself, then comes back up slowly.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.891f;

    private const float AheadSeconds = 0.002f;
    private const float RecoverySeconds = 0.25f;

    private readonly int ahead;
    private readonly float recovery;
    private readonly float[] delayed; // the last frames in, left and right, heard this much later
    private readonly float[] needs; // the gain that each of the last frames needs, one more than are delayed
    private readonly float[] held; // the gain that was settled on for each of them
    private double heldSum;
    private float hold = 1;
    private long frame;

    public Limiter(int sampleRate)
    {
        ahead = Math.Max(1, (int)(AheadSeconds * sampleRate));
        recovery = 1 / (RecoverySeconds * sampleRate);
        (delayed, needs, held) = (new float[2 * ahead], new float[ahead + 1], new float[ahead]);
        Array.Fill(needs, 1);
        Array.Fill(held, 1);
        heldSum = ahead;
    }

    /// <summary>Limits the samples in place, left and right in turn; what comes out lags what goes in by a couple of milliseconds.</summary>
    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2, frame++)
        {
            var loudest = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            needs[frame % needs.Length] = loudest > Ceiling ? Ceiling / loudest : 1;
            hold = Math.Min(hold + recovery, Min(needs));

            // The mean of the gains settled on over the last frames is under what the frame now leaving needs, since each of
            // them was settled with that frame in view.
            var slot = (int)(frame % ahead);
            heldSum += hold - held[slot];
            held[slot] = hold;
            var gain = (float)Math.Min(1, heldSum / ahead);

            (var left, var right) = (delayed[2 * slot], delayed[2 * slot + 1]);
            (delayed[2 * slot], delayed[2 * slot + 1]) = (stereo[i], stereo[i + 1]);
            (stereo[i], stereo[i + 1]) = (gain * left, gain * right);
        }
    }

    private static float Min(float[] values)
    {
        var least = 1f;
        foreach (var value in values)
        {
            least = Math.Min(least, value);
        }

        return least;
    }
}
