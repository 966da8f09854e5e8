namespace CHEATS.UI;

/// <summary>The kinds of log line that the console tells apart.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
