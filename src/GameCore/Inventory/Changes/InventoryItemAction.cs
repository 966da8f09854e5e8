/// <summary>What is done with an item.</summary>
public enum InventoryItemAction
{
    ADD,
    REMOVE,
}
