namespace Scene1;

/// <summary>A block that slides along one axis between the colliders at its depth. Its first child shows while it is held.</summary>
public sealed class Draggable : DragPiece<Draggable>
{
    private const float DepthReach = 0.1f;
    private const float Unbounded = 2147483648f;
    private const float StillDistance = 0.02f;

    public MoveDimension moveDimention;

    /// <summary>How far to each side of its middle it looks for obstacles, as a multiple of its scale.</summary>
    public float raycastOffset;

    public QueryFilter contactFilter;
    public SceneObject? highlight;

    private readonly RangeFloat moveRange = new();
    private readonly List<Hit> hits = [];
    private BoxShape boxCollider = null!;

    public enum MoveDimension
    {
        Horisontal,
        Vetical,
    }

    private int Axis => (int)moveDimention;

    protected override void OnCreate()
    {
        boxCollider = Require<BoxShape>();
        if (Object.Children is [var first, ..]) highlight = first;
        highlight?.SetActive(false);
    }

    protected override void OnTaken(PointerEvent pointer)
    {
        highlight?.SetActive(true);

        // Any turn counts as a quarter turn.
        var ownAxis = Transform.Angle == 0 ? Axis : 1 - Axis;
        var halfLength = Transform.Scale[ownAxis] * boxCollider.Size[ownAxis] / 2;
        var (forwards, sideways) = Axis == 0 ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        var side = sideways * raycastOffset * Transform.Scale[ownAxis];
        moveRange.valueMin = NearestObstacle(-forwards, side) + halfLength ?? -Unbounded;
        moveRange.valueMax = NearestObstacle(forwards, side) - halfLength ?? Unbounded;
    }

    protected override void DragTo(Vector3 lifted)
    {
        var position = dragStartPos;
        position[Axis] = moveRange.Clamp(lifted[Axis]);
        Transform.Position = position;
    }

    protected override void OnDropped()
    {
        highlight?.SetActive(false);
        if (Vector3.Distance(Transform.Position, dragStartPos) < StillDistance) Miss();
    }

    protected override void OnDisable()
    {
        selected?.LetGo();
        highlight?.SetActive(false);
    }

    /// <summary>Its coordinate along the axis, if either of two parallel rays finds one.</summary>
    private float? NearestObstacle(Vector2 direction, Vector2 side)
    {
        var filter = contactFilter.Within(dragStartPos.Z - DepthReach, dragStartPos.Z + DepthReach);
        Hit? nearest = null;
        foreach (var origin in (Vector2[])[dragStartPos.XY + side, dragStartPos.XY - side])
        {
            Physics.CastRay(origin, direction, hits, filter);
            foreach (var hit in hits)
            {
                if (hit.Collider != boxCollider && hit.Distance <= (nearest?.Distance ?? float.MaxValue)) nearest = hit;
            }
        }

        return nearest?.Point[Axis];
    }
}
