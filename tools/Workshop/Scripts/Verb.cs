namespace Workshop;

/// <summary>The first word of a line of a script.</summary>
public enum Verb
{
    Tap,
    Drag,
    Hold,
    Wait,
    Shot,
    Quit,
    Kill,
}
