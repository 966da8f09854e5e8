namespace Scene26;

/// <summary>A thing laid in its place in the board room. It keeps its depth while it is dragged, and only triggers on its own layer count.</summary>
public sealed class Draggable : DragIntoTrigger<Draggable>
{
    protected override Vector3 DragOffset(Vector3 pointerMoved) => pointerMoved.XY.At(0);

    protected override bool Counts(Collider trigger) => trigger.Object.Layer == Object.Layer;
}
