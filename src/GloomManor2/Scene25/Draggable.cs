namespace Scene25;

/// <summary>
/// A thing dragged onto whatever it is for: let go while it lies in any trigger, it fires <see cref="triggered"/>, and it always springs
/// back. Leaving any trigger counts as out of range, even while it still lies in another. Several can be held at once.
/// </summary>
public sealed class Draggable : DragToTrigger<Draggable>, ITriggerListener
{
    public SceneEvent triggered = new();

    /// <summary>Set by the last trigger that it entered, cleared by the last that it left.</summary>
    public bool triggerInRange { get; private set; }

    protected override bool OneAtATime => false;

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.IsTrigger) triggerInRange = true;
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.IsTrigger) triggerInRange = false;
    }

    protected override bool React()
    {
        if (!triggerInRange) return false;
        triggered.Invoke();
        return true;
    }
}
