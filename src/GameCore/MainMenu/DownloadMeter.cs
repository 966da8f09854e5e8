/// <summary>Turns a running download into the progress window's bar and text.</summary>
public sealed class DownloadMeter
{
    private const long Kilobyte = 1024;
    private const long Megabyte = 1024 * Kilobyte;
    private const float UpdateInterval = 1;
    private const float DefaultEstimatedTime = 30;

    /// <summary>Goes on from where the wait window's bar stood, so that the bar does not jump back.</summary>
    private float estimatedProgress = Ui.Get<WaitUi>()?.progress.FillAmount is { } fill and not 1 ? fill : 0;

    private long downloaded;
    /// <summary>
    /// Starting at -1 makes the first elapsed time at least one interval, so the first text is
    /// built at once instead of returning the empty lastDescription.
    /// </summary>
    private float lastUpdateTime = -1;
    private string lastDescription = "";

    public ChaptersManager.LoadProcess Process { get; } = new();

    public float Progress()
    {
        // Once the download reports a status, its real share replaces the estimate. Until then
        // each call moves the estimate on by one frame's time, so this is to be called once a
        // frame.
        if (Process.downloadStatus is { } status) return status.Percent;
        var estimatedTime = Ui.Get<WaitUi>()?.estimatedTime ?? DefaultEstimatedTime;
        return estimatedProgress = WaitUi.InfiniteProgress(estimatedProgress, estimatedTime, Time.UnscaledDeltaTime);
    }

    public string? Description()
    {
        if (Process.downloadStatus is not { } status) return Ui.Get<ProgressUi>()?.defaultDescription.Text;
        var elapsed = Time.UnscaledElapsed - lastUpdateTime;
        // Between readings the old text is returned, which keeps the figures steady enough to read
        // and gives the speed a span to be measured over.
        if (elapsed < UpdateInterval) return lastDescription;

        var delta = status.DownloadedBytes - downloaded;
        (downloaded, lastUpdateTime) = (status.DownloadedBytes, Time.UnscaledElapsed);
        // The unit follows from the bytes since the last reading, and the division is in whole
        // numbers before the time is applied: 3,145,728 bytes in 1.5 seconds give 3 / 1.5, shown
        // as "2.0 MB/Sec".
        var (amount, unit) = delta < Megabyte ? (delta / Kilobyte, " KB/Sec") : (delta / Megabyte, " MB/Sec");
        return lastDescription = $"{amount / elapsed:0.0}{unit} ({downloaded / Megabyte}/{status.TotalBytes / Megabyte}MB)";
    }
}
