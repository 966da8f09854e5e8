public sealed partial class InventoryManager : IInvItemsCombinationProcessor
{
    /// <summary>
    /// Static, so it outlives any single manager or scene; whoever registers must also unregister.
    /// </summary>
    private static readonly List<IInvItemsCombinationProcessor> combinationProcessors = [];

    public static void AddCombinationProcessor(IInvItemsCombinationProcessor processor)
    {
        // A processor listed twice would run twice for one drop.
        if (!combinationProcessors.Contains(processor)) combinationProcessors.Add(processor);
    }

    public static void RemoveCombinationProcessor(IInvItemsCombinationProcessor processor) => combinationProcessors.Remove(processor);

    /// <summary>Whether dropping one item on another combines them.</summary>
    public static bool CanCombine(ItemInfo thisItem, ItemInfo draggedItem) =>
        thisItem.Key != draggedItem.Key && draggedItem.IsCombinableWith(thisItem);

    public bool IsValidItems(ItemInfo thisItem, ItemInfo draggedItem) => true;

    /// <summary>
    /// Every processor that accepts the pair runs, and the default combination is used only if none
    /// does.
    /// </summary>
    public void Combine(ItemInfo thisItem, ItemInfo draggedItem)
    {
        if (!CanCombine(thisItem, draggedItem))
        {
            Log.Message($"drag: {draggedItem.Key} other: {thisItem.Key} - is not combinable!");
            return;
        }

        // FindAll makes a new list, so a processor that unregisters itself while combining doesn't
        // disturb the loop below.
        var processors = combinationProcessors.FindAll(processor => processor.IsValidItems(thisItem, draggedItem));
        if (processors.Count == 0) DefalutCombineImpl(thisItem, draggedItem);
        foreach (var processor in processors) processor.Combine(thisItem, draggedItem);
    }

    public void DefalutCombineImpl(ItemInfo thisItem, ItemInfo draggedItem)
    {
        // A pair without a result changes nothing, so the player keeps both items.
        if (ItemInfo.ResultOf(draggedItem, thisItem) is not { } result) return;
        AddItemToPlayerInventory(result);
        if (combineSound is not null) SoundManager.Play(combineSound);
        RemoveItemFromPlayerInventory(thisItem.Key);
        RemoveItemFromPlayerInventory(draggedItem.Key);
    }
}
