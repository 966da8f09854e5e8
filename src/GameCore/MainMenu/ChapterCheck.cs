/// <summary>
/// Makes sure that a chapter is on the device, downloading it behind a progress window if need be.
/// Offline with content missing, or when what the server sent was turned away, it gives no answer: the player tries again, or leaves.
/// The player may give up the wait for the catalog; the check then gives no answer either.
/// </summary>
internal sealed class ChapterCheck(int chapter, Action<bool>? onComplete)
{
    private bool givenUp;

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
        Ui.Show<WaitUi>()?.OnGiveUp = GiveUp;
        Chapters.GetDownloadSize(chapter, OnSize);
    }

    private void GiveUp()
    {
        givenUp = true;
        Ui.Hide<WaitUi>();
    }

    private void OnSize(long size)
    {
        if (givenUp) return;
        Ui.Hide<WaitUi>();
        if (size == -1 && ChaptersManager.Trouble is { } refusal) ShowRefused(refusal);
        else if (size == -1) Finish(false);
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
        if (!Chapters.DownloadChapterContent(chapter, meter.Process, OnDownloaded)) return;
        Hud.Show<ProgressUi>()?.StartUpdateProgressRoutine(meter.Progress, meter.Description);
    }

    private void OnDownloaded(bool isPresent)
    {
        Ui.Hide<ProgressUi>();
        if (ChaptersManager.Trouble is not { } trouble) Finish(isPresent);
        else if (!isPresent) ShowRefused(trouble);
        else if (TroubleUi.Tell("download-kept-title", Reason("download-kept", trouble), "play-on", () => Finish(true)) is { } notice)
        {
            notice.OnClosed += () => Finish(true);
        }
        else Finish(true);
    }

    /// <summary>The server answered, but what it sent was turned away; nothing else was there to play.</summary>
    private void ShowRefused(string refusal) => TroubleUi.Tell("download-refused-title", Reason("download-refused", refusal), "try-again", Start);

    private static string Reason(string key, string reason) => new Term(key).With([new("REASON", reason)]);

    private void Finish(bool isPresent)
    {
        Ui.Hide<ProgressUi>();
        onComplete?.Invoke(isPresent);
    }
}
