/// <summary>Moves a slot's icon with the pointer, and selects the slot on a tap.</summary>
public sealed class UIDragableElement : Component, IDragBegin, IDrag, IDragEnd, IPointerClick
{
    /// <summary>
    /// The slot this icon belongs to. Without it there is no selecting, no announcing and no change
    /// of drawing order.
    /// </summary>
    public UIItem? uiItem;
    public SceneObject? hintGm;

    /// <summary>Draws the slot above the others while it is dragged.</summary>
    public bool useSublingShiftDuringDrag = true;

    /// <summary>
    /// The resting position to return to, taken again at each enabling.
    /// </summary>
    private Vector3? startPos;
    /// <summary>
    /// The slot's place among its siblings before the drag. A slot at 2 is moved to the end and
    /// later put back at 2; null means it was not moved.
    /// </summary>
    private int? startSiblingIndex;
    private int? pointerId;
    /// <summary>
    /// Holds just the images that were clipped when the drag began, so PutBack doesn't start
    /// clipping others.
    /// </summary>
    private List<UiImage> unclipped = [];

    public event Action? onBeginDrag;

    public event Action? OnEndDragging;

    public bool IsDragging { get; private set; }

    private static UIInventory Bar => UIInventory.Instance!;

    private static bool IsAdvertShowing => DezariZozoz.Instance.AdsService.IsAnyFullscreenAdsShowing();

    private UiGroup Group => Get<UiGroup>() ?? Object.Add<UiGroup>();

    public void OnDragBegin(PointerEvent pointer)
    {
        // One drag at a time for the whole bar: a second finger on another slot is refused here.
        if (IsAdvertShowing || Bar.draggingNow is not null) return;
        (Bar.draggingNow, pointerId, startPos) = (this, pointer.Id, Transform.LocalPosition);
        unclipped = Object.GetAllInChildren<UiImage>().FindAll(image => image.Clipped);
        // A clipped icon would vanish as soon as it left the scroll view.
        unclipped.ForEach(image => image.Clipped = false);
        if (useSublingShiftDuringDrag && uiItem is not null)
        {
            (startSiblingIndex, uiItem.Object.SiblingIndex) = (uiItem.Object.SiblingIndex, int.MaxValue);
        }

        // Lets the pointer reach the slot under the icon; otherwise the icon itself would catch
        // the drop.
        Group.BlocksPointer = false;
        IsDragging = true;
        // Handlers run after draggingNow is set, because UpdateCombinationSlot reads it to find
        // the dragged item.
        onBeginDrag?.Invoke();
        hintGm?.SetActive(false);
        Announce();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Movements of any pointer but the one that began the drag are ignored.
        if (!IsAdvertShowing && Bar.draggingNow == this && pointer.Id == pointerId) Transform.Position = pointer.Position.At(0);
    }

    /// <summary>Under an advert the item is put back unused.</summary>
    public void OnDragEnd(PointerEvent pointer)
    {
        if (Bar.draggingNow != this) return;
        // The icon returns to its slot before the listeners run, so it doesn't itself count as
        // interface under the pointer when they look for a scene object there.
        StopDragging();
        if (!IsAdvertShowing) Object.GetAll<IBeforeEndDrag>().ForEach(listener => listener.BeforeEndDrag(pointer.Position.At(0)));
        OnEndDragging?.Invoke();
        // Needed even after the bar was refilled: it forgets the pointer, and it frees the bar
        // when no handler is attached, as with the combination slot.
        LeaveBar();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsAdvertShowing || Bar.draggingNow is not null || uiItem is null) return;
        // Read before Select changes it. A tap on the selected slot deselects it, and only a new
        // selection is announced.
        var wasSelected = Bar.IsItemSelected(uiItem);
        Bar.Select(wasSelected ? null : uiItem);
        if (!wasSelected) Announce();
    }

    /// <summary>
    /// Puts the icon back and hides its name, but leaves draggingNow to the caller.
    /// </summary>
    public void StopDragging()
    {
        if (!IsDragging) return;
        PutBack();
        UIInventory.ShowItemName(uiItem, false);
    }

    /// <summary>
    /// If no resting position is known yet, the current one becomes it.
    /// </summary>
    public void ResetPosition() => Transform.LocalPosition = startPos ??= Transform.LocalPosition;

    protected override void OnCreate() => Group.BlocksPointer = true;

    protected override void OnEnable() => startPos = Transform.LocalPosition;

    /// <summary>
    /// A slot that is hidden in mid-drag must free the bar, or no other slot could be dragged.
    /// OnEndDragging isn't raised here.
    /// </summary>
    protected override void OnDisable()
    {
        PutBack();
        LeaveBar();
    }

    private void Announce()
    {
        if (uiItem is null) return;
        if ((uiItem.item?.UiSelectSound ?? DezariZozoz.Instance.Inventory.defaultUiSelectSound) is { } sound) SoundManager.Play(sound);
        UIInventory.ShowItemName(uiItem, true);
    }

    /// <summary>
    /// Also runs when nothing was dragged: the index is then null and the list empty, so only the
    /// position and pointer blocking are set.
    /// </summary>
    private void PutBack()
    {
        if (startSiblingIndex is { } place) uiItem?.Object.SiblingIndex = place;
        ResetPosition();
        unclipped.ForEach(image => image.Clipped = true);
        unclipped.Clear();
        (startSiblingIndex, Group.BlocksPointer, IsDragging) = (null, true, false);
    }

    private void LeaveBar()
    {
        pointerId = null;
        // During teardown the bar may already be gone, and another slot's drag must not be
        // cleared.
        if (UIInventory.Instance is { } bar && bar.draggingNow == this) bar.draggingNow = null;
    }
}
