/// <summary>A slot of the inventory bar.</summary>
public sealed class UIItem : Component
{
    [NotAuthored]
    public ItemInfo? item;

    /// <summary>Shown while the slot is selected.</summary>
    public SceneObject highlight = null!;

    /// <summary>
    /// Follows IsHinted whenever the slot is filled, and is switched off when a drag of the slot
    /// begins.
    /// </summary>
    public SceneObject hint = null!;

    /// <summary>Without it, the image on the slot itself.</summary>
    public UiImage? itemIcon;

    /// <summary>
    /// The icon's resting place, read once in Init and restored each time an item is shown.
    /// </summary>
    [NotAuthored]
    public Vector3 startPos;

    [NotAuthored]
    public UIDragableElement dragableElement = null!;

    [NotAuthored]
    public UIItemOnDropReactionWithUIItem onDropReaction = null!;

    private OnReactWithItemInventoryChange reactWithItem = null!;
    /// <summary>
    /// At least three, used by position: 0 takes the shown item, 1 takes its partner, 2 gives the
    /// result.
    /// </summary>
    private List<InventoryChangeObject>? inventoryChangeObjects;

    /// <summary>
    /// The object's id keeps slots of the same name apart, such as copies. LoadIcon and ReleaseIcon
    /// must get the same name, so it is built once and kept.
    /// </summary>
    public string IconOwnerName => field ??= $"UIItem-{Name}-{Object.Id}";

    public UiImage Icon => itemIcon ??= Require<UiImage>();

    public UiRect Rect => UiRect.Of(Object);

    /// <summary>
    /// Call it once for each slot, before UpdateItem: it creates the parts that UpdateItem fills
    /// in, and each further call would subscribe the two handlers again.
    /// </summary>
    public void Init(Action? onBeginDrag, Action? OnEndDrag)
    {
        startPos = Icon.Transform.LocalPosition;
        dragableElement = OnIcon<UIDragableElement>();
        (dragableElement.uiItem, dragableElement.hintGm) = (this, hint);
        dragableElement.onBeginDrag += onBeginDrag;
        dragableElement.OnEndDragging += OnEndDrag;
        onDropReaction = OnIcon<UIItemOnDropReactionWithUIItem>();
        onDropReaction.item = this;
        reactWithItem = OnIcon<OnReactWithItemInventoryChange>();
        reactWithItem.isUIItem = true;
        OnIcon<UIItemOnEndDragReactionWithCollider>().item = this;

        inventoryChangeObjects ??= Icon.Object.GetAll<InventoryChangeObject>();
        while (inventoryChangeObjects.Count < 3) inventoryChangeObjects.Add(Icon.Object.Add<InventoryChangeObject>());
    }

    public void UpdateItem(ItemInfo? newItem)
    {
        // The old item's icon is released only when the item really changes, so showing the same
        // item again doesn't let go of its icon.
        if (item != newItem) item?.ReleaseIcon(IconOwnerName);
        (item, Icon.Sprite) = (newItem, null);
        if (item is null) return;

        // An item with an animation graph gets no still picture: its sprite stays null and the
        // image becomes transparent.
        Get<AnimationMachine>()?.Graph = item.AnimatorCtrl;
        if (item.AnimatorCtrl is null)
        {
            Icon.Sprite = item.LoadIcon(IconOwnerName);
            foreach (var child in Icon.Object.Children) child.SetActive(false);
        }

        // An image without a picture would be a plain rectangle.
        Icon.Alpha = Icon.Sprite is null ? 0 : 1;
        SetReaction(item);
    }

    /// <summary>
    /// A slot destroyed while showing an item would otherwise keep its claim on the icon.
    /// </summary>
    protected override void OnDestroy() => item?.ReleaseIcon(IconOwnerName);

    /// <summary>
    /// Reuses a component that the icon already has, as on a copied slot, so none is added twice.
    /// </summary>
    private T OnIcon<T>()
        where T : Component, new() => Icon.Get<T>() ?? Icon.Object.Add<T>();

    /// <summary>
    /// For an item "rope" with partner "hook" and result "grapple", the three changes become remove
    /// rope, remove hook and add grapple. An item that can't combine gets empty keys, for which
    /// ChangeInventory does nothing.
    /// </summary>
    private void SetReaction(ItemInfo shown)
    {
        reactWithItem.itemKey = shown.CanCombine ? shown.CombineItemKey : "";
        Set(0, shown.Key, InventoryItemAction.REMOVE);
        Set(1, shown.CombineItemKey, InventoryItemAction.REMOVE);
        Set(2, shown.ResultItemKey, InventoryItemAction.ADD);

        void Set(int index, string key, InventoryItemAction action)
        {
            // Without a combination only the key is emptied; the action keeps its last value.
            var change = inventoryChangeObjects![index];
            (change.key, change.action) = shown.CanCombine ? (key, action) : ("", change.action);
        }
    }
}
