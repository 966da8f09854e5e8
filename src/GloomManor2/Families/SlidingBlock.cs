/// <summary>
/// A block that slides along one axis, without being lifted, inside the range that it measured between the colliders at its depth. Its
/// highlight, its first child if it has children, shows while it is held; a drag that leaves it where it was is answered. Disabled, it
/// lets go where it stands, and so does whichever block of its kind is held.
/// </summary>
public abstract class SlidingBlock<TSelf> : DragPiece<TSelf>
    where TSelf : SlidingBlock<TSelf>
{
    /// <summary>How far in front and behind it colliders count as at its depth.</summary>
    protected const float DepthReach = 0.1f;

    /// <summary>The end of a range on a side where nothing stops it.</summary>
    protected const float Unbounded = 2147483648f;

    private const float StillDistance = 0.02f;

    /// <summary>Which colliders stop it; its depth window is set for each drag.</summary>
    public QueryFilter contactFilter;

    public SceneObject? highlight;

    protected BoxShape boxCollider { get; private set; } = null!;

    /// <summary>The axis it slides along, 0 for x and 1 for y, once it is known.</summary>
    protected abstract int? SlideAxis { get; }

    /// <summary>Where it may go on that axis.</summary>
    protected abstract RangeFloat? SlideRange { get; }

    protected override void OnCreate()
    {
        boxCollider = Require<BoxShape>();
        if (Object.Children is [var first, ..]) highlight = first;
        highlight?.SetActive(false);
    }

    protected override void OnTaken(PointerEvent pointer) => highlight?.SetActive(true);

    protected override Vector3 DragOffset(Vector3 pointerMoved) => pointerMoved.XY.At(0);

    protected override void DragTo(Vector3 moved)
    {
        if (SlideAxis is not { } axis || SlideRange is not { } range) return;
        var position = Transform.Position;
        position[axis] = range.Clamp(moved[axis]);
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

    /// <summary>The colliders of <see cref="contactFilter"/> at about a depth.</summary>
    protected QueryFilter AtDepth(float z) => contactFilter.Within(z - DepthReach, z + DepthReach);
}
