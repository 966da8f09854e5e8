/// <summary>Lets a scene event give or take several items, with one sound at most.</summary>
public sealed class InventoryChangeObjects : Component
{
    public InventoryItemAction action;
    public string[] keys = [];
    public ItemAction[] itemsActions = [new()];
    public bool playSound;
    public SoundClip? customSound;

    public void ChangeInventory()
    {
        var changes = keys.Select(key => new ItemAction { key = key, action = action }).Concat(itemsActions);
        foreach (var (index, change) in changes.Index())
        {
            InventoryChangeObject.ChangeInventory(change.key, change.action, playSound && index == 0, customSound);
        }
    }

    /// <summary>An item with an action of its own.</summary>
    public sealed class ItemAction
    {
        public string? key;
        public InventoryItemAction action;
    }
}
