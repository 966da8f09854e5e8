namespace Scene27;

/// <summary>
/// A symbol cube of the rune wall. It is dragged from its shelf into one of the rune's four slots; let go over no slot, it goes back to
/// the shelf.
/// </summary>
public sealed class Cube : DragPiece<Cube>, ITriggerListener, IDragBegin
{
    public Symbol symbol;

    /// <summary>One of them, at random, is heard when a drag begins.</summary>
    public SoundClip?[] dragStartSounds = [];

    /// <summary>The mark carved on a cube: a shape of the left or the right hand, in six forms.</summary>
    public enum Symbol
    {
        l1_1,
        l1_2,
        l1_3,
        l2_1,
        l2_2,
        l2_3,
        r1_1,
        r1_2,
        r1_3,
        r2_1,
        r2_2,
        r2_3,
    }

    private bool takenFromShelf;

    public Transform tr => Transform;

    /// <summary>Its place on the shelf, in its parent.</summary>
    public Vector3 initialPosition { get; private set; }

    public Collider? col { get; private set; }

    /// <summary>The triggers that it overlaps now: in the wall, the slots.</summary>
    public HashSet<Transform> positionsInRange { get; } = [];

    /// <summary>It was let go, or put back: with the slot that it went to, or none.</summary>
    public event Action<Cube, Transform?>? OnMoved;

    /// <summary>Whether it can be taken. Made inactive while held, it is let go where it stands.</summary>
    public bool Active
    {
        get => col is { Enabled: true };
        set
        {
            if (col is not null) col.Enabled = value;
            if (!value) LetGo();
        }
    }

    public void Initialize()
    {
        initialPosition = Transform.LocalPosition;
        col = Object.GetAllInChildren<Collider>(includeInactive: true).FirstOrDefault();
    }

    /// <summary>Drawn in front of the other cubes, as while it glides home over them.</summary>
    public bool Raised
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var visual in Object.GetAllInChildren<Visual>(includeInactive: true)) visual.Order += value ? 1 : -1;
        }
    }

    public void SetOnInitialPosition()
    {
        LetGo();
        Raised = false;
        Transform.LocalPosition = initialPosition;
    }

    void IDragBegin.OnDragBegin(PointerEvent pointer)
    {
        OnDragBegin(pointer);
        if (IsHeld && selected == this && dragStartSounds.Length > 0) SoundManager.Play(dragStartSounds[Rng.Range(0, dragStartSounds.Length)]);
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.IsTrigger) positionsInRange.Add(other.Transform);
    }

    void ITriggerListener.OnTriggerEnd(Collider other) => positionsInRange.Remove(other.Transform);

    protected override void OnTaken(PointerEvent pointer) => takenFromShelf = Vector3.DistanceSquared(Transform.LocalPosition, initialPosition) < 1e-10f;

    protected override void OnDropped()
    {
        var here = Transform.Position;
        Transform? nearest = null;
        foreach (var slot in positionsInRange)
        {
            if (nearest is null || Vector3.DistanceSquared(slot.Position, here) < Vector3.DistanceSquared(nearest.Position, here))
                nearest = slot;
        }

        if (nearest is not null)
        {
            Transform.Position = nearest.Position.XY.At(dragStartPos.Z);
        }
        else
        {
            Transform.LocalPosition = initialPosition;
            if (takenFromShelf) Miss();
        }

        OnMoved?.Invoke(this, nearest);
    }

    // Put away while held, it goes back to the shelf, and the wall forgets its slot.
    protected override void OnPutBack()
    {
        Transform.LocalPosition = initialPosition;
        OnMoved?.Invoke(this, null);
    }
}
