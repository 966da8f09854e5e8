namespace Engine;

/// <summary>Something wrong in the content. It prints in the form that compilers use, at the line that its author can mend.</summary>
public sealed record Mistake(Origin Origin, string Message)
{
    /// <summary>Told, but nothing fails for it: the content still loads and the check still passes.</summary>
    public bool IsWarning { get; init; }

    public override string ToString() => $"{Origin.Outermost}: {(IsWarning ? "warning" : "error")}: {Message}" + (Origin.UsedAt is null ? "" : $" (in {Origin})");
}
