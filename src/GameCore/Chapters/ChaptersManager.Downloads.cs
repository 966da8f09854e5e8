using Custom;

public sealed partial class ChaptersManager
{
    private const float SizeStaysFreshFor = 10;

    private static readonly Dictionary<Chapter, (long Size, float Time)> DownloadSizeCache = [];

    /// <summary>When the catalog was last asked for; one answer, or one failure, serves for as long as a size does.</summary>
    private static float catalogCheckedAt = float.NegativeInfinity;

    private static string? catalogTrouble, sizeTrouble, downloadTrouble;

    /// <summary>
    /// Why the last size query or download did not get what it asked for, in a sentence for the player, or null; a host that is
    /// away is no trouble here while a copy is. A download that failed while a copy is here still reports success: the copy plays,
    /// and this says why it is not the new one.
    /// </summary>
    public static string? Trouble => downloadTrouble ?? sizeTrouble ?? catalogTrouble;

    /// <summary>Calls back the bytes that the chapter still has to download, or -1 when that cannot be found out.</summary>
    public void GetDownloadSize(int chapterIndex, Action<long> callback)
    {
        if (ChapterAt(chapterIndex) is { } chapter) StartRoutine(_GetDownloadSize(chapter, callback));
        else callback(-1);
    }

    /// <summary>False, and no callback, when there is no such chapter.</summary>
    public bool DownloadChapterContent(int chapterIndex, LoadProcess? loadProcess, Action<bool>? onComplete)
    {
        if (ChapterAt(chapterIndex) is not { } chapter) return false;
        StartRoutine(DownloadChapter(chapter, onComplete, loadProcess ?? new LoadProcess()));
        return true;
    }

    private static IEnumerator UpdateCatalog()
    {
        if (Time.UnscaledElapsed < catalogCheckedAt + SizeStaysFreshFor) yield break;
        Log.Message("Checking for catalog updates");
        var check = Packages.CheckCatalog().Wrap();
        yield return check;
        catalogCheckedAt = Time.UnscaledElapsed;
        catalogTrouble = check.Handle.Refusal;
        if (check.Status == JobStatus.Failed) Log.Warning($"The catalog was not checked. {check.Handle.Error}");

        if (check.Result is not { Count: > 0 } changed) yield break;
        Log.Message("Updating the catalog");
        Packages.UpdateCatalog(changed);
    }

    private static IEnumerator _GetDownloadSize(Chapter chapter, Action<long> callback)
    {
        downloadTrouble = null;
        if (chapter.builtInPlayer)
        {
            yield return null;
            callback(0);
            yield break;
        }

        if (DownloadSizeCache.TryGetValue(chapter, out var cached) && Time.UnscaledElapsed < cached.Time + SizeStaysFreshFor)
        {
            callback(cached.Size);
            yield break;
        }

        sizeTrouble = null;
        yield return UpdateCatalog();
        var query = Packages.DownloadSize(chapter.PackageNames).Wrap();
        yield return query;
        if (query.Status == JobStatus.Succeeded)
        {
            DownloadSizeCache[chapter] = (query.Result, Time.UnscaledElapsed);
            callback(query.Result);
        }
        else
        {
            Log.Error($"Failed to get the download size: {query.Handle.Error}");
            sizeTrouble = query.Handle.Refusal;
            callback(-1);
        }
    }

    private static IEnumerator DownloadChapter(Chapter chapter, Action<bool>? onComplete, LoadProcess loadProcess)
    {
        if (chapter.builtInPlayer)
        {
            yield return null;
            onComplete?.Invoke(true);
            yield break;
        }

        long size = -1;
        yield return UpdateCatalog();
        yield return _GetDownloadSize(chapter, answer => size = answer);
        Log.Message($"Download size: {size}");
        if (size <= 0)
        {
            onComplete?.Invoke(size == 0);
            yield break;
        }

        var download = Packages.Download(chapter.PackageNames).Wrap();
        yield return Follow(download.Handle, loadProcess);
        ForgetEarlierContent(chapter);
        var succeeded = download.Status == JobStatus.Succeeded;
        if (succeeded) Log.Message("Dependencies downloaded");
        else Log.Warning(download.Handle.Error);
        var present = succeeded || Packages.HasCopy(chapter.PackageNames);
        if (!succeeded) downloadTrouble = download.Handle.Refusal ?? (present ? Texts.Of("update-unanswered") : null);
        onComplete?.Invoke(present);
    }

    private static void ForgetEarlierContent(Chapter chapter)
    {
        DownloadSizeCache.Remove(chapter);
        DezariZozoz.Instance.Inventory.ForgetList();
        DezariZozoz.Instance.Collectables.ForgetList();
    }

    private static IEnumerator Follow(ContentJob download, LoadProcess loadProcess)
    {
        loadProcess.downloadStatus = download.Progress;
        for (var timer = 0f; loadProcess.downloadStatus is { IsDone: false } status; loadProcess.downloadStatus = download.Progress)
        {
            if (timer >= 1)
            {
                var (done, total) = (status.DownloadedBytes / 1000f, status.TotalBytes / 1000f);
                Log.Message($"Download percent:{status.Percent * 100} [{done}/{total}][Status:{download.Status}]");
                timer = 0;
            }

            timer += Time.UnscaledDeltaTime;
            yield return null;
        }
    }

    /// <summary>Where a running download reports how far it has come.</summary>
    public sealed class LoadProcess
    {
        /// <summary>Null until the download has started.</summary>
        public DownloadStatus? downloadStatus;
    }
}
