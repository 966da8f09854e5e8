/// <summary>The main menu.</summary>
public sealed partial class UiMainMenu : UiBehaviour
{
    public override UiTabGroup TabGroup => UiTabGroup.MainMenu;

    public void PrepareToPlayNewGame() => DezariZozoz.ClearProgress();

    /// <summary>Makes sure that a chapter's content is on the device, and tells whether it is.</summary>
    public void DownloadChapter(int chapter, Action<bool>? OnComplete)
    {
        var chapters = DezariZozoz.Instance.Chapters;
        chapters.GetDownloadSize(chapter, size =>
        {
            if (size == -1) OnComplete?.Invoke(false);
            else if (chapters.chapters[chapter].builtInPlayer) OnComplete?.Invoke(true);
            else chapters.DownloadChapterContent(chapter, new ChaptersManager.LoadProcess(), OnComplete);
        });
    }
}
