/// <summary>
/// A piece that changes places with the touching piece nearest to where it is dropped, unless its own place is nearer. A drag that
/// changes nothing is answered by <see cref="DragPiece{TSelf}.Missed"/>.
/// </summary>
public abstract class SwapOnDropPiece<TSelf> : DragPiece<TSelf>, ICollisionListener, ITriggerListener
    where TSelf : SwapOnDropPiece<TSelf>
{
    /// <summary>
    /// A piece is added for each contact that begins and removed once for each that ends, so one
    /// that touches in two ways stays listed until both are over.
    /// </summary>
    private readonly List<TSelf> inRange = [];
    private Vector3 correctPosition;

    public event Action<TSelf>? OnMoved;

    public bool IsOnPlace => Transform.LocalPosition.IsAt(correctPosition);

    public bool Active
    {
        get => Require<Collider>().Enabled;
        set
        {
            Require<Collider>().Enabled = value;
            if (!value) LetGo();
        }
    }

    /// <summary>
    /// Takes the present place as the correct one, so it must run before the pieces are scrambled.
    /// </summary>
    public void Initialize() => correctPosition = Transform.LocalPosition;

    public void SetOnCorrectPosition()
    {
        // The drag ends first, so that anything this does to the position is overwritten by the
        // correct one.
        LetGo();
        Transform.LocalPosition = correctPosition;
    }

    void ICollisionListener.OnCollisionBegin(Contact contact) => Meet(contact.Other);

    void ICollisionListener.OnCollisionEnd(Contact contact) => Leave(contact.Other);

    void ITriggerListener.OnTriggerBegin(Collider other) => Meet(other);

    void ITriggerListener.OnTriggerEnd(Collider other) => Leave(other);

    protected override void OnDropped()
    {
        var here = Transform.Position;
        // Only a piece strictly nearer than the drag's start counts: dropped 3 from the start, it
        // swaps with one 2 away, but goes back if the nearest is 3 away.
        var target = inRange.Where(other => Vector3.Distance(here, other.Transform.Position) < Vector3.Distance(here, dragStartPos))
            .MinBy(other => Vector3.Distance(here, other.Transform.Position));
        Transform.Position = target?.Transform.Position ?? dragStartPos;
        target?.Transform.Position = dragStartPos;
        if (target is null) Miss();
        // Raised after a miss too, not only after a swap.
        OnMoved?.Invoke((TSelf)this);
    }

    protected override void OnPutBack() => OnMoved?.Invoke((TSelf)this);

    private void Meet(Collider other)
    {
        if (other.Get<TSelf>() is { } piece) inRange.Add(piece);
    }

    private void Leave(Collider other)
    {
        if (other.Get<TSelf>() is { } piece) inRange.Remove(piece);
    }
}
