namespace Baker.Sound;

/// <summary>Makes a finished take of a recipe: clean ends or a closed loop, at the loudness of its kind.</summary>
internal static class Mastering
{
    private const double Ceiling = 0.84; // -1.5 dBFS
    private const double Knee = 0.55;
    private const double MomentSeconds = 0.1;

    public static float[] Render(Recipe recipe, int take)
    {
        var seed = recipe.Name.Aggregate(take, (hash, letter) => unchecked(hash * 31 + letter));
        var studio = new Studio(recipe.Level.SampleRate, new Random(seed));
        var detune = 1 + (take % 2 == 0 ? 0.035 : -0.035) * (take / 2);
        var sound = new Arranger(studio, detune).Play(recipe);
        var peak = sound.Peak();
        if (!(peak > 1e-6))
        {
            throw new RecipeException("It makes no sound.");
        }

        var gain = Decibels.ToGain(recipe.Level.Decibels) / Loudness(sound, studio, recipe.Level.IsSteady);
        return Array.ConvertAll(sound.Scale(Math.Min(gain, 2 * Ceiling / peak)), RoundOff);
    }

    /// <summary>A blow is nearly all peak. Rounding that off, by 6 dB at most, lets it be as loud as other sounds.</summary>
    private static float RoundOff(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : (float)Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    /// <summary>Root mean square of the whole or of its loudest moment, with the deep bass counted for little, as the ear does.</summary>
    private static double Loudness(float[] sound, Studio studio, bool whole)
    {
        var heard = Filter.HighPass(studio.Rate, 90).Apply([.. sound]);
        var window = whole ? heard.Length : studio.Samples(MomentSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
