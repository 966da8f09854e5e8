public sealed partial class SceneLoader
{
    /// <summary>The load of the last scene that came from downloaded content.</summary>
    public static SceneLoad? ActiveSceneInstanceHandle { get; private set; }

    private IEnumerator LoadSceneWithMinimalDelayRoutine(string sceneName, float minimalDelay)
    {
        Begin(sceneName, minimalDelay);
        yield return Wait.RealSeconds(minimalDelay);
        OnSceneIsLoadAndPreparedToSwitch?.Invoke();
        // On success nothing remains to be done here: OnSceneLoaded clears IsLoading when the
        // scene arrives.
        RestartIfFailed(Scenes.Load(sceneName));
    }

    private IEnumerator LoadSceneAsyncWithMinimalDelayRoutine(string sceneName, float minimalDelay)
    {
        Begin(sceneName, minimalDelay);
        // A held load gets as far as Ready but does not switch until Held is set to false, which
        // leaves time for the delay and the event.
        var load = Scenes.LoadAsync(sceneName, held: true);
        if (RestartIfFailed(load)) yield break;

        var timer = 0f;
        while (load.Progress < SceneLoad.Ready)
        {
            yield return null;
            timer += Time.DeltaTime;
        }

        // Mistakes in a scene are found as it is built, after the first frame.
        if (RestartIfFailed(load)) yield break;
        // Only the rest of the delay is waited: with 0.25 asked for and 0.1 spent loading, 0.15
        // remains; after 0.4 there is no wait.
        if (minimalDelay > timer) yield return Wait.RealSeconds(minimalDelay - timer);
        OnSceneIsLoadAndPreparedToSwitch?.Invoke();
        load.Held = false;
    }

    /// <summary>
    /// Load chooses this for chapter scenes that are not built into the player. Unlike the version
    /// by name, it records the load in ActiveSceneInstanceHandle.
    /// </summary>
    private IEnumerator LoadSceneAsyncWithMinimalDelayRoutine(Chapter.SceneInfo sceneInfo, float minimalDelay)
    {
        var startTime = Time.UnscaledElapsed;
        Begin(sceneInfo.name, minimalDelay);
        var load = Scenes.LoadAsync(sceneInfo.name, held: true);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        // Checked before the handle is replaced, so that a failed load is not recorded as the
        // active one.
        if (RestartIfFailed(load)) yield break;

        (var previous, ActiveSceneInstanceHandle) = (ActiveSceneInstanceHandle, load);
        var elapsed = Time.UnscaledElapsed - startTime;
        if (minimalDelay > elapsed) yield return Wait.RealSeconds(minimalDelay - elapsed);
        OnSceneIsLoadAndPreparedToSwitch?.Invoke();
        load.Held = false;
        // Resources are released only after the new scene has finished loading, when what the old
        // one alone used is no longer needed.
        yield return load;
        Unload(previous, this);
    }

    private IEnumerator LoadSceneWithMinimalDelayRoutine(Chapter.SceneInfo sceneInfo, float minimalDelay)
    {
        Begin(sceneInfo.name, minimalDelay);
        yield return Wait.RealSeconds(minimalDelay);
        Log.Message("Before load wait", this);
        var load = Scenes.Load(sceneInfo.name);
        if (RestartIfFailed(load)) yield break;

        Log.Message("After load wait", this);
        (var previous, ActiveSceneInstanceHandle) = (ActiveSceneInstanceHandle, load);
        OnSceneIsLoadAndPreparedToSwitch?.Invoke();
        Log.Message("Before activate wait", this);
        yield return load;
        Log.Message("After activate wait", this);
        Unload(previous, context: null);
    }

    private static void Unload(SceneLoad? previous, Entity? context)
    {
        // The first load of this kind has no predecessor, so nothing is released. The previous
        // load serves only as that sign and is not itself touched.
        if (previous is null) return;
        Resources.ReleaseUnused();
        Log.Message("Previous Active scene unloaded", context);
    }

    private void Begin(string sceneName, float minimalDelay)
    {
        // Set before the events, so that a listener asking for another scene finds a change under
        // way and CanLoadNow starts no second one. OnSceneLoaded, Restart or LeaveForMissingRoom
        // clears it.
        IsLoading = true;
        OnBeforeSceneStartLoading?.Invoke(sceneName, minimalDelay);
        OnSceneStartLoading?.Invoke(sceneName, minimalDelay);
    }

    /// <summary>
    /// True tells the calling routine to stop, because Restart has already sent the game to the
    /// first scene.
    /// </summary>
    private bool RestartIfFailed(SceneLoad load)
    {
        if (load.Failed) Restart($"Failed to load: the scene '{load.Name}' is missing or has mistakes.");
        return load.Failed;
    }
}
