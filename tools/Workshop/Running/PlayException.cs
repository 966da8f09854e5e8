namespace Workshop;

/// <summary>What a player could not do, in a player's words.</summary>
public sealed class PlayException(string message) : Exception(message);
