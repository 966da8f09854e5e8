/// <summary>Stores and announces the checkpoints, and leads the activators through each scene change.</summary>
public class CheckpointManager : Component
{
    /// <summary>
    /// Reading and writing must share this prefix, or stored checkpoints would not be found again.
    /// </summary>
    private const string PREFIX_FOR_SERIALIZATION = "s_CHECKPOINT_";

    /// <summary>From a scene's release until it is unloaded. Bringing it up again would repeat its scene change or chapter end.</summary>
    private static bool sceneIsClosing;

    public event Action<string, string>? OnLocalSceneCheckpointChanged;

    public event Action<string, string>? OnGlobalCheckpointChanged;

    /// <summary>
    /// The scene's name is part of the stored name, so two scenes can use one key for separate
    /// checkpoints. With nothing stored the declared default is returned, or null and a warning if
    /// the key is undeclared.
    /// </summary>
    public static string? GetLocalSceneCheckPoint(string key, Entity? logErrorObj = null) =>
        Stored(Scenes.ActiveName + key) ?? Default(CheckStatesContainer.local, key, "local", logErrorObj);

    /// <summary>
    /// Stored under the bare key, and so shared by all scenes.
    /// </summary>
    public static string? GetGlobalCheckPoint(string key, Entity? logErrorObj = null) =>
        Stored(key) ?? Default(CheckStatesContainer.global, key, "global", logErrorObj);

    /// <summary>All are initialized before the first is refreshed, so that what one refresh changes reaches the others.</summary>
    public static void InitializeActivatorsInScene()
    {
        if (sceneIsClosing || App.IsQuitting) return;
        var activators = Custom.Utils.GetAllObjectsInScene<IActivator>();
        foreach (var activator in activators) activator.Init();
        // TakeWhile tests the flag before each activator, so if one refresh starts a scene change,
        // the remaining ones are not refreshed.
        foreach (var activator in activators.TakeWhile(_ => !sceneIsClosing)) activator.RefreshSelf();
    }

    public void SetLocalSceneCheckpoint(string key, string val)
    {
        // Stored before it is announced, so that a handler which reads the checkpoint gets the new
        // value. An unchanged value is announced too; CheckStatePair.Set filters those out
        // beforehand.
        Custom.Utils.SetString(Scenes.ActiveName + key, PREFIX_FOR_SERIALIZATION, val);
        OnLocalSceneCheckpointChanged?.Invoke(key, val);
    }

    public void SetGlobalCheckpoint(string key, string val)
    {
        Custom.Utils.SetString(key, PREFIX_FOR_SERIALIZATION, val);
        OnGlobalCheckpointChanged?.Invoke(key, val);
    }

    /// <summary>
    /// Subscribes for later scenes and then sets up the current one directly. Calling it twice
    /// would subscribe the handlers twice, while OnDestroy removes them once.
    /// </summary>
    public void Init()
    {
        Scenes.Unloaded += ClearCheckpointsCallbacks;
        Scenes.Loaded += OnSceneLoaded;
        DezariZozoz.Instance.Scenes.OnSceneStartLoading += OnSceneStartLoading;
        InitializeCheckpoints();
    }

    public void InitializeCheckpoints()
    {
        // Reacting objects go first, so that a checkpoint changed by an activator's refresh finds
        // them initialized.
        foreach (var reacting in Custom.Utils.GetAllObjectsInScene<AbstractCheckpointReactObject>()) reacting.Init();
        InitializeActivatorsInScene();
    }

    protected override void OnDestroy()
    {
        Scenes.Unloaded -= ClearCheckpointsCallbacks;
        Scenes.Loaded -= OnSceneLoaded;
        // The root object may already be gone when this component is destroyed.
        DezariZozoz.Instance.OrNull()?.Scenes.OnSceneStartLoading -= OnSceneStartLoading;
    }

    private static string? Stored(string name) => Custom.Utils.GetString(name, PREFIX_FOR_SERIALIZATION);

    private static string? Default(CheckStatesContainer? container, string key, string kind, Entity? logErrorObj)
    {
        var value = container?.infosDict.GetValueOrDefault(key)?.defValue;
        if (value is null)
        {
            Log.Warning($"Can't get deffault value for '{key}'. It does not exist in {kind} CheckStateContainer.", logErrorObj);
        }
        return value;
    }

    private static void OnSceneStartLoading(string sceneName, float minimalDelay)
    {
        // Raised before the releases, so that anything they trigger cannot initialize or refresh
        // activators again.
        sceneIsClosing = true;
        foreach (var activator in Custom.Utils.GetAllObjectsInScene<IActivator>()) activator.Release();
    }

    private void OnSceneLoaded(string sceneName) => InitializeCheckpoints();

    /// <summary>
    /// Ends the closing phase and drops the scene's subscribers. It has to run before the next
    /// scene's Loaded handler: with the flag still up the activators would be skipped, and clearing
    /// later would cut off new subscriptions. Subscribers that outlive the scene lose theirs as
    /// well.
    /// </summary>
    private void ClearCheckpointsCallbacks(string sceneName)
    {
        sceneIsClosing = false;
        (OnLocalSceneCheckpointChanged, OnGlobalCheckpointChanged) = (null, null);
        DezariZozoz.Instance.Inventory.ClearActivatorsCallbacks();
        HintSystem.inst.ClearActivatorsCallbacks();
        UIDialog.ClearActivatorsCallbacks();
    }
}
