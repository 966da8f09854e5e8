namespace Scene10;

/// <summary>A piece in a groove of the box: it follows the pointer only along its route, stops against anything solid, and snaps to a resting place.</summary>
public sealed class Item : DragPiece<Item>, ITriggerListener
{
    private const int MaxCollisions = 10;
    private const float DepthReach = 0.01f;
    private const int SolidLayers = 0xFFFF;
    private const int StepsOnPress = 10;

    /// <summary>The tag of the resting places' triggers.</summary>
    public string positionTriggerTag = "Player";

    public WaypointProgressTracker tracker = null!;

    [NotAuthored]
    public Transform correctPosition = null!;

    [NotAuthored]
    public SoundClip?[] movedSounds = [];

    private readonly List<SceneObject> positionsInRange = [];
    private readonly List<Collider> collisions = [];
    private CircleShape circleCollider = null!;
    private Vector3 pointerPositionDelta;
    private PointerEvent? lastEventData;

    /// <summary>Raised after each release.</summary>
    public event Action<Item>? OnMoved;

    public bool OnCorrectPosition => Transform.Position.IsAt(correctPosition.Position);

    private float Radius => circleCollider.Bounds.Size.X / 2;

    public void Initialize(Transform correctPlace, SoundClip?[] sounds)
    {
        (correctPosition, movedSounds) = (correctPlace, sounds);
        circleCollider = Require<CircleShape>();
    }

    /// <summary>Moves it there unless something solid at its depth is in the way, and answers whether it moved.</summary>
    public bool TryToSetOnPositon(Vector3 position)
    {
        var z = Transform.Position.Z;
        var filter = new QueryFilter { Layers = SolidLayers }.Within(z - DepthReach, z + DepthReach);
        Physics.InCircle(position.XY, Radius, collisions, filter);
        foreach (var collider in collisions.Take(MaxCollisions))
        {
            if (!collider.IsTrigger && collider.Object != Object) return false;
        }

        Transform.Position = position;
        return true;
    }

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == positionTriggerTag && !positionsInRange.Contains(other.Object)) positionsInRange.Add(other.Object);
    }

    public void OnTriggerEnd(Collider other) => positionsInRange.Remove(other.Object);

    protected override void OnTaken(PointerEvent pointer)
    {
        lastEventData = pointer;
        pointerPositionDelta = pointer.WorldPosition.XY.At(Transform.Position.Z) - Transform.Position;
        PlaceProxy(pointer.WorldPosition);
        tracker.target = Transform;
        tracker.UpdateProgressDistance();

        var position = Transform.Position;
        for (var step = 0; step < StepsOnPress; step++) position = tracker.GetTargetPosition(Transform);
        Transform.Position = position;
    }

    // It is moved along its groove each frame instead.
    protected override void DragTo(Vector3 lifted)
    {
    }

    protected override void OnUpdate()
    {
        if (lastEventData is not { IsHeld: true } || !IsHeld || !tracker.IsAlive()) return;
        PlaceProxy(lastEventData.WorldPosition);
        TryToSetOnPositon(tracker.GetTargetPosition(Transform));
    }

    /// <summary>Snaps it onto the nearest resting place in reach, if nothing solid is in the way there, and answers whether it moved.</summary>
    public bool Settle()
    {
        var snap = Nearest(positionsInRange.Where(place => place.IsAlive()))?.Transform.Position ?? Transform.Position;
        return !Transform.Position.IsAt(snap) && TryToSetOnPositon(snap);
    }

    protected override void OnDropped()
    {
        tracker.target = null;
        if (Settle() && movedSounds.Length > 0) SoundManager.Play(movedSounds[Rng.Range(0, movedSounds.Length)]);
        if (Transform.Position.IsAt(dragStartPos)) Miss();
        OnMoved?.Invoke(this);
    }

    // Unlike most pieces it stays where it was let go.
    protected override void OnDisable()
    {
        if (!IsHeld) return;
        LetGo();
        tracker.target = null;
    }

    /// <summary>Puts the proxy where the pointer wants the piece, but no further from it than its own radius.</summary>
    private void PlaceProxy(Vector3 hit)
    {
        var wanted = (hit - pointerPositionDelta).XY.At(Transform.Position.Z);
        var pull = wanted - Transform.Position;
        if (pull.Length() > Radius) pull = Vector3.Normalize(pull) * Radius;
        tracker.Transform.Position = Transform.Position + pull;
    }

    private SceneObject? Nearest(IEnumerable<SceneObject> places)
    {
        SceneObject? nearest = null;
        foreach (var place in places)
        {
            if (nearest is null || Vector3.DistanceSquared(place.Transform.Position, Transform.Position) < Vector3.DistanceSquared(nearest.Transform.Position, Transform.Position))
                nearest = place;
        }

        return nearest;
    }
}
