/// <summary>Closes a chapter, and leads into the next one or back to the menu.</summary>
public sealed class Ending : Component
{
    public int activeChapterIndex = -1;

    /// <summary>Below 0 for none.</summary>
    public int nextChapterIndex = -1;

    /// <summary>Unless blank, the scene in which the game is continued afterwards.</summary>
    public string sceneToSave = "";

    public string sceneToMainMenu = "Preloader";
    public float loadSceneMinimalDelay;

    private bool IsNextLocked => nextChapterIndex switch
    {
        1 => !UiMainMenu.Chapter2Unlocked,
        2 => !UiMainMenu.Chapter3Unlocked,
        _ => false,
    };

    public void EndChapter()
    {
        DezariZozoz.ClearProgress();
        MarkCompleted();
        Ui.Get<UIInventory>()?.Clear();
        if (!string.IsNullOrWhiteSpace(sceneToSave)) SavedScene.name = sceneToSave;

        if (nextChapterIndex < 0) Load(sceneToMainMenu);
        else if (IsNextLocked) GoToChapterList();
        else GoToNextChapter();
    }

    private void MarkCompleted()
    {
        switch (activeChapterIndex)
        {
            case 0: ChaptersManager.Chapter1Completed = true; break;
            case 1: ChaptersManager.Chapter2Completed = true; break;
            case 2: ChaptersManager.Chapter3Completed = true; break;
            default: Log.Error("Invalid active chapter!", this); break;
        }
    }

    private void GoToNextChapter()
    {
        var chapters = DezariZozoz.Instance.Chapters;
        if (nextChapterIndex >= chapters.chapters.Length)
        {
            Log.Error($"Chapter index '{nextChapterIndex}' is out of bounds!", this);
            GoToChapterList();
            return;
        }

        chapters.GetDownloadSize(nextChapterIndex, size =>
        {
            // A chapter that comes with the game may still be missing from this copy of it, as the chapter list shows.
            if (size == 0 && chapters.GetSceneInfo(nextChapterIndex, 0) is { } first && Resources.HasScene(first.name)) Load(first.name);
            else GoToChapterList();
        });
    }

    private void GoToChapterList()
    {
        UiMainMenu.ShowChaptersOnStart = true;
        Load(sceneToMainMenu);
    }

    private void Load(string sceneName) => DezariZozoz.Instance.Scenes.LoadScene(sceneName, loadSceneMinimalDelay);
}
