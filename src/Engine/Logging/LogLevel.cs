namespace Engine;

/// <summary>How grave a log line is.</summary>
public enum LogLevel
{
    Message,
    Warning,
    Error,
    Exception,
}
