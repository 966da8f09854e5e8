namespace CHEATS.UI;

/// <summary>Keeps every line of the log from the moment a console first showed, for all consoles of the run.</summary>
public static class LogMessagesListener
{
    public static readonly List<Message> messages = [];

    private static int mainThread;

    public static event Action? OnMessageRecieved;

    public static bool Started { get; private set; }

    /// <summary>When above 0, only the newest that many are kept.</summary>
    public static int MessagesMaxCount
    {
        get;
        set
        {
            field = value;
            Trim();
        }
    } = -1;

    public static void Start()
    {
        if (Started) return;
        mainThread = Environment.CurrentManagedThreadId;
        Log.Written += OnWritten;
        Started = true;
    }

    public static void Stop()
    {
        if (!Started) return;
        Log.Written -= OnWritten;
        Started = false;
    }

    public static void LogMessageReceived(string condition, string stackTrace, LogType logType)
    {
        if (!Started)
        {
            Stop();
            return;
        }

        messages.Add(new Message(App.Now, logType, condition, stackTrace));
        Trim();
        OnMessageRecieved?.Invoke();
    }

    /// <summary>Lines written on other threads are not heard, as the console is touched on the main thread only.</summary>
    private static void OnWritten(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId != mainThread) return;
        var condition = entry.Context is null ? entry.Text : $"{entry.Text} [{entry.Context}]";
        LogMessageReceived(condition, entry.StackTrace, KindOf(entry.Level));
    }

    private static LogType KindOf(LogLevel level) => level switch
    {
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error => LogType.Error,
        LogLevel.Exception => LogType.Exception,
        _ => LogType.Log,
    };

    private static void Trim()
    {
        if (MessagesMaxCount > 0 && messages.Count > MessagesMaxCount) messages.RemoveRange(0, messages.Count - MessagesMaxCount);
    }

    /// <summary>One line of the log, with the local time at which it came.</summary>
    public readonly record struct Message(DateTime time, LogType logType, string condition, string stackTrace)
    {
        public override string ToString() =>
            $"{time.ToShortDateString()} {time.ToLongTimeString()} {logType.ToString().ToUpperInvariant()}\n{condition}\n{stackTrace}";
    }
}
