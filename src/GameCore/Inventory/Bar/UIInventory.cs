/// <summary>The inventory bar: shows the owned items, and knows which slot is selected and which is being dragged.</summary>
public sealed partial class UIInventory : UiBehaviour
{
    public ScrollController scrollController = null!;
    public UiLayout itemsLayoutGoup = null!;
    public SceneObject buttonUp = null!;
    public SceneObject buttonDown = null!;
    public SceneObject buttonUpHint = null!;
    public SceneObject buttonDownHint = null!;
    public Term YouCantApplyThisItemHere = null!;

    /// <summary>Offers the dragged item's partner while that is scrolled out of sight.</summary>
    public UIItem slotForCombinations = null!;

    /// <summary>Grows by copies of the first.</summary>
    public List<UIItem> itemsSlots = [];

    /// <summary>
    /// Filled by the first lookup or by OnStart, and emptied when this bar is destroyed.
    /// </summary>
    private static UIInventory? instance;

    private UIItem? selected;
    private bool firstPopulate = true;

    /// <summary>
    /// A living cached bar is returned at once; otherwise the stage is searched by path. While the
    /// application quits the result is null, so callers that run during teardown must check for it.
    /// </summary>
    public static UIInventory? Instance => instance = instance.OrNull()
        ?? (DezariZozoz.ApplicationIsQuitting ? null : Stage.Find("UI")?.Child("Canvas/Inventory")?.Get<UIInventory>());

    public override UiTabGroup TabGroup => UiTabGroup.HUD_Inventory;

    /// <summary>
    /// Set when a drag begins. While it is set, other slots refuse drags and taps, and item changes
    /// don't refill the bar.
    /// </summary>
    public UIDragableElement? draggingNow { get; set; }

    public static void ShowItemName(UIItem? slot, bool show)
    {
        // An empty slot or an item without a name neither shows nor hides anything.
        if (slot?.item?.Name.Text is not { Length: > 0 } name) return;
        if (show) DezariZozoz.Instance.Dialogs.Say(name, -1);
        else DezariZozoz.Instance.Dialogs.Hide(name);
    }

    /// <summary>
    /// The old name is hidden while selected still points at the old slot, then the new one is
    /// shown. PopulateInventory moves the highlight, but it also clears draggingNow, so callers
    /// select only when nothing is being dragged.
    /// </summary>
    public void Select(UIItem? item)
    {
        if (item == selected) return;
        ShowItemName(selected, false);
        selected = item;
        ShowItemName(selected, true);
        PopulateInventory();
    }

    /// <summary>Asked about null, it tells whether nothing is selected.</summary>
    public bool IsItemSelected(UIItem? item) => item == selected;

    public string? GetSelectedItemKey() => selected?.item?.Key;

    public void Redraw() => PopulateInventory();

    public void Clear()
    {
        // Destroyed slots go first, since ClearSlot works on the objects of those that remain.
        itemsSlots.RemoveAll(slot => !slot.IsAlive());
        foreach (var slot in itemsSlots) ClearSlot(slot);
    }

    /// <summary>
    /// Only hides the slots. They keep their items and icons, and the next PopulateInventory shows
    /// the owned ones again.
    /// </summary>
    public void DisableItemSlots()
    {
        foreach (var slot in itemsSlots) slot.Object.SetActive(false);
    }

    public void RemoveItemsFromSlots() => DisableItemSlots();

    protected override void OnStart()
    {
        // A bar that is already registered and alive keeps its place.
        instance = instance.OrNull() ?? this;
        PopulateInventory();
        var root = DezariZozoz.Instance;
        root.Inventory.OnItemAdded += OnItemsChanged;
        root.Inventory.OnItemRemoved += OnItemsChanged;
        root.Scenes.OnSceneStartLoading += OnSceneStartLoading;
        root.Scenes.OnSceneWasLoaded += PopulateInventory;
    }

    protected override void OnDisable() => slotForCombinations.Object.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this) instance = null;
        // Asks for the existing root only: at shutdown it may be gone, and then there is nothing
        // to unsubscribe from.
        if (DezariZozoz.Existing is not { } root) return;
        root.Inventory.OnItemAdded -= OnItemsChanged;
        root.Inventory.OnItemRemoved -= OnItemsChanged;
        root.Scenes.OnSceneStartLoading -= OnSceneStartLoading;
        root.Scenes.OnSceneWasLoaded -= PopulateInventory;
    }

    /// <summary>
    /// The selection is dropped because the items may move to other slots. In mid-drag, for
    /// instance when a drop combines two items, refilling would clear draggingNow, so only the
    /// highlight is kept on the previous slot; the refill follows from OnSlotDragEnd.
    /// </summary>
    private void OnItemsChanged(string key)
    {
        (var previous, selected) = (selected, null);
        if (draggingNow is null)
        {
            ShowItemName(previous, false);
            PopulateInventory();
            return;
        }

        foreach (var slot in itemsSlots) slot.highlight.SetActive(slot == previous);
    }

    private void OnSceneStartLoading(string sceneName, float minimalDelay)
    {
        scrollController.ForceEndDrag();
        foreach (var slot in itemsSlots) slot.dragableElement.StopDragging();
        // StopDragging leaves this set. Once it is null, a late OnDragEnd returns early and offers
        // the item to nothing in the scene.
        draggingNow = null;
    }
}
