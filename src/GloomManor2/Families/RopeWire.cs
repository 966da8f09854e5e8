/// <summary>
/// A plug on a rope, dragged by one pointer at a time: the rope follows it, and let go it goes into the nearest socket in its reach,
/// or back to where it lay. The last pointer to press it holds it. Its own collider is its touch area and its reach, which doubles
/// while it is held: a circle's radius or a box's width. Members show its looks.
/// </summary>
public abstract class RopeWire<TSelf> : Component, IPointerDown, IDrag, IPointerUp, ITriggerListener
    where TSelf : RopeWire<TSelf>
{
    public float lineDistCoef = 1;
    public float firtsPointDistCoef = 1;

    /// <summary>Draws the rope through the joints, in world space; without one, the plug has no rope of its own to draw.</summary>
    public LineView? line;

    /// <summary>The tip that goes into a socket: reach and placing are measured from it.</summary>
    public Transform anchor = null!;

    /// <summary>The rope, from its fixed end to the plug.</summary>
    public DistanceLink[] points = [];

    private Collider reach = null!;
    private Transform tr = null!;
    private SoundClip[] insertedSounds = [];
    private SoundClip? pickedSound;
    private float initialReach;
    private Vector3 dragStartPos;
    private int? pointerId;

    /// <summary>Answers a plug taken from the rail and let go away from every socket, which goes back with nothing done.</summary>
    public SceneEvent Missed = new();

    private bool takenFromRail;

    public event Action<TSelf>? OnMoveStart;

    public event Action<TSelf>? OnMoveEnd;

    /// <summary>The plug being held, one for all plugs of the class.</summary>
    public static TSelf? Selected { get => field.OrNull(); private set; }

    /// <summary>The sockets in reach, in order of arrival.</summary>
    public List<Transform> positionsInRange { get; } = [];

    /// <summary>The socket it sits in.</summary>
    public Transform? CurrentPosition { get; private set; }

    public bool Held => pointerId is not null;

    /// <summary>Its local position when it was set up: where it lies on its rail.</summary>
    public Vector3 initialPosition { get; private set; }

    public bool Touchable
    {
        get => reach.Enabled;
        set => reach.Enabled = value;
    }

    /// <summary>The reach as drawn, or doubled while it is held.</summary>
    protected float Reach
    {
        set
        {
            if (reach is BoxShape box) box.Size = box.Size with { X = value };
            else if (reach is CircleShape circle) circle.Radius = value;
        }
    }

    public void Initialize(SoundClip[] inserted, SoundClip? picked)
    {
        (insertedSounds, pickedSound) = (inserted, picked);
        tr = Transform;
        initialPosition = tr.LocalPosition;
        reach = Get<CircleShape>() ?? (Collider)Require<BoxShape>();
        initialReach = reach switch { BoxShape box => box.Size.X, CircleShape circle => circle.Radius, _ => 0 };
        ResetPosition();
        line?.PointCount = points.Length;
        DrawRope();
    }

    public virtual void ResetPosition()
    {
        tr.LocalPosition = initialPosition;
        ShowLooks(held: false, inserted: false);
        Reach = initialReach;
        CurrentPosition = null;
    }

    public virtual void SetOnPosition(Transform socket)
    {
        tr.Position = socket.Position - (anchor.Position - tr.Position);
        ShowLooks(held: false, inserted: true);
        Reach = initialReach;
        CurrentPosition = socket;
    }

    /// <summary>The socket in reach nearest to the anchor; of two as near, the one that came into reach first.</summary>
    public Transform? GetClosestPosition()
    {
        Transform? closest = null;
        var (tip, best) = (anchor.Position, float.MaxValue);
        foreach (var socket in positionsInRange.Where(socket => socket.IsAlive()))
        {
            var distance = Vector3.DistanceSquared(socket.Position, tip);
            if (distance < best) (closest, best) = (socket, distance);
        }

        return closest;
    }

    /// <summary>Drops the hold and leaves it where it is.</summary>
    public void EndMove()
    {
        if (Selected == this) Selected = null;
        pointerId = null;
        Reach = initialReach;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!CanBeTaken) return;
        CurrentPosition = null;
        (Selected, pointerId, dragStartPos) = ((TSelf)this, pointer.Id, tr.Position);
        Reach = 2 * initialReach;
        ShowLooks(held: true, inserted: false);
        takenFromRail = tr.LocalPosition.IsAt(initialPosition);
        if (!takenFromRail) SoundManager.Play(pickedSound);
        OnMoveStart?.Invoke((TSelf)this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == pointerId) tr.Position = dragStartPos + (pointer.WorldPosition - pointer.PressWorldPosition).XY.At(-1);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != pointerId || Selected != this) return;
        (Selected, pointerId) = (null, null);
        if (GetClosestPosition() is { } socket)
        {
            SetOnPosition(socket);
            if (insertedSounds.Length > 0) SoundManager.Play(insertedSounds[Rng.Range(0, insertedSounds.Length)]);
        }
        else
        {
            var moved = !tr.Position.IsAt(dragStartPos);
            ResetPosition();
            if (takenFromRail && moved) Missed.Invoke();
        }

        OnMoveEnd?.Invoke((TSelf)this);
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (!positionsInRange.Contains(other.Transform)) positionsInRange.Add(other.Transform);
    }

    void ITriggerListener.OnTriggerEnd(Collider other) => positionsInRange.Remove(other.Transform);

    /// <summary>Whether a press takes it.</summary>
    protected virtual bool CanBeTaken => true;

    /// <summary>Shows it held, in a socket, or at rest on its rail.</summary>
    protected abstract void ShowLooks(bool held, bool inserted);

    protected override void OnUpdate()
    {
        if (points.Length > 0) DrawRope();
    }

    // Back to the start, not to where the drag began: a plug half out of its socket is in none.
    protected override void OnDisable()
    {
        if (pointerId is null) return;
        EndMove();
        ResetPosition();
        OnMoveEnd?.Invoke((TSelf)this);
    }

    private void DrawRope()
    {
        if (line is null) return;
        var n = points.Length;
        var span = Vector3.Distance(points[0].Transform.Position, points[^1].Transform.Position);
        for (var i = 0; i < n; i++)
        {
            points[i].Distance = i == n - 1 ? 0 : lineDistCoef * (span / n) * firtsPointDistCoef;
            line.Points[i] = points[i].Transform.Position;
        }
    }
}
