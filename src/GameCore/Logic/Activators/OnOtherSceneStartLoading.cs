/// <summary>Fires once, when the game starts to leave the scene.</summary>
public class OnOtherSceneStartLoading : Component, IActivator
{
    public SceneEvent OnStartLoading = new();

    public bool Initialized { get; private set; }

    public virtual void Init()
    {
        // Without this check a second call would subscribe twice, and one scene change would fire
        // the event twice.
        if (Initialized) return;
        DezariZozoz.Instance.Scenes.OnBeforeSceneStartLoading += OnSceneStartLoading;
        Initialized = true;
    }

    public virtual void Release()
    {
        if (!Initialized) return;
        DezariZozoz.Instance.Scenes.OnBeforeSceneStartLoading -= OnSceneStartLoading;
        Initialized = false;
    }

    /// <summary>
    /// There is no condition to evaluate here; only the loading event drives it.
    /// </summary>
    public virtual void RefreshSelf()
    {
    }

    public virtual void OnLogicChanged(object logic)
    {
    }

    /// <summary>
    /// Unsubscribes an object destroyed before any release; after one, Release returns at once.
    /// </summary>
    protected override void OnDestroy() => Release();

    private void OnSceneStartLoading(string sceneName, float minimalDelay) => OnStartLoading.Invoke();
}
