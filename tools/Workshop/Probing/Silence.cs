namespace Workshop;

/// <summary>A touch that nothing answered: which room and view, what was touched, and how.</summary>
public sealed record Silence(string Room, string View, string Thing, string Touch)
{
    public override string ToString() => $"{Room} {View}: {Touch} {Thing}";
}
