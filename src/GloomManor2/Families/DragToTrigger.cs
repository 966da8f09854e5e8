/// <summary>
/// A piece that is dragged and always springs back to where it was taken up. What the drag does is judged where it is let go, before
/// it springs back; a drag that did nothing there is answered by <see cref="DragPiece{TSelf}.Missed"/>. It is not lifted: it follows
/// the pointer's hit, depth and all.
/// </summary>
public abstract class DragToTrigger<TSelf> : DragPiece<TSelf>
    where TSelf : DragToTrigger<TSelf>
{
    /// <summary>The piece's own transform.</summary>
    public Transform tr => Transform;

    protected override Vector3 DragOffset(Vector3 pointerMoved) => pointerMoved;

    /// <summary>Judges the drop, where the piece now stands, and answers whether it did anything.</summary>
    protected abstract bool React();

    /// <summary>It is let go, by the pointer or by being disabled.</summary>
    protected virtual void OnLetGo()
    {
    }

    protected sealed override void OnDropped()
    {
        OnLetGo();
        var reacted = React();
        Moved.Position = dragStartPos;
        if (!reacted) Miss();
    }

    protected sealed override void OnPutBack() => OnLetGo();
}
