namespace Baker;

/// <summary>A mistake in a source file. It prints in the form that MSBuild and editors pick up.</summary>
public sealed record BakeError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: error: {Message}";
}
