/// <summary>Runs the inventory changes on its object when one item is used on it.</summary>
public class OnReactWithItemInventoryChange : AItemReactableBehaviour
{
    public string itemKey = "";
    public Action? onReactWithItem;

    public override bool ReactWithItem(string key)
    {
        if (key != itemKey) return false;
        foreach (var change in Object.GetAll<InventoryChangeObject>()) change.ChangeInventory();
        onReactWithItem?.Invoke();
        return true;
    }
}
