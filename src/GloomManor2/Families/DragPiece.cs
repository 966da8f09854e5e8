/// <summary>A piece that one pointer drags, while no other piece of its kind can be. By default it is lifted one unit and follows the pointer.</summary>
public abstract class DragPiece<TSelf> : Component, IPointerDown, IDragBegin, IDrag, IPointerUp, IDragEnd
    where TSelf : DragPiece<TSelf>
{
    private const float StillDistance = 0.02f;

    private int pointerId;

    /// <summary>Called when a drag lets it go where the drag found it: the drag did nothing, and should say why.</summary>
    public SceneEvent draggedInVain = new();

    public static TSelf? selected { get => field.OrNull(); private set; }

    public bool IsHeld => selected == this;

    /// <summary>Its world position when it was pressed.</summary>
    protected Vector3 dragStartPos { get; private set; }

    protected virtual bool CanBeTaken => true;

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
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsHeld && pointer.Id == pointerId) DragTo(dragStartPos + (pointer.WorldPosition - pointer.PressWorldPosition).XY.At(-1));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!TakenByDragging) Drop(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (TakenByDragging) Drop(pointer);
    }

    /// <summary>Ends its drag, if it is held, and leaves it where it is.</summary>
    public void LetGo()
    {
        if (IsHeld) selected = null;
    }

    protected virtual void OnTaken(PointerEvent pointer)
    {
    }

    protected virtual void DragTo(Vector3 lifted) => Moved.Position = lifted;

    protected abstract void OnDropped();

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
        if (selected is not null || !CanBeTaken) return;
        (selected, pointerId, dragStartPos) = ((TSelf)this, pointer.Id, Moved.Position);
        OnTaken(pointer);
    }

    private void Drop(PointerEvent pointer)
    {
        if (!IsHeld || pointer.Id != pointerId) return;
        var inVain = pointer.IsDragging && Vector3.Distance(Moved.Position, dragStartPos) < StillDistance;
        LetGo();
        OnDropped();
        if (inVain) draggedInVain.Invoke();
    }
}
