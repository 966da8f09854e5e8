namespace StringPopup;

/// <summary>Offers the keys of the items.</summary>
public sealed class InventoryItems : Base
{
    public override bool SortItems { get; set; } = true;
}
