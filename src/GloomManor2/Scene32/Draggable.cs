namespace Scene32;

/// <summary>
/// A block of the sluice that slides along either axis, as the first movement of the finger chooses, until its box meets another
/// collider at its depth. The drag sound plays once a drag, after a little travel.
/// </summary>
public sealed class Draggable : SlidingBlock<Draggable>
{
    public float soundMoveDistance = 0.25f;
    public SoundClip[] dragSounds = [];

    /// <summary>Where it may go on the chosen axis; none until the axis is chosen.</summary>
    public RangeFloatExt? moveRange { get; private set; }

    public bool soundPlayed { get; private set; }

    private readonly List<Hit> raycastHitsBuffer = [];

    protected override bool TakenByDragging => true;

    protected override int? SlideAxis => moveRange is null ? null : moveRange.isHorisontal ? 0 : 1;

    protected override RangeFloat? SlideRange => moveRange;

    public RangeFloatExt CalcMoveRange(bool horizontal)
    {
        var range = new RangeFloatExt { isHorisontal = horizontal, valueMin = -Unbounded, valueMax = Unbounded };
        var (axis, direction) = horizontal ? (0, Vector2.UnitX) : (1, Vector2.UnitY);
        var halfSide = (boxCollider.Size[axis] + boxCollider.Offset[axis]) * Transform.Scale[axis] * 1.05f * 0.5f;
        if (Raycast(-direction, out var below)) range.valueMin = below.Point[axis] + halfSide;
        if (Raycast(direction, out var above)) range.valueMax = above.Point[axis] - halfSide;
        var current = Transform.Position[axis];
        (range.valueMin, range.valueMax) = (Math.Min(range.valueMin, current), Math.Max(range.valueMax, current));
        return range;
    }

    /// <summary>Casts its box, a little smaller, along a direction, and finds the nearest other collider at its depth.</summary>
    public bool Raycast(Vector2 direction, out Hit hit)
    {
        var scale = Transform.Scale.X;
        var centre = Transform.Position.XY + boxCollider.Offset * scale;
        Physics.CastBox(centre, boxCollider.Size * scale * 0.95f, 0, direction, raycastHitsBuffer, AtDepth(Transform.Position.Z));
        Hit? nearest = null;
        foreach (var each in raycastHitsBuffer)
        {
            if (each.Collider != boxCollider && each.Distance <= (nearest?.Distance ?? float.MaxValue)) nearest = each;
        }

        hit = nearest ?? default;
        return nearest is not null;
    }

    protected override void OnTaken(PointerEvent pointer)
    {
        base.OnTaken(pointer);
        (soundPlayed, moveRange) = (false, null);
    }

    protected override void DragTo(Vector3 moved)
    {
        var (dx, dy) = (moved.X - dragStartPos.X, moved.Y - dragStartPos.Y);
        if (moveRange is null)
        {
            var threshold = Math.Min(boxCollider.Size.X, boxCollider.Size.Y) * Transform.Scale.X * 0.04f;
            if (Math.Abs(dx) > Math.Abs(dy) && Math.Abs(dx) > threshold) moveRange = CalcMoveRange(horizontal: true);
            else if (Math.Abs(dy) > Math.Abs(dx) && Math.Abs(dy) > threshold) moveRange = CalcMoveRange(horizontal: false);
            else return;
        }

        base.DragTo(moved);
        if (soundPlayed || new Vector2(dx, dy).Length() <= soundMoveDistance) return;
        soundPlayed = true;
        if (dragSounds.RandomItem() is { } clip) SoundManager.Play(SoundManager.DefaultParams(clip, maxDuplicates: 1));
    }

    /// <summary>A range that knows its axis.</summary>
    public sealed class RangeFloatExt : RangeFloat
    {
        public bool isHorisontal;
    }
}
