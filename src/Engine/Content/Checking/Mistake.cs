namespace Engine;

/// <summary>Something wrong in the content. It prints in the form that compilers use, at the line that its author can mend.</summary>
public sealed record Mistake(Origin Origin, string Message)
{
    public override string ToString() => $"{Origin.Outermost}: error: {Message}" + (Origin.UsedAt is null ? "" : $" (in {Origin})");
}
