/// <summary>
/// Turns presses on the bar into taps and long presses that select, and into drags that scroll or carry the selected item.
/// </summary>
public sealed class ScrollController : Component, IDragPrepare, IDragBegin, IDrag, IDragEnd, IScroll, IPointerClick
{
    public UiScrollView scrollRect = null!;
    public float longPressTime = 0.5f;

    /// <summary>Said when an item that was not taken in hand is dragged out of the bar: only the selected item is carried.</summary>
    public Term? notInHand;

    /// <summary>Said when an item that was not taken in hand is dragged onto another in the bar, unless the drag scrolled it.</summary>
    public Term? notInHandToCombine;

    /// <summary>In viewport heights a second.</summary>
    public float buttonScrollSpeedByViewportHeight = 0.5f;

    [NotAuthored]
    public ButtonScroll thisFrameButtonScroll;

    private float? pressStartTime;
    private bool longPress;
    private UIDragableElement? carried;
    private bool slotPrevUseSubling = true;
    private SceneObject? slotPrevParent;
    private Vector2 scrolledAtBegin;

    public enum ButtonScroll
    {
        None,
        Up,
        Down,
    }

    public bool IsDragging { get; private set; }

    private static UIInventory Bar => UIInventory.Instance!;

    private bool MayScroll => !longPress && Bar.draggingNow is null;

    public void OnDragPrepare(PointerEvent pointer)
    {
        scrollRect.OnDragPrepare(pointer);
        pressStartTime = Time.UnscaledElapsed;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (IsDragging) return;
        scrollRect.OnDragBegin(pointer);
        IsDragging = true;
        scrolledAtBegin = scrollRect.Scrolled;

        // A quick mouse has already left the slot by the time that the drag begins.
        if (SlotAt(pointer.PressPosition) is not { } slot || !Bar.IsItemSelected(slot)) return;
        carried = slot.dragableElement;
        (slotPrevUseSubling, carried.useSublingShiftDuringDrag) = (carried.useSublingShiftDuringDrag, false);
        carried.OnDragBegin(pointer);
        slotPrevParent = carried.Object.Parent;
        if (carried.IsDragging) carried.Object.SetParent(Object);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (MayScroll) scrollRect.OnDrag(pointer);
        else Bar.draggingNow?.OnDrag(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        scrollRect.OnDragEnd(pointer);
        if (Bar.draggingNow is { } dragged)
        {
            carried?.Object.SetParent(slotPrevParent);
            GetPointedSlot()?.onDropReaction.OnDrop(pointer);
            dragged.OnDragEnd(pointer);
        }
        else if (NotInHandLine(pointer) is { } line)
        {
            DezariZozoz.Instance.Dialogs.Say(line.Text, -1);
        }

        ForceEndDrag();
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (MayScroll) scrollRect.OnScroll(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsDragging) return;
        if (!longPress) SelectPointedItem();
        ForceEndDrag();
    }

    public void ForceEndDrag()
    {
        carried?.Object.SetParent(slotPrevParent);
        carried?.useSublingShiftDuringDrag = slotPrevUseSubling;
        (carried, pressStartTime, longPress, IsDragging) = (null, null, false, false);
    }

    public UIItem? GetPointedSlot() => SlotAt(Input.PointerPosition);

    protected override void OnUpdate()
    {
        if (IsDragging) return;
        if (Time.UnscaledElapsed > pressStartTime + longPressTime)
        {
            var before = Bar.GetSelectedItemKey();
            SelectPointedItem();
            (longPress, pressStartTime) = (Bar.GetSelectedItemKey() != before, null);
        }

        if (thisFrameButtonScroll != ButtonScroll.None) ScrollByButton();
    }

    protected override void OnDisable()
    {
        var interrupted = carried;
        ForceEndDrag();
        interrupted?.ResetPosition();
    }

    /// <summary>What a drag of an item that is not in hand is told: out of the bar, or onto another item without scrolling it.</summary>
    private Term? NotInHandLine(PointerEvent pointer)
    {
        if (SlotAt(pointer.PressPosition) is not { item: not null } pressed) return null;
        if (!UiRect.Of(Object).Contains(pointer.Position)) return notInHand;
        var onto = SlotAt(pointer.Position);
        var scrolled = Vector2.Distance(scrollRect.Scrolled, scrolledAtBegin) > 1;
        return onto is { item: not null } && onto != pressed && !scrolled ? notInHandToCombine ?? notInHand : null;
    }

    private static UIItem? SlotAt(Vector2 point) => Bar.itemsSlots.Find(slot => slot.Object.ActiveInHierarchy && slot.Rect.Contains(point));

    private void SelectPointedItem() => Bar.Select(GetPointedSlot() is var slot && Bar.IsItemSelected(slot) ? null : slot);

    private void ScrollByButton()
    {
        var (view, content) = (scrollRect.Viewport.ActualSize.Y, UiRect.Of(Bar.itemsLayoutGoup.Object).ActualSize.Y);
        var speed = buttonScrollSpeedByViewportHeight * (view > 0 && content > view ? view / (content - view) : 1);
        var end = thisFrameButtonScroll == ButtonScroll.Up ? 1 : -1;
        scrollRect.VerticalPosition = Maths.MoveTowards(scrollRect.VerticalPosition, end, speed * Time.DeltaTime);
        thisFrameButtonScroll = ButtonScroll.None;
    }
}
