/// <summary>Lets a scene event take every item away.</summary>
public sealed class InventoryClear : Component
{
    public void ClearInventory() => DezariZozoz.Instance.Inventory.RemoveAllItems();
}
