namespace Engine;

/// <summary>Every object, component and record that one file gave, with the line of each. No hook has run.</summary>
public sealed class BuiltContent
{
    private readonly OrderedDictionary<object, Origin> origins = new(ReferenceEqualityComparer.Instance);
    private readonly Action<Mistake> report;

    internal BuiltContent(string? sceneName, bool isChecked, Action<Mistake> report) =>
        (SceneName, IsChecked, this.report) = (sceneName, isChecked, report);

    /// <summary>Null for a resource or an asset.</summary>
    public string? SceneName { get; }

    /// <summary>Whether it was built in order to be checked. If not, a rule need only complete it.</summary>
    public bool IsChecked { get; }

    internal bool HasMistakes { get; private set; }

    public List<T> All<T>() => [.. origins.Keys.OfType<T>()];

    /// <summary>Reports a mistake at the line of one of the things that <see cref="All"/> lists.</summary>
    public void Report(object thing, string message) => Report(new Mistake(origins[thing], message));

    internal void Note(object thing, Origin origin) => origins.TryAdd(thing, origin);

    /// <summary>Does a piece of the building, and answers whether it went well.</summary>
    internal bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (ContentException wrong)
        {
            Report(wrong.Mistake);
            return false;
        }
    }

    internal void Report(Mistake mistake)
    {
        HasMistakes = true;
        report(mistake);
    }
}
