namespace Engine;

/// <summary>One line of the log, with the name of the object that it is about and, for an exception, where it was thrown.</summary>
public sealed record LogEntry(LogLevel Level, string Text, string? Context = null, string StackTrace = "")
{
    public override string ToString() =>
        (Level == LogLevel.Message ? "" : $"{Level}: ") + Text + (Context is null ? "" : $" [{Context}]")
        + (StackTrace == "" ? "" : $"\n{StackTrace}");
}
