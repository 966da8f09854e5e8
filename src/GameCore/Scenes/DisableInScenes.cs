/// <summary>Shows its object or window in every scene but the listed ones.</summary>
public class DisableInScenes : Component
{
    public string[] scenes = [];

    public bool IsActiveSceneInList() => IsSceneInList(Scenes.ActiveName);

    public bool IsSceneInList(string sceneName) => scenes.Contains(sceneName);

    /// <summary>
    /// The rule that subclasses replace: EnableInScenes turns it round, so an empty list means
    /// every scene here and none there.
    /// </summary>
    public virtual bool EnabledInScene(string sceneName) => !IsSceneInList(sceneName);

    public void CheckActiveScene() => UpdateByScene(Scenes.ActiveName);

    /// <summary>
    /// Bound to creation and destruction, not to enabling, so that an object switched off in one
    /// scene still hears of the next and can return.
    /// </summary>
    protected override void OnCreate() => Scenes.Loaded += UpdateByScene;

    protected override void OnDestroy() => Scenes.Loaded -= UpdateByScene;

    private void UpdateByScene(string sceneName)
    {
        var enabled = EnabledInScene(sceneName);
        if (Get<UiBehaviour>() is not { } window) Object.SetActive(enabled);
        else if (enabled) Ui.Show(window);
        else Ui.Hide(window);
    }
}
