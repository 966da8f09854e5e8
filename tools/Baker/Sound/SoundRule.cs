/*
 * Plans one job for each recipe in a sound file and renders its takes when the job is run. Plan
 * reads the recipes at once but gives no jobs if the source has errors; Make does the slow work
 * later, inside the job's callback.
 */
namespace Baker.Sound;

/// <summary>Each recipe in a YAML file of a folder named "sounds" becomes one WAV file a take.</summary>
public sealed class SoundRule : IBakeRule
{
    public int Version => 3;

    public bool Takes(string path) => path.Split('/') is [.., "sounds", var file] && file.EndsWith(".yaml", StringComparison.Ordinal);

    public IEnumerable<BakeJob> Plan(SourceFile source)
    {
        var recipes = RecipeReader.Read(source);
        return source.Errors.Count > 0
            ? []
            : recipes.Select(recipe => new BakeJob($"{source.Folder}{recipe.Name}.wav", recipe.Fingerprint, () => Make(source, recipe)));
    }

    private static List<BakedFile> Make(SourceFile source, Recipe recipe)
    {
        try
        {
            // The list is filled here, inside the try; a lazy sequence would render after the
            // catch is left. Take 1 of "creak" becomes creak.wav, take 2 creak.2.wav.
            return [.. Enumerable.Range(1, recipe.Takes).Select(take => new BakedFile(
                $"{source.Folder}{recipe.Name}{(take == 1 ? "" : $".{take}")}.wav",
                WaveFile.Write(Mastering.Render(recipe, take), recipe.Level.SampleRate)))];
        }
        catch (RecipeException mistake)
        {
            source.Error(recipe.Line, $"'{recipe.Name}': {mistake.Message}");
            return [];
        }
    }
}
