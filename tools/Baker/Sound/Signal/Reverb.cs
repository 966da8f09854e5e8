namespace Baker.Sound;

/// <summary>A room: eight delay lines that feed one another, behind three that smear the attack.</summary>
internal static class Reverb
{
    private static readonly double[] SmearSeconds = [0.0047, 0.0083, 0.0127];
    private static readonly double[] LineSeconds = [0.0233, 0.0293, 0.0367, 0.0419, 0.0487, 0.0571, 0.0673, 0.0797];

    /// <summary>The amount makes the room both larger and farther off: 0.2 is a bedroom, 0.5 a hall, 1 a vault.</summary>
    public static float[] Apply(float[] dry, Studio studio, double amount)
    {
        if (amount == 0)
        {
            return dry;
        }

        var seconds = 0.3 + 4 * amount * amount;
        var size = 0.6 + amount;
        var smears = Array.ConvertAll(SmearSeconds, studio.Silence);
        var lines = Array.ConvertAll(LineSeconds, delay => studio.Silence(delay * size));
        var feedback = Array.ConvertAll(LineSeconds, delay => Decibels.ToGain(-60 * delay * size / seconds));
        var damped = new double[lines.Length];
        var damping = 1 - Math.Exp(-Math.Tau * 4500 / studio.Rate);
        float[] sound = [.. dry, .. studio.Silence(seconds)];
        for (var i = 0; i < sound.Length; i++)
        {
            // The tiny offset keeps the lines out of the denormal range.
            var input = sound[i] + 1e-12;
            foreach (var smear in smears)
            {
                var delayed = smear[i % smear.Length];
                input += 0.6 * delayed;
                smear[i % smear.Length] = (float)input;
                input = delayed - 0.6 * input;
            }

            double sum = 0, wet = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                damped[n] += damping * (lines[n][i % lines[n].Length] * feedback[n] - damped[n]);
                sum += damped[n];
                wet += n % 2 == 0 ? damped[n] : -damped[n];
            }

            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % lines[n].Length] = (float)(input + damped[(n + 1) % lines.Length] - sum * 2 / lines.Length);
            }

            sound[i] = (float)((1 - 0.7 * amount * amount) * sound[i] + 0.36 * amount * wet);
        }

        return sound;
    }
}
