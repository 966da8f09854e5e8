/// <summary>A button that starts a new game in a given scene.</summary>
public sealed class StartNewProgressFrom : Component
{
    public bool overrideCaption = true;
    public string sceneName = "";

    public void OnClick()
    {
        var (root, menu) = (DezariZozoz.Instance, Ui.Get<UiMainMenu>()!);
        // Runs before the chapter is checked, unlike in StartNewGame, so progress is already
        // cleared when the download's answer arrives.
        menu.PrepareToPlayNewGame();
        // A scene that belongs to no chapter has no content to fetch, so it is loaded directly.
        if (root.Chapters.GetSceneInfo(sceneName) is not { } entry)
        {
            root.Scenes.LoadScene(sceneName);
            return;
        }

        menu.DownloadChapter(entry.chapter.index, isPresent =>
        {
            if (isPresent) root.Scenes.LoadScene(entry);
            else root.Scenes.LoadScene(buildIndex: 0);
        });
    }

    /// <summary>
    /// The caption is written once, so a later change of sceneName alters what the button loads but
    /// not its text.
    /// </summary>
    protected override void OnStart()
    {
        if (overrideCaption) Object.Child("txt")?.Get<UiText>()?.Text = sceneName;
    }
}
