namespace Workshop;

/// <summary>The first word of a line of a script.</summary>
public enum Verb
{
    Tap,
    Drag,
    Hold,
    Turn,
    Wait,
    Shot,
    Quit,
    Kill,
}
