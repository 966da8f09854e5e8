namespace Scene1;

/// <summary>A block that slides along its own axis between the colliders at its depth, found by two rays a little inside its sides.</summary>
public sealed class Draggable : SlidingBlock<Draggable>
{
    public MoveDimension moveDimention;

    /// <summary>How far to each side of its middle it looks for obstacles, as a multiple of its scale.</summary>
    public float raycastOffset;

    private readonly RangeFloat moveRange = new();
    private readonly List<Hit> hits = [];

    public enum MoveDimension
    {
        Horisontal,
        Vetical,
    }

    private int Axis => (int)moveDimention;

    protected override int? SlideAxis => Axis;

    protected override RangeFloat SlideRange => moveRange;

    protected override void OnTaken(PointerEvent pointer)
    {
        base.OnTaken(pointer);

        // Any turn counts as a quarter turn.
        var ownAxis = Transform.Angle == 0 ? Axis : 1 - Axis;
        var halfLength = Transform.Scale[ownAxis] * boxCollider.Size[ownAxis] / 2;
        var (forwards, sideways) = Axis == 0 ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        var side = sideways * raycastOffset * Transform.Scale[ownAxis];
        moveRange.valueMin = NearestObstacle(-forwards, side) + halfLength ?? -Unbounded;
        moveRange.valueMax = NearestObstacle(forwards, side) - halfLength ?? Unbounded;
    }

    /// <summary>Its coordinate along the axis, if either of two parallel rays finds one.</summary>
    private float? NearestObstacle(Vector2 direction, Vector2 side)
    {
        var filter = AtDepth(dragStartPos.Z);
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
