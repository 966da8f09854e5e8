/// <summary>
/// A piece that one pointer drags, while no other piece of its kind can be, unless its kind says otherwise. By default it is lifted one
/// unit and follows the pointer.
/// </summary>
public abstract class DragPiece<TSelf> : Component, IPointerDown, IDragBegin, IDrag, IPointerUp, IDragEnd
    where TSelf : DragPiece<TSelf>
{
    private int pointerId;
    private bool dragged;
    private bool refusedDrag;

    /// <summary>Answers a drag of it that could not take it, such as a piece that is fixed for now.</summary>
    public SceneEvent Refused = new();

    /// <summary>Answers a drag that let it go where it does nothing, as its kind decides by <see cref="Miss"/>.</summary>
    public SceneEvent Missed = new();

    /// <summary>Answers a tap: it was taken up and let go again without a drag.</summary>
    public SceneEvent Tapped = new();

    public static TSelf? selected { get => field.OrNull(); private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Whether the pointer that holds it, or last held it, dragged it rather than tapped it.</summary>
    protected bool WasDragged => dragged;

    /// <summary>Its world position when it was pressed.</summary>
    protected Vector3 dragStartPos { get; private set; }

    protected virtual bool CanBeTaken => true;

    /// <summary>Whether a piece of its kind that is held keeps the others of its kind from being taken.</summary>
    protected virtual bool OneAtATime => true;

    /// <summary>What follows the pointer: the piece itself, unless its picture is carried away from its hit area.</summary>
    protected virtual Transform Moved => Transform;

    /// <summary>Taken when a drag begins and dropped when it ends, so that a tap leaves it alone; else taken at the press.</summary>
    protected virtual bool TakenByDragging => false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!TakenByDragging) Take(pointer);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (TakenByDragging) Take(pointer);
        if (IsHeld && pointer.Id == pointerId) dragged = true;
        else refusedDrag = !IsHeld && (selected is null || !OneAtATime);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsHeld && pointer.Id == pointerId) DragTo(dragStartPos + DragOffset(pointer.WorldPosition - pointer.PressWorldPosition));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!TakenByDragging) Drop(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (TakenByDragging) Drop(pointer);
        if (!refusedDrag) return;
        refusedDrag = false;
        Refused.Invoke();
    }

    /// <summary>Ends its drag, if it is held, and leaves it where it is.</summary>
    public void LetGo()
    {
        if (!IsHeld) return;
        IsHeld = false;
        if (selected == this) selected = null;
    }

    protected virtual void OnTaken(PointerEvent pointer)
    {
    }

    /// <summary>How far from where it was pressed a drag puts it, given how far the pointer's hit has come: as far, and one unit nearer.</summary>
    protected virtual Vector3 DragOffset(Vector3 pointerMoved) => pointerMoved.XY.At(-1);

    protected virtual void DragTo(Vector3 lifted) => Moved.Position = lifted;

    protected abstract void OnDropped();

    /// <summary>Called from <see cref="OnDropped"/> when the drop did nothing: a drag that did so is answered, a tap is not.</summary>
    protected void Miss()
    {
        if (WasDragged) Missed.Invoke();
    }

    /// <summary>It was disabled while held, and is back where the drag began.</summary>
    protected virtual void OnPutBack()
    {
    }

    protected override void OnDisable() => PutBack();

    /// <summary>Ends its drag, if it is held, where the drag began.</summary>
    protected void PutBack()
    {
        if (!IsHeld) return;
        LetGo();
        Moved.Position = dragStartPos;
        OnPutBack();
    }

    private void Take(PointerEvent pointer)
    {
        if (IsHeld || (OneAtATime && selected is not null) || !CanBeTaken) return;
        (IsHeld, pointerId, dragStartPos, dragged) = (true, pointer.Id, Moved.Position, false);
        if (OneAtATime) selected = (TSelf)this;
        OnTaken(pointer);
    }

    private void Drop(PointerEvent pointer)
    {
        if (!IsHeld || pointer.Id != pointerId) return;
        LetGo();
        OnDropped();
        if (!dragged) Tapped.Invoke();
    }
}
