/// <summary>
/// Makes sure that a chapter is on the device, downloading it behind a progress window if need be.
/// Offline with content missing it gives no answer: the player tries again, or the game restarts.
/// </summary>
internal sealed class ChapterCheck(int chapter, Action<bool>? onComplete)
{
    private static ChaptersManager Chapters => DezariZozoz.Instance.Chapters;

    public static void RestartGame() => DezariZozoz.Instance.Scenes.LoadScene(buildIndex: 0);

    public static NoInternetUi? ShowNoInternet(Action tryAgain)
    {
        var notice = Hud.Show<NoInternetUi>();
        notice?.OnTryAgain = () => Ui.Hide<NoInternetUi>(onFinish: tryAgain);
        return notice;
    }

    public void Start()
    {
        Ui.Show<WaitUi>();
        Chapters.GetDownloadSize(chapter, OnSize);
    }

    private void OnSize(long size)
    {
        Ui.Hide<WaitUi>();
        if (size == -1) Finish(false);
        else if (size > 0 && !Web.IsReachable) WaitForNetwork();
        else if (Chapters.chapters[chapter].builtInPlayer) Finish(true);
        else Download();
    }

    private void WaitForNetwork()
    {
        Log.Message("Need to load chapter content but internetReachability is NotReachable");
        ShowNoInternet(Start)?.OnClosed += RestartGame;
    }

    private void Download()
    {
        var meter = new DownloadMeter();
        if (!Chapters.DownloadChapterContent(chapter, meter.Process, Finish)) return;
        Hud.Show<ProgressUi>()?.StartUpdateProgressRoutine(meter.Progress, meter.Description);
    }

    private void Finish(bool isPresent)
    {
        Ui.Hide<ProgressUi>();
        onComplete?.Invoke(isPresent);
    }
}
