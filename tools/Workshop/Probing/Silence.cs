namespace Workshop;

/// <summary>A touch that nothing answered: which room and view, after which step of its walkthrough if any, what was touched, and how.</summary>
public sealed record Silence(string Room, string View, string Thing, string Touch, string? After = null)
{
    public override string ToString() => $"{Room} {View}{(After is null ? "" : $" (after {After})")}: {Touch} {Thing}";
}
