namespace Baker;

/// <summary>What a bake did: the names of the jobs it ran, how many it could skip, and how many files it cleared away.</summary>
public sealed record BakeResult(IReadOnlyList<string> Made, int Unchanged, int Removed, IReadOnlyList<BakeError> Errors, TimeSpan Took)
{
    public override string ToString() => FormattableString.Invariant(
        $"Baked {Made.Count}, unchanged {Unchanged}, removed {Removed}, mistakes {Errors.Count}, in {Took.TotalSeconds:0.0} s.");
}
