/// <summary>Lists in the log the scene's objects that give or take certain items, or say certain phrases.</summary>
public sealed class FindComponents : Component
{
    /// <summary>
    /// While this is off, inventoryAction is ignored and the item alone decides.
    /// </summary>
    public bool filterByAction;
    public InventoryItemAction inventoryAction;
    public string[] inventoryItems = [];
    public List<Term> phraseKeys = [];

    public void FindInventoryChangeObjects()
    {
        Report<InventoryChangeObject>(change => Passes(change.key, change.action));
        // Entries of itemsActions carry their own action, while the plain keys share the
        // component's one. A single match in either list reports the object once.
        Report<InventoryChangeObjects>(changes =>
            changes.itemsActions.Any(entry => Passes(entry.key, entry.action)) || changes.keys.Any(key => Passes(key, changes.action)));
    }

    public void FindDialogPhrases()
    {
        // One predicate serves both searches, since a DialogPhraseSayAfter is also a DialogPhrase.
        Report<DialogPhrase>(IsSought);
        Report<DialogPhraseSayAfter>(IsSought);
    }

    private static void Report<T>(Func<T, bool> matches)
        where T : Component
    {
        foreach (var found in PlumUtils.GetAllComponentsInScene<T>().Where(matches)) Log.Message(found.Name, found);
    }

    /// <summary>
    /// An empty inventoryItems matches nothing, and neither does a null key, whatever the action.
    /// </summary>
    private bool Passes(string? key, InventoryItemAction action) =>
        (!filterByAction || action == inventoryAction) && key is not null && inventoryItems.Contains(key);

    /// <summary>
    /// A phrase without a key is never reported.
    /// </summary>
    private bool IsSought(DialogPhrase phrase) => phrase.phraseKey is { } term && phraseKeys.Contains(term);
}
