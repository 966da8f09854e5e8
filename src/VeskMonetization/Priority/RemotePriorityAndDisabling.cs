/*
 * Process starts a routine that tries to download the priority file, then picks the first usable
 * copy and sorts the networks by it. The routine first waits until the device is online, and only
 * then counts time against the limit. A slow download triggers onTimeOut once but is not given up,
 * so onFinish can still follow with the lists filled. A download that parses is saved under the
 * store's file name, ready for a run in which the host fails.
 */
using System.Text;
using System.Text.Json;

/// <summary>Learns which networks are used, in which order: from the makers' host, else the saved copy, else the shipped one.</summary>
public sealed class RemotePriorityAndDisabling
{
    /// <summary>
    /// In seconds, added up from frame times. Passing it ends nothing, it only triggers onTimeOut.
    /// </summary>
    public const float TIMEOUT = 1;

    private const string LOG_NAME = "RemotePriority - ";
    private const int MostBytes = 16 * 1024;

    public static RemotePriorityAndDisabling Inst { get; } = new();

    private static string FileName => RemotePriorityUriProvider.GetFileNameFor(TargetStore.StoreId);

    /// <summary>Sorts <paramref name="all"/> into the other two lists. While the host cannot be reached, nobody is called back.</summary>
    public void Process(
        IReadOnlyList<IAdsImplementation> all, List<IAdsImplementation> used, List<IAdsImplementation> removed,
        Component routinePlayer, Action onTimeOut, Action onFinish)
    {
        // This reading only serves to report a bad shipped file early, even in runs where another
        // copy is used.
        if (LoadShipped() is null) DebugLogError($"Be carefull! 'Resources/RemotePriority/{FileName}' are not exist or not valid!");
        routinePlayer.StartRoutine(Download(onTimeOut, downloaded =>
        {
            // Each source is read only if the one before gave nothing. If all three fail, both
            // lists stay as they were and onFinish is still called.
            if ((downloaded ?? LoadSaved() ?? LoadShipped()) is { } file) RemoveUnusedAndSort(file.ads_priority, all, used, removed);
            onFinish();
        }));
    }

    private static IEnumerator Download(Action onTimeOut, Action<InfoFile?> report)
    {
        // Even with no host set, the answer comes a frame later and not inside the call to
        // Process.
        yield return null;
        if (RemotePriorityUriProvider.ServerUri == "")
        {
            report(null);
            yield break;
        }

        var request = Web.Get(RemotePriorityUriProvider.GetLink(), MostBytes);
        while (!Web.IsReachable) yield return null;
        // Counting starts once the device is online, so time spent offline never triggers
        // onTimeOut.
        var (spent, timedOut) = (0f, false);
        while (!request.IsOver)
        {
            spent += Time.DeltaTime;
            // The flag keeps onTimeOut to a single call, although the condition stays true on
            // every later frame.
            if (spent > TIMEOUT && !timedOut)
            {
                timedOut = true;
                DebugLogError("downloading is very long! We must confirm init system! Downloading will be continued and finished!");
                onTimeOut();
            }

            yield return null;
        }

        DebugLog($"downloading time={spent}");
        report(Keep(request));
    }

    private static InfoFile? Keep(WebFetch request)
    {
        if (request.Body is not { } body)
        {
            DebugLogError($"DOWNLOAD ERROR: request.result={request.Error}");
            return null;
        }

        var file = Parse(Encoding.UTF8.GetString(body), "DOWNLOADED");
        try
        {
            // Only a body that parses is written, so a broken download cannot replace a good saved
            // copy. If writing fails, the downloaded file is still used for this run.
            if (file is not null) App.Data.Write(FileName, body);
        }
        catch (IOException failure)
        {
            DebugLogError($"Can't save '{FileName}': {failure.Message}");
        }

        return file;
    }

    private static InfoFile? LoadSaved()
    {
        try
        {
            // No saved copy, an unreadable one and an unparsable one all give null, which lets
            // Process go on to the shipped file.
            return App.Data.Read(FileName, MostBytes) is { } saved ? Parse(Encoding.UTF8.GetString(saved), "SAVED") : null;
        }
        catch (IOException refused)
        {
            Log.Warning($"{LOG_NAME}The saved copy cannot be read: {refused.Message}");
            return null;
        }
    }

    private static InfoFile? LoadShipped() =>
        Resources.ReadText($"RemotePriority/{FileName}") is { } text ? Parse(text, "RESOURCE's") : null;

    private static InfoFile? Parse(string text, string copy)
    {
        try
        {
            return Json.Parse<InfoFile>(text);
        }
        catch (JsonException)
        {
            DebugLogError($"Can't parse {copy} json file '{text}'");
            return null;
        }
    }

    private static void RemoveUnusedAndSort(
        List<string> ids, IReadOnlyList<IAdsImplementation> all, List<IAdsImplementation> used, List<IAdsImplementation> removed)
    {
        LogList("APPLY:", ids);
        // An id without a network is reported and otherwise ignored.
        foreach (var id in ids.Where(id => all.All(network => network.PriorityId != id)))
        {
            DebugLogError($"RemotePriority ERROR: '{id}' is not finded in implementations!");
        }

        // The file's order wins over the order in the list of all networks: ids b, a with networks
        // a, b, c give used b, a and removed c. Both lists are added to, not cleared first.
        used.AddRange(all.Where(network => ids.Contains(network.PriorityId)).OrderBy(network => ids.IndexOf(network.PriorityId)));
        removed.AddRange(all.Except(used));
        LogList("USED:", used.ConvertAll(network => network.ImplId));
        LogList("REMOVED:", removed.ConvertAll(network => network.ImplId));
    }

    private static void LogList(string description, List<string> ids) =>
        DebugLog($"{description} ({ids.Count}) [{string.Concat(ids.Select(id => $"{id}, "))}]");

    private static void DebugLog(string text) => Log.Message(LOG_NAME + text);

    private static void DebugLogError(string text) => Log.Error(LOG_NAME + text);

    private sealed class InfoFile
    {
        /// <summary>
        /// Matched against PriorityId, not ImplId. The first id is the first network in use.
        /// </summary>
        public required List<string> ads_priority { get; init; }
    }
}
