/// <summary>Lets its object be dragged in front of everything. It always goes back; a listener decides what the drop meant.</summary>
public class DraggableCollider : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>
    /// Taken from the position at start. Each release or disabling returns the object here, so a
    /// lasting move must change this field too.
    /// </summary>
    [NotAuthored]
    public Vector3 startPosition;

    private Vector2 offset;
    private SpriteView? sr;
    private int sortingOrder;
    private bool startPosDetermined;
    private bool held;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second press while held would save short.MaxValue as the order to restore, leaving the
        // sprite in front for good.
        if (held) return;
        (held, sortingOrder) = (true, sr?.Order ?? 0);
        sr?.Order = short.MaxValue;
        // Keeps the grabbed point under the pointer: an object at x 5 pressed at 3 has offset 2,
        // so a pointer at 4 puts it at 6.
        offset = Transform.Position.XY - pointer.WorldPosition.XY;
        Object.GetAll<IBeginColliderDrag>().ForEach(listener => listener.OnBeginColliderDrag());
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (held) Transform.Position = (pointer.WorldPosition.XY + offset).At(Transform.Position.Z);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!held) return;
        // Listeners run after the return, so they read the start position, not the place of the
        // drop.
        PutBack();
        Object.GetAll<IEndColliderDrag>().ForEach(listener => listener.OnEndColliderDrag());
    }

    protected override void OnCreate() => sr = Get<SpriteView>();

    protected override void OnStart() => (startPosition, startPosDetermined) = (Transform.Position, true);

    protected override void OnDisable() => PutBack();

    private void PutBack()
    {
        if (held) sr?.Order = sortingOrder;
        held = false;
        if (startPosDetermined) Transform.Position = startPosition;
    }
}
