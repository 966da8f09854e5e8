/// <summary>Combines its slot's item with the one that is dropped on it.</summary>
public sealed class UIItemOnDropReactionWithUIItem : Component, IDrop
{
    [NotAuthored]
    public UIItem? item;

    public void OnDrop(PointerEvent pointer)
    {
        // Nothing happens if this slot is empty.
        if (pointer.Dragged is not { } source || item?.item is not { } receiving) return;
        // The drag may be reported for the slot's icon or for the scroll view around it; in the
        // second case the bar knows which slot is moving.
        var from = source.Get<UIItemOnDropReactionWithUIItem>()?.item
            ?? (source.Get<ScrollController>() is null ? null : UIInventory.Instance?.draggingNow?.uiItem);
        // The item lying here goes first and the dragged one second.
        if (from?.item is { } dragged) DezariZozoz.Instance.Inventory.Combine(receiving, dragged);
    }

    protected override void OnCreate() => item ??= Get<UIItem>();
}
