namespace Scene18;

/// <summary>A thing for the doll, stuffing or clothes: dragged onto it and judged there by the doll, then back where it was taken.</summary>
public sealed class Draggable : DragToTrigger<Draggable>
{
    public Type type;

    /// <summary>What the piece is for the doll.</summary>
    public enum Type
    {
        Filler = 0,
        Closes = 1,
    }

    /// <summary>Every picture of the piece, drawn one sorting step higher while it is held.</summary>
    public IReadOnlyList<SpriteView> srs { get; private set; } = [];

    /// <summary>The doll's judgement of a release, where the piece was let go: whether it took the piece.</summary>
    public Func<Draggable, bool>? onDraggableMoved { get; private set; }

    public void Initialize(Func<Draggable, bool> onMoved)
    {
        onDraggableMoved = onMoved;
        srs = Object.GetAllInChildren<SpriteView>(includeInactive: true);
    }

    protected override void OnTaken(PointerEvent pointer) => Raise(1);

    protected override void OnLetGo() => Raise(-1);

    protected override bool React() => onDraggableMoved?.Invoke(this) == true;

    private void Raise(int steps)
    {
        foreach (var sprite in srs) sprite.Order += steps;
    }
}
