/// <summary>A place that a <see cref="TutorPosFollow"/> can find by its id.</summary>
public sealed class TutorPosSource : TutorNamedPart
{
    /// <summary>
    /// Static, so entries outlast a scene unless each source takes its own out in OnDestroy.
    /// </summary>
    public static Dictionary<string, TutorPosSource> dict { get; } = [];

    public void AddThis()
    {
        Log.Message($"AddThis{Name}");
        // The first source with an id keeps it; a later one is refused with a warning.
        if (!dict.TryAdd(id, this)) Log.Warning($"Is alredy exists id '{id}'");
    }

    public void RemoveThis()
    {
        Log.Message($"RemoveThis{Name}");
        // A source that was refused as a duplicate also comes here when destroyed. The entry is
        // removed only if it is this very source, so the rightful holder stays findable.
        if (!dict.TryGetValue(id, out var registered)) Log.Warning($"unknown id '{id}'");
        else if (registered == this) dict.Remove(id);
    }

    public void Test()
    {
        Log.Message($"dict.Count {dict.Count}");
        foreach (var (key, source) in dict) Log.Message($"{key} - {source}");
    }

    protected override void Register() => AddThis();

    protected override void OnDestroy() => RemoveThis();
}
