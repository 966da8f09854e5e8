using System.Reflection;

namespace Engine;

/// <summary>The log. Any thread may write; listeners are told on the writer's thread, one line at a time.</summary>
public sealed class LogBook
{
    private readonly Lock gate = new();

    public event Action<LogEntry>? Written;

    public void Message(string? text, Entity? context = null) => Write(LogLevel.Message, text, context);

    public void Warning(string? text, Entity? context = null) => Write(LogLevel.Warning, text, context);

    public void Error(string? text, Entity? context = null) => Write(LogLevel.Error, text, context);

    public void Exception(Exception thrown, Entity? context = null)
    {
        if (thrown is TargetInvocationException { InnerException: { } cause }) thrown = cause;
        Write(new LogEntry(LogLevel.Exception, $"{thrown.GetType().Name}: {thrown.Message}", context?.ToString(), thrown.StackTrace ?? ""));
    }

    public void Write(LogLevel level, string? text, Entity? context = null) => Write(new LogEntry(level, text ?? "", context?.ToString()));

    /// <summary>Calls the game's code. What that throws is logged, and the frame goes on.</summary>
    public void Guard<T>(T state, Action<T> call, Entity? context = null)
    {
        try
        {
            call(state);
        }
        catch (Exception thrown)
        {
            Exception(thrown, context);
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate) Written?.Invoke(entry);
    }
}
