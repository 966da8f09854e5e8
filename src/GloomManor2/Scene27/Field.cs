namespace Scene27;

/// <summary>
/// The sand of the stone bed. A press on the sand beside a stick that lies there, as between the legs of a bundle or in a heap of
/// them, takes the nearest such stick within <see cref="reach"/> of it, so that a heap can be spread; a drag that takes none is answered by
/// <see cref="Missed"/>.
/// </summary>
public sealed class Field : Component, IPointerDown, IDragBegin, IDrag, IPointerUp, IDragEnd
{
    public Sticks bed = null!;

    /// <summary>How far beside a stick a press on the sand still takes it, in units.</summary>
    public float reach = 0.3f;

    public SceneEvent Missed = new();

    private Stick? taken;

    public void OnPointerDown(PointerEvent pointer)
    {
        taken = Nearest(pointer.WorldPosition.XY);
        taken?.OnPointerDown(pointer);
    }

    public void OnDragBegin(PointerEvent pointer) => taken?.OnDragBegin(pointer);

    public void OnDrag(PointerEvent pointer) => taken?.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => taken?.OnPointerUp(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
        if (taken is null) Missed.Invoke();
        else taken.OnDragEnd(pointer);
        taken = null;
    }

    // The nearest by the edge of its hit area, so that a press between a bundle's legs counts as on it; of a heap, the top one.
    private Stick? Nearest(Vector2 at) =>
        bed.sticks.Where(bed.IsStickOnField)
            .Select(stick => (stick, distance: stick.col is { } col ? Vector2.Distance(col.Bounds.Clamp(at), at) : float.MaxValue))
            .Where(each => each.distance <= reach)
            .OrderBy(each => each.distance)
            .ThenBy(each => each.stick.tr.Position.Z)
            .Select(each => each.stick)
            .FirstOrDefault();
}
