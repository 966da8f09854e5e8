namespace Workshop;

/// <summary>A mistake in what the user typed; shown as one line, without a stack trace.</summary>
public sealed class UsageException(string message) : Exception(message);
