/// <summary>Fires an event of its own for each of several items, and perhaps one for all others.</summary>
public class OnReactWithItemCallbacks : AItemReactableBehaviour, IValidated
{
    public Reaction[] reactions = [];
    public bool useDefaultReaction;
    public SceneEvent defaultReaction = new();

    /// <summary>
    /// Worked out afresh on each read, with one line for each repeated key: a, a, a, b gives a
    /// single line, for a.
    /// </summary>
    private List<string> Duplicates =>
        [.. reactions.CountBy(reaction => reaction.itemKey).Where(key => key.Value > 1).Select(key => $"Duplicate found in reactions list! {key.Key}")];

    public override bool ReactWithItem(string key)
    {
        Log.Message($"Try to react '{key}' -> '{Name}'", Object);
        // The first entry with the key wins, so a later duplicate does not fire. The default
        // answers only when no entry matches and useDefaultReaction is set.
        var answer = Array.Find(reactions, reaction => reaction.itemKey == key)?.onSucces ?? (useDefaultReaction ? defaultReaction : null);
        answer?.Invoke();
        // False lets the base class speak its refusal, unless another reaction on the object
        // handles the item. With the default in use, unknown items count as handled.
        return answer is not null;
    }

    /// <summary>
    /// Passing true keeps a list without duplicates silent.
    /// </summary>
    public override void Validate() => LookForDuplicates(logOnlyErrors: true);

    public void LookForDuplicates(bool logOnlyErrors = false)
    {
        Duplicates.ForEach(line => Log.Error(line, Object));
        if (Duplicates.Count == 0 && !logOnlyErrors) Log.Message("<color=green>No duplicates found</color>", Object);
    }

    void IValidated.Validate(Action<string> reportMistake) => Duplicates.ForEach(reportMistake);

    /// <summary>An item, and what its use does.</summary>
    public class Reaction
    {
        public string itemKey = "";
        public SceneEvent onSucces = new();
    }
}
