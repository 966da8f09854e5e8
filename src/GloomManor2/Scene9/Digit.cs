namespace Scene9;

/// <summary>A magnet digit for the fridge's grid. It lands on the nearest cell that it touches, or goes back to the tray.</summary>
public sealed class Digit : DragPiece<Digit>, ITriggerListener, ICollisionListener
{
    public int value;

    private readonly List<Collider> collidersInRange = [];
    private Vector3 initialPosition;

    /// <summary>It was let go, onto a cell or none.</summary>
    public event Action<Digit, SceneObject?>? OnMovedOnPosition;

    public void Initialize() => initialPosition = Transform.LocalPosition;

    public void ResetPosition() => Transform.LocalPosition = initialPosition;

    public void SetOnPosition(SceneObject cell) => Transform.Position = cell.Transform.Position;

    /// <summary>The cell it touches that lies nearest to it, if any.</summary>
    public SceneObject? GetClosestPosition()
    {
        var here = Transform.Position;
        return collidersInRange.MinBy(collider => Vector3.DistanceSquared(collider.Transform.Position, here))?.Object;
    }

    void ITriggerListener.OnTriggerBegin(Collider other) => Meet(other);

    void ITriggerListener.OnTriggerEnd(Collider other) => collidersInRange.Remove(other);

    void ICollisionListener.OnCollisionBegin(Contact contact) => Meet(contact.Other);

    void ICollisionListener.OnCollisionEnd(Contact contact) => collidersInRange.Remove(contact.Other);

    protected override void OnDropped()
    {
        var cell = GetClosestPosition();
        if (cell is not null) SetOnPosition(cell);
        else ResetPosition();
        OnMovedOnPosition?.Invoke(this, cell);
    }

    private void Meet(Collider other)
    {
        if (other.Object.GetInParents<Fridge>() is not null && !collidersInRange.Contains(other)) collidersInRange.Add(other);
    }
}
