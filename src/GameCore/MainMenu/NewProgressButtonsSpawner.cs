/// <summary>The developers' scene picker: one new-game button for each scene.</summary>
public sealed class NewProgressButtonsSpawner : Component
{
    public bool spawnOnAwake = true;

    /// <summary>Becomes the first button.</summary>
    public StartNewProgressFrom template = null!;

    public string[] scenesBlackList = ["Preloader", "MainMenu"];

    private readonly List<StartNewProgressFrom> buttons = [];

    public void Spawn()
    {
        // A second call adds nothing, whether it comes from OnCreate or from outside.
        if (buttons.Count > 0) return;
        var inChapters = (ChaptersManager.LoadFromResources()?.chapters ?? [])
            .SelectMany(chapter => chapter.scenes).Select(scene => scene.name);
        // Scenes outside the chapters come first, then the chapters' own in chapter order. Build
        // order A, B with chapter scenes B, C gives A, B, C. The Except below also removes
        // repeated names.
        var names = Scenes.BuildOrder.Except(inChapters).Concat(inChapters);
        foreach (var name in names.Except([.. scenesBlackList, SceneLoader.LoadingSceneName]))
        {
            // The template itself serves the first name and is cloned for the rest. Caption and
            // scene are set here because the button reads them in its OnStart.
            var button = buttons.Count == 0 ? template : template.Object.Clone(Object).Require<StartNewProgressFrom>();
            (button.overrideCaption, button.sceneName) = (true, name);
            buttons.Add(button);
        }
    }

    protected override void OnCreate()
    {
        if (spawnOnAwake) Spawn();
    }
}
