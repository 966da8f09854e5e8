/*
 * Runs the sound rule on a folder and decodes the resulting WAV bytes in memory, so that tests can
 * measure samples without a baked folder. Of writes one recipe file to a temporary folder and
 * hands it to In, which plans the jobs, makes them in parallel and collects takes and errors.
 */
using System.Runtime.InteropServices;
using Baker.Sound;

namespace Baker.Tests;

/// <summary>The takes that the recipes of a content folder make, by file name, and the mistakes in them.</summary>
internal sealed record BakedSounds(Dictionary<string, BakedSounds.Take> Takes, IReadOnlyList<BakeError> Errors)
{
    public static BakedSounds In(string folder)
    {
        var (tree, rule) = (new SourceTree(folder), new SoundRule());
        // ToList finishes the planning before jobs start to run in parallel.
        var jobs = tree.Files.Where(file => rule.Takes(file.Path)).SelectMany(rule.Plan).ToList();
        // A WAV file with a plain 44-byte header has its sample rate at byte 24 and its samples
        // from byte 44. Dividing by 32768 brings 16-bit samples into -1 to 1; the key loses its
        // four-character extension.
        var takes = jobs.AsParallel().SelectMany(job => job.Make()).ToDictionary(file => file.Path[..^4], file => new Take(
            BitConverter.ToInt32(file.Bytes, 24),
            Array.ConvertAll(MemoryMarshal.Cast<byte, short>(file.Bytes.AsSpan(44)).ToArray(), sample => sample / 32768.0)));
        return new BakedSounds(takes, tree.Errors);
    }

    public static BakedSounds Of(string recipes)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.CreateSubdirectory("sounds").FullName, "test.yaml"), recipes);
            return In(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Further takes carry a number, as in "a.2"; an unknown name throws.
    /// </summary>
    public Take this[string name] => Takes[$"sounds/{name}"];

    internal sealed record Take(int Rate, double[] Samples)
    {
        public double Seconds => (double)Samples.Length / Rate;

        /// <summary>
        /// Mean power against full scale: a constant 0.5 gives about -6, and silence gives negative
        /// infinity. A window that runs past the end counts the missing part as silence.
        /// </summary>
        public double Decibels(double from, double seconds) =>
            10 * Math.Log10(Samples.Skip((int)(from * Rate)).Take((int)(seconds * Rate)).Sum(sample => sample * sample) / (seconds * Rate));
    }
}
