/*
 * Draws the messages held by LogMessagesListener into a pool of rows. UpdateMessages does the
 * drawing: it runs when the console is enabled, on each captured message while it stays enabled,
 * and after a filter change or Clear. Shown supplies the filtered messages both to the rows and to
 * the copied text, so the two agree.
 */
using System.Text;

namespace CHEATS.UI;

/// <summary>The log console: the newest lines first, as pooled rows, filtered by kind.</summary>
public sealed class LogMessagesUi : Component
{
    /// <summary>
    /// Zero or less means no limit.
    /// </summary>
    public int displayedMessagesMaxCount = 100;
    public LogMessageUi template = null!;
    public LogMessageUi zoomed = null!;
    public HashSet<LogType> excludeTypesFilter = [];
    public List<LogMessageUi> messages = [];

    public void ShowLogs(bool show) => Show(LogType.Log, show);

    public void ShowWarnings(bool show) => Show(LogType.Warning, show);

    public void ShowErros(bool show) => Show(LogType.Error, show);

    public void ShowAsserts(bool show) => Show(LogType.Assert, show);

    public void ShowExceptions(bool show) => Show(LogType.Exception, show);

    public void Show(LogType kind, bool show)
    {
        if (show) Include(kind);
        else Exclude(kind);
    }

    public void Include(LogType kind)
    {
        // Remove is false when the kind was not excluded, so nothing is redrawn needlessly. A
        // hidden console skips the redraw too, as OnEnable draws afresh.
        if (excludeTypesFilter.Remove(kind) && Object.ActiveInHierarchy) UpdateMessages();
    }

    public void Exclude(LogType kind)
    {
        if (excludeTypesFilter.Add(kind) && Object.ActiveInHierarchy) UpdateMessages();
    }

    public void ShowZoom(LogMessagesListener.Message message)
    {
        zoomed.Setup(message, this, onlyTime: false);
        zoomed.Object.SetActive(true);
    }

    public void HideZoom() => zoomed.Object.SetActive(false);

    public void CopyToClipboard()
    {
        if (LogMessagesListener.messages.Count == 0) return;
        var text = new StringBuilder();
        foreach (var message in Shown().Take(displayedMessagesMaxCount > 0 ? displayedMessagesMaxCount : int.MaxValue)) text.Append(message).AppendLine();
        if (!string.IsNullOrWhiteSpace(text.ToString())) App.Clipboard = text.ToString();
    }

    public void CopyToClipboard(LogMessagesListener.Message message) => App.Clipboard = message.ToString();

    public void Clear()
    {
        // This list is static and shared, so the messages are gone for other consoles as well.
        LogMessagesListener.messages.Clear();
        UpdateMessages();
    }

    public void UpdateMessages()
    {
        var count = LogMessagesListener.messages.Count(message => !excludeTypesFilter.Contains(message.logType));
        // With 250 captured, 30 of them excluded and a limit of 100, count is 220 and wanted is
        // 100; with a limit of 0, wanted is 220.
        var wanted = displayedMessagesMaxCount > 0 && displayedMessagesMaxCount < count ? displayedMessagesMaxCount : count;
        while (messages.Count < wanted) messages.Add(template.Object.Clone(template.Object.Parent).Require<LogMessageUi>());
        var row = 0;
        // The pool never shrinks, so it may hold more rows than wanted. Surplus rows may be filled
        // here, but the loop below hides them.
        foreach (var message in Shown().Take(messages.Count))
        {
            messages[row].Setup(message, this, onlyTime: true);
            messages[row++].Object.SetActive(true);
        }

        for (var unused = wanted; unused < messages.Count; unused++) messages[unused].Object.SetActive(false);
    }

    public void StartListener() => LogMessagesListener.Start();

    public void StopListener() => LogMessagesListener.Stop();

    protected override void OnEnable()
    {
        HideZoom();
        LogMessagesListener.Start();
        UpdateMessages();
        LogMessagesListener.OnMessageRecieved += UpdateMessages;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and holding on to, a console that is
    /// no longer shown.
    /// </summary>
    protected override void OnDisable() => LogMessagesListener.OnMessageRecieved -= UpdateMessages;

    protected override void OnDestroy() => LogMessagesListener.Stop();

    /// <summary>The captured lines of the kinds shown, newest first.</summary>
    private IEnumerable<LogMessagesListener.Message> Shown()
    {
        // The listener appends, so walking back from the end gives the newest first without
        // sorting or copying.
        for (var i = LogMessagesListener.messages.Count - 1; i >= 0; i--)
        {
            if (!excludeTypesFilter.Contains(LogMessagesListener.messages[i].logType)) yield return LogMessagesListener.messages[i];
        }
    }
}
