/// <summary>Performs every scene change: first into the scene "Loading", and from there into the one that was asked for.</summary>
public sealed partial class SceneLoader : Component
{
    public const string LoadingSceneName = "Loading";

    private LoadingPrms? loadingPrms;

    /// <summary>Like the next two, raised twice for one change: for "Loading", then for the target.</summary>
    public event Action<string, float>? OnBeforeSceneStartLoading;

    public event Action<string, float>? OnSceneStartLoading;

    public event Action? OnSceneIsLoadAndPreparedToSwitch;

    /// <summary>Any scene but "Loading" has arrived, whoever loaded it.</summary>
    public event Action? OnSceneWasLoaded;

    public bool IsLoading { get; private set; }

    public bool IsOnLoadingScene { get; private set; }

    private static ChaptersManager Chapters => DezariZozoz.Instance.Chapters;

    public void Init() => Scenes.Loaded += OnSceneLoaded;

    public void LoadScene(string sceneName, float minimalDelay = 0, bool async = false)
    {
        if (!CanLoadNow(new LoadingPrms { sceneName = sceneName, minimalDelay = minimalDelay })) return;
        if (Chapters.GetSceneInfo(sceneName) is { } entry) Load(entry, minimalDelay, async);
        else if (sceneName != LoadingSceneName && Resources.HasScene(sceneName)) Load(sceneName, minimalDelay, async);
        else Restart($"Cannot retrieve scene [name: {sceneName}]");
    }

    public void LoadScene(int chapter, int scene, float minimalDelay = 0, bool async = false)
    {
        if (!CanLoadNow(new LoadingPrms { chapter = chapter, sceneIndex = scene, minimalDelay = minimalDelay })) return;
        if (Chapters.GetSceneInfo(chapter, scene) is { } entry) Load(entry, minimalDelay, async);
        else Restart($"Cannot retrieve scene [chapter: {chapter}, scene: {scene}]");
    }

    public void LoadScene(Chapter.SceneInfo sceneInfo, float minimalDelay = 0, bool async = false) =>
        LoadScene(sceneInfo.chapter.index, sceneInfo.index, minimalDelay, async);

    public void LoadScene(int buildIndex, float minimalDelay = 0, bool async = false)
    {
        if (Scenes.BuildOrder.ElementAtOrDefault(buildIndex) is { } name) LoadScene(name, minimalDelay, async);
        else if (IsOnLoadingScene && !IsLoading) Restart($"Cannot retrieve scene [build index: {buildIndex}]");
    }

    /// <summary>Outside "Loading" the request is stored, to be made again from there.</summary>
    private bool CanLoadNow(LoadingPrms request)
    {
        if (IsOnLoadingScene)
        {
            if (IsLoading) Log.Message("Already loading...");
            return !IsLoading;
        }

        request.async = true;
        loadingPrms = request;
        if (!IsLoading) StartRoutine(LoadSceneWithMinimalDelayRoutine(LoadingSceneName, request.minimalDelay));
        return false;
    }

    private void Load(Chapter.SceneInfo entry, float minimalDelay, bool async)
    {
        if (entry.chapter.builtInPlayer && !Resources.HasScene(entry.name)) LeaveForMissingRoom(entry.name);
        else if (entry.chapter.builtInPlayer) Load(entry.name, minimalDelay, async);
        else if (async) StartRoutine(LoadSceneAsyncWithMinimalDelayRoutine(entry, minimalDelay));
        else StartRoutine(LoadSceneWithMinimalDelayRoutine(entry, minimalDelay));
    }

    private void Load(string sceneName, float minimalDelay, bool async) => StartRoutine(async
        ? LoadSceneAsyncWithMinimalDelayRoutine(sceneName, minimalDelay)
        : LoadSceneWithMinimalDelayRoutine(sceneName, minimalDelay));

    /// <summary>
    /// A room that a chapter lists but this copy of the game does not have: the game, saved where it was, goes back to the title,
    /// which says so.
    /// </summary>
    private void LeaveForMissingRoom(string sceneName)
    {
        IsLoading = false;
        Log.Warning($"The room '{sceneName}' is not in this copy of the game.", this);
        UiMainMenu.MissingRoom = sceneName;
        Scenes.Load(Scenes.BuildOrder[0]);
    }

    /// <summary>Goes straight to the first scene, so that the game is never left on "Loading".</summary>
    private void Restart(string error)
    {
        IsLoading = false;
        Log.Error(error, this);
        Scenes.Load(Scenes.BuildOrder[0]);
    }

    private void OnSceneLoaded(string sceneName)
    {
        IsLoading = false;
        IsOnLoadingScene = sceneName == LoadingSceneName;
        if (IsOnLoadingScene)
        {
            Resources.ReleaseUnused();
            RunStoredRequest();
            return;
        }

        loadingPrms = null;
        OnSceneWasLoaded?.Invoke();
    }

    private void RunStoredRequest()
    {
        if (loadingPrms is not { } request)
        {
            Log.Error("Loading prms is null. Loading first scene in build");
            LoadScene(buildIndex: 0);
        }
        else if (request.sceneName is not null) LoadScene(request.sceneName, request.minimalDelay, request.async);
        else if (request.chapter >= 0) LoadScene(request.chapter, request.sceneIndex, request.minimalDelay, request.async);
        else LoadScene(buildIndex: request.sceneIndex, request.minimalDelay, request.async);
    }

    /// <summary>A request that waits for "Loading" to arrive.</summary>
    public sealed class LoadingPrms
    {
        public string? sceneName;
        public int chapter = -1;
        public int sceneIndex = -1;
        public float minimalDelay;
        public bool async;
    }
}
