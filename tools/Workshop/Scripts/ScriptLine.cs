namespace Workshop;

/// <summary>One action of a script, with whatever its verb takes.</summary>
public sealed record ScriptLine(int Number, Verb Verb, IReadOnlyList<Spot> Spots, float Seconds = 0, string File = "")
{
    public IReadOnlyList<float> Angles { get; init; } = [];
}
