/// <summary>Finds hint ids that are used under both of two parents.</summary>
public sealed class HintsChecker : Component, IValidated
{
    public Transform lhsParent = null!;
    public Transform rhsParent = null!;

    public void Check()
    {
        var duplicates = Duplicates();
        duplicates.ForEach(line => Log.Error(line));
        if (duplicates.Count == 0) Log.Message("<color=green>No duplicates found</color>", Object);
    }

    /// <summary>
    /// Reports the same list as Check, but to the caller and not to the log.
    /// </summary>
    public void Validate(Action<string> reportMistake) => Duplicates().ForEach(reportMistake);

    /// <summary>
    /// Inactive hints count too, and a hint without an id is compared by its object's name, which
    /// reading Id fills in.
    /// </summary>
    private static IEnumerable<string> IdsUnder(Transform parent) =>
        parent.Object.GetAllInChildren<Hint>(includeInactive: true).Select(hint => hint.Id);

    /// <summary>
    /// Intersect gives a shared id once, however often it occurs. Repeats under a single parent are
    /// not found.
    /// </summary>
    private List<string> Duplicates() => [.. IdsUnder(lhsParent).Intersect(IdsUnder(rhsParent)).Select(id => $"Duplicate found! {id}")];
}
