/// <summary>While enabled, replaces the usual combination of one pair of items by a scene event.</summary>
public sealed class InvItemsCombinationProcessor : Component, IInvItemsCombinationProcessor
{
    public string itemKey1 = null!;
    public string itemKey2 = null!;
    public SceneEvent onCombine = new();

    private static InventoryManager Inventory => DezariZozoz.Instance.Inventory;

    /// <summary>
    /// The order of the two doesn't matter. Two items with the same key would pass here, but
    /// CanCombine has already turned them away.
    /// </summary>
    public bool IsValidItems(ItemInfo thisItem, ItemInfo draggedItem) => IsOfPair(thisItem) && IsOfPair(draggedItem);

    /// <summary>
    /// Changes no items itself: the event has to do that, for instance by calling CreateNewItem.
    /// </summary>
    public void Combine(ItemInfo thisItem, ItemInfo draggedItem) => onCombine.Invoke();

    /// <summary>
    /// Both items must exist in the current list, though ownership isn't checked. Without a result
    /// the method stops before anything is removed.
    /// </summary>
    public void CreateNewItem()
    {
        if (Inventory.GetItemByKey(itemKey1) is not { } first || Inventory.GetItemByKey(itemKey2) is not { } second)
        {
            Log.Error($"Cannot find both inventory items '{itemKey1}' and '{itemKey2}'", this);
            return;
        }

        if (ItemInfo.ResultOf(first, second) is not { } result) return;
        Inventory.AddItemToPlayerInventory(result);
        RemoveCombinationItems();
    }

    /// <summary>
    /// An item the player doesn't own is skipped without an event.
    /// </summary>
    public void RemoveCombinationItems()
    {
        Inventory.RemoveItemFromPlayerInventory(itemKey1);
        Inventory.RemoveItemFromPlayerInventory(itemKey2);
    }

    /// <summary>
    /// Registration follows enabling, so while this is disabled the pair falls back to other
    /// processors or to the default combination.
    /// </summary>
    protected override void OnEnable() => InventoryManager.AddCombinationProcessor(this);

    protected override void OnDisable() => InventoryManager.RemoveCombinationProcessor(this);

    private bool IsOfPair(ItemInfo item) => item.Key == itemKey1 || item.Key == itemKey2;
}
