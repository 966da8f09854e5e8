public sealed partial class UIInventory
{
    /// <summary>
    /// The dragged slot and scroll position at the last UpdateCombinationSlot. OnUpdate does
    /// nothing more while both are unchanged.
    /// </summary>
    private (UIItem? Dragged, Vector2 Scrolled) offeredFor;

    /// <summary>
    /// Refills each slot from the owned items and ends by clearing draggingNow, so calling it in
    /// mid-drag makes the bar forget that drag.
    /// </summary>
    private void PopulateInventory()
    {
        if (firstPopulate) InitSlots();
        var owned = DezariZozoz.Instance.Inventory.GetAllItemsInPlayerInventory();
        while (itemsSlots.Count < owned.Count)
        {
            // Copies come from the first slot, so the bar needs at least one slot among its
            // children.
            var copy = itemsSlots[0].Object.Clone(itemsSlots[0].Object.Parent).Require<UIItem>();
            InitSlot(copy);
            itemsSlots.Add(copy);
        }

        // Slots beyond the owned items get null and are cleared: with 3 items and 5 slots, those
        // at index 3 and 4 are hidden.
        foreach (var (index, slot) in itemsSlots.Index()) SetItemOnSlot(slot, owned.ElementAtOrDefault(index));
        UpdateButtons();
        UpdateCombinationSlot();
        draggingNow = null;
        if (Object.ActiveInHierarchy) StartRoutine(UpdateButtonsOnceSettled());
    }

    // A slot that empties shrinks the list, and the scroll view puts it back at the top only in the frame's layout step: until then
    // the first slot seems to stand above the view.
    private IEnumerator UpdateButtonsOnceSettled()
    {
        yield return Wait.EndOfFrame;
        UpdateButtons();
    }

    private void InitSlots()
    {
        // Reset first, so the slots are set up once: a second Init would subscribe the drag
        // handlers twice.
        firstPopulate = false;
        slotForCombinations.Object.SetActive(false);
        if (itemsSlots.Count == 0) itemsSlots = Object.GetAllInChildren<UIItem>(includeInactive: true);
        slotForCombinations.Init(null, null);
        itemsSlots.ForEach(InitSlot);
    }

    private void InitSlot(UIItem slot) => slot.Init(UpdateCombinationSlot, OnSlotDragEnd);

    private void OnSlotDragEnd()
    {
        PopulateInventory();
        // PopulateInventory still saw the dragged slot and may have filled this one again, so it
        // is cleared afterwards.
        ClearSlot(slotForCombinations);
    }

    private void SetItemOnSlot(UIItem slot, ItemInfo? item)
    {
        slot.dragableElement.ResetPosition();
        if (item is null)
        {
            ClearSlot(slot);
            return;
        }

        slot.UpdateItem(item);
        slot.Object.SetActive(true);
        slot.Icon.Transform.LocalPosition = slot.startPos;
        // Selection belongs to the slot, not to the item, so whatever item lands in the selected
        // slot is highlighted.
        slot.highlight.SetActive(slot == selected);
        slot.hint.SetActive(IsHinted(item.Key));
    }

    private void ClearSlot(UIItem slot)
    {
        // An empty slot can't stay selected, or GetSelectedItemKey would go on pointing at a
        // hidden slot.
        if (slot == selected) selected = null;
        slot.UpdateItem(null);
        slot.Object.SetActive(false);
        slot.highlight.SetActive(false);
        slot.hint.SetActive(false);
    }

    private void UpdateCombinationSlot()
    {
        var dragged = draggingNow?.uiItem;
        offeredFor = (dragged, Scroll.Scrolled);
        // Without a drag, or when the dragged item can't combine, null is passed and the slot is
        // hidden.
        SetItemOnSlot(slotForCombinations, dragged?.item is { CanCombine: true } item ? HiddenPartnerOf(item) : null);
    }

    /// <summary>
    /// Takes the first partner in slot order. A fully visible one is passed over, because the item
    /// can be dropped on it directly.
    /// </summary>
    private ItemInfo? HiddenPartnerOf(ItemInfo dragged) =>
        itemsSlots.Find(slot => slot.item is { } item && InventoryManager.CanCombine(item, dragged) && !IsRectFullyVisible(slot))?.item;
}
