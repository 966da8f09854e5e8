namespace Engine;

/// <summary>A sound in one or several takes. Its files are not read until it is measured or heard.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<SoundTake>[] takes;

    private SoundClip(string name, Lazy<SoundTake>[] takes)
    {
        Name = name;
        this.takes = takes;
    }

    /// <summary>Seconds that the longest take lasts.</summary>
    public float Length => (float)takes.Max(take => take.Value.Seconds);

    /// <summary>
    /// The clip of <c>path.wav</c> with its further takes <c>path.2.wav</c> and so on, or null when there is none. For a host that draws
    /// every frame, they are read ahead.
    /// </summary>
    public static SoundClip? Load(IFolder folder, string pathWithoutExtension, bool readAhead = false)
    {
        var takes = Enumerable.Range(1, int.MaxValue)
            .Select(number => number == 1 ? $"{pathWithoutExtension}.wav" : $"{pathWithoutExtension}.{number}.wav")
            .TakeWhile(folder.Exists)
            .Select(path => readAhead ? SoundTake.ReadAhead(folder, path) : new Lazy<SoundTake>(() => SoundTake.Read(folder, path)))
            .ToArray();
        return takes.Length == 0 ? null : new SoundClip(Path.GetFileName(pathWithoutExtension), takes);
    }

    internal SoundTake PickTake() => takes[takes.Length == 1 ? 0 : Rng.Range(0, takes.Length)].Value;
}
