/*
 * Looks up chapters and scenes in the authored chapters array and loads the items that belong to
 * them. Initialize, called from OnCreate, numbers the chapters and opens the packages of those
 * that are not built in. Lookups go through ChapterAt, so an unknown index ends in null or an
 * empty list rather than an exception.
 */
using Collectables;

/// <summary>Knows the chapters and their scenes, downloads their content, and keeps which of them have been completed.</summary>
public sealed partial class ChaptersManager : Component
{
    public const string TemplatePath = "Chapters";

    public Chapter[] chapters = [];

    private static ChaptersManager? loadedInst;

    public static bool Initialized { get; private set; }

    /// <summary>The template itself, not a running copy.</summary>
    public static ChaptersManager? LoadFromResources() => loadedInst ??= Resources.Load<ChaptersManager>(TemplatePath);

    public void Initialize(Action? OnInitialized = null)
    {
        // The flag is static, so numbering and opening happen once per run, while the callback
        // below runs on each call, even when there was nothing left to do.
        if (!Initialized)
        {
            foreach (var (index, chapter) in chapters.Index()) chapter.Number(index);
            Packages.Open(chapters.Where(chapter => !chapter.builtInPlayer).SelectMany(chapter => chapter.PackageNames));
            Initialized = true;
        }

        OnInitialized?.Invoke();
    }

    /// <summary>
    /// Null when either index is out of range, negative ones included.
    /// </summary>
    public Chapter.SceneInfo? GetSceneInfo(int chapterIndex, int sceneIndex) =>
        ChapterAt(chapterIndex)?.scenes.ElementAtOrDefault(sceneIndex);

    public Chapter.SceneInfo? GetSceneInfo(int chapterIndex, string? sceneName)
    {
        foreach (var scene in ChapterAt(chapterIndex)?.scenes ?? [])
        {
            if (scene.name == sceneName) return scene;
        }

        return null;
    }

    /// <summary>
    /// Searches the chapters in order; if two hold a scene of the same name, the one in the earlier
    /// chapter is returned.
    /// </summary>
    public Chapter.SceneInfo? GetSceneInfo(string? sceneName)
    {
        for (var index = 0; index < chapters.Length; index++)
        {
            if (GetSceneInfo(index, sceneName) is { } scene) return scene;
        }

        return null;
    }

    public Chapter.SceneInfo? GetActiveSceneChapter() => GetSceneInfo(Scenes.ActiveName);

    public List<ItemInfo> LoadInvenotoryItems(int chapter) => LoadItems<ItemInfo>(ChapterAt(chapter)?.InventoryItemsLabel);

    public List<Collectable> LoadCollectables(int chapter) => LoadItems<Collectable>(ChapterAt(chapter)?.CollectablesLabel);

    /// <summary>Pictures are all that loaded items hold on to.</summary>
    public void ReleaseInventoryItems() => Resources.ReleaseUnused();

    public void ReleaseCollectables() => Resources.ReleaseUnused();

    protected override void OnCreate() => Initialize();

    /// <summary>
    /// A blank label, or the null that an unknown chapter gives, yields an empty list without
    /// asking Resources.
    /// </summary>
    private static List<T> LoadItems<T>(string? label)
        where T : Asset => string.IsNullOrEmpty(label) ? [] : Resources.LoadAll<T>(label);

    private Chapter? ChapterAt(int index) => chapters.ElementAtOrDefault(index);
}
