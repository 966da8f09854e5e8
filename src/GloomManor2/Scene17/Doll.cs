namespace Scene17;

/// <summary>A doll, or the toy dog, of the doll's house. Dropped nearer to a room under it than to where it was taken, it goes to that room.</summary>
public sealed class Doll : DragPiece<Doll>, ITriggerListener
{
    public bool isDog;

    private readonly List<Room> roomsInRange = [];

    /// <summary>It was let go, on a room or on none.</summary>
    public event Action<Doll, Room?>? OnMoved;

    public Transform tr => Transform;

    public bool Active
    {
        get => Require<Collider>().Enabled;
        set
        {
            Require<Collider>().Enabled = value;
            if (!value) LetGo();
        }
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Get<Room>() is { } room && !roomsInRange.Contains(room)) roomsInRange.Add(room);
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.Get<Room>() is { } room) roomsInRange.Remove(room);
    }

    protected override void OnDropped()
    {
        Transform.Position = Transform.Position with { Z = dragStartPos.Z };
        var here = Transform.Position.XY;
        var (best, nearest) = ((Room?)null, Vector2.DistanceSquared(here, dragStartPos.XY));
        foreach (var room in roomsInRange)
        {
            var distance = Vector2.DistanceSquared(here, room.HumanPosition.XY);
            if (distance < nearest) (best, nearest) = (room, distance);
        }

        if (best is null) Transform.Position = dragStartPos;
        OnMoved?.Invoke(this, best);
    }

    protected override void OnPutBack() => OnMoved?.Invoke(this, null);
}
