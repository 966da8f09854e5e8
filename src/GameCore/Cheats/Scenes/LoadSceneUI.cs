namespace CHEATS.UI;

/// <summary>Loads any scene that the game knows: first those outside the chapters, then the chapters' scenes in order.</summary>
public sealed class LoadSceneUI : TabElement
{
    public UiDropDown scenesDrp = null!;
    public UiButton loadBtn = null!;

    public override void Release()
    {
        base.Release();
        loadBtn.OrNull()?.OnClick.RemoveListener(LoadSelectedScene);
        Scenes.Loaded -= SceneLoaded;
    }

    public void SceneLoaded(string scene)
    {
        RefillScenes();
        SelectScene(scene);
    }

    public void RefillScenes()
    {
        scenesDrp.ClearOptions();
        var names = Custom.Utils.GetAllScenesNamesInBuild().ToList();
        foreach (var scene in DezariZozoz.Instance.Chapters.chapters.SelectMany(chapter => chapter.scenes))
        {
            names.Remove(scene.name);
            names.Add(scene.name);
        }

        scenesDrp.Options = names.ConvertAll(name => new UiOption { Text = name });
    }

    public void SelectScene(string sceneName)
    {
        var index = scenesDrp.Options.FindIndex(option => option.Text == sceneName);
        if (index >= 0) scenesDrp.SetQuietly(index);
    }

    /// <summary>
    /// "Loading" is listed, as it is a scene, but is never asked for: the loader would hold that request while it passes through
    /// "Loading" and ask for it again from there. A chapter scene that this build neither holds nor can download is refused too.
    /// </summary>
    public void LoadSelectedScene()
    {
        if (scenesDrp.Chosen?.Text is not { } scene || scene == SceneLoader.LoadingSceneName) return;
        var chapterScene = DezariZozoz.Instance.Chapters.GetSceneInfo(scene);
        if (!Resources.HasScene(scene) && chapterScene?.chapter.builtInPlayer != false)
        {
            Log.Warning($"This build has no scene '{scene}'.", this);
            return;
        }

        DezariZozoz.Instance.Scenes.LoadScene(scene, minimalDelay: 0, async: false);
    }

    protected override bool Init()
    {
        loadBtn.OnClick.AddListener(LoadSelectedScene);
        Scenes.Loaded += SceneLoaded;
        RefillScenes();
        return true;
    }
}
