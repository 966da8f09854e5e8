/*
 * Loads the collectable kinds of the active chapter and keeps their saved counts within the limits
 * of each kind. Get, Set and Add look the kind up first and log an error for an unknown key. Set
 * and Add then go through Change, which corrects the wanted count, and saves and announces it if
 * it differs from the old one. The list is cached together with its chapter until the chapter
 * changes or ForgetList drops it.
 */
using System.Diagnostics.CodeAnalysis;
using Custom;

namespace Collectables;

/// <summary>Keeps the counts of the current chapter's collectables.</summary>
public sealed class CollectablesManager : Component
{
    public const string TemplatePath = "Collectables";

    private const string PREFIX_FOR_SERIALIZATION = "s_COLLECTABLES_";

    private static CollectablesManager? loadedInst;

    private List<Collectable>? _itemsList;
    private int _loadedItemsChapter = -1;

    /// <summary>The key, the new count, and by how much it has changed.</summary>
    public static event Action<string, int, int>? OnCollectableCountChange;

    /// <summary>The template itself, not a running copy.</summary>
    public static CollectablesManager? LoadFromResources() => loadedInst ??= Resources.Load<CollectablesManager>(TemplatePath);

    /// <summary>Outside the chapters, the list that was loaded last stays in use.</summary>
    public List<Collectable> GetCollectables()
    {
        var chapters = DezariZozoz.Instance.Chapters;
        if (chapters.GetActiveSceneChapter()?.chapter.index is not { } chapter)
        {
            if (_itemsList is not null) return _itemsList;
            _loadedItemsChapter = -1;
            return _itemsList = Resources.LoadAll<Collectable>(Collectable.TemplatePath);
        }

        if (_itemsList is not null && chapter == _loadedItemsChapter) return _itemsList;
        // The previous chapter's collectables are released before the new list replaces them.
        chapters.ReleaseCollectables();
        _loadedItemsChapter = chapter;
        return _itemsList = chapters.LoadCollectables(chapter);
    }

    public bool FindCollectableByKey(string key, [NotNullWhen(true)] out Collectable? collectable) =>
        (collectable = GetCollectables().Find(kind => kind.Key == key)) is not null;

    /// <summary>-1 for an unknown kind.</summary>
    public int Get(string collectableName) => Require(collectableName) is { } kind ? CountOf(kind) : -1;

    public void Set(string collectableName, int count)
    {
        if (Require(collectableName) is { } kind) Change(kind, count);
    }

    public void Add(string collectableName, int count)
    {
        if (count != 0 && Require(collectableName) is { } kind) Change(kind, CountOf(kind) + count);
    }

    internal void ForgetList() => _itemsList = null;

    /// <summary>
    /// Corrected on reading too: a stored 0 counts as 1 for a kind that cannot be zero.
    /// </summary>
    private static int CountOf(Collectable kind) => CorrectCount(kind, Utils.GetProgress(kind.Key, PREFIX_FOR_SERIALIZATION));

    private static void Change(Collectable kind, int wanted)
    {
        var old = CountOf(kind);
        var count = CorrectCount(kind, wanted, old);
        if (count == old) return;
        Utils.SetProgress(kind.Key, PREFIX_FOR_SERIALIZATION, count);
        // The difference is the real one, not the one asked for: adding -5 to a count of 2 that
        // may be zero but not negative gives 0 and announces -2.
        OnCollectableCountChange?.Invoke(kind.Key, count, count - old);
    }

    private static int CorrectCount(Collectable kind, int newValue, int oldValue = 0)
    {
        // A forbidden zero stays on the side it came from: -2 set to 0 becomes -1, and 3 set to 0
        // becomes 1. The next line then lifts a negative result if the kind does not allow it.
        if (newValue == 0 && !kind.CanBeZero) newValue = oldValue < 0 ? -1 : 1;
        if (newValue < 0 && !kind.CanNegative) newValue = kind.CanBeZero ? 0 : 1;
        return newValue;
    }

    private Collectable? Require(string key)
    {
        if (!FindCollectableByKey(key, out var kind)) Log.Error($"Collectable with name {key} not found", this);
        return kind;
    }
}
