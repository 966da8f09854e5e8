namespace Workshop;

/// <summary>The first word of a line of a script.</summary>
public enum Verb
{
    Tap,
    Drag,
    Fingers,
    Hold,
    Turn,
    Set,
    Wait,
    Shot,
    Quit,
    Kill,
}
