/// <summary>Writes to the log, for code and for scene-bound events.</summary>
public sealed class Logger : Component
{
    public string message = "";
    public MessageType type;

    public enum MessageType
    {
        Log,
        Warning,
        Error,
    }

    public static void Log(string message, MessageType type = MessageType.Log, Entity? context = null)
    {
        // A value outside the three named ones, such as one cast from an int, throws before
        // anything is written.
        var level = type switch
        {
            MessageType.Log => LogLevel.Message,
            MessageType.Warning => LogLevel.Warning,
            MessageType.Error => LogLevel.Error,
            _ => throw new NotImplementedException(type.ToString()),
        };
        Current.Log.Write(level, message, context);
    }

    public void Log() => Log(message, type);

    /// <summary>
    /// The second argument makes this call the static overload; with the text alone it would choose
    /// itself again and never return.
    /// </summary>
    public void Log(string message) => Log(message, type);
}
