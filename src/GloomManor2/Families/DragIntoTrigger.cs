/// <summary>
/// A dragged thing that does what it is for when it is let go inside a trigger that counts for it, and always springs back. Leaving any
/// trigger that counts puts it out of range, even while it still lies in another. Several can be held at once.
/// </summary>
public abstract class DragIntoTrigger<TSelf> : DragToTrigger<TSelf>, ITriggerListener
    where TSelf : DragIntoTrigger<TSelf>
{
    public SceneEvent triggered = new();

    /// <summary>Set by the last trigger that it entered, cleared by the last that it left.</summary>
    public bool triggerInRange { get; private set; }

    protected override bool OneAtATime => false;

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.IsTrigger && Counts(other)) triggerInRange = true;
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.IsTrigger && Counts(other)) triggerInRange = false;
    }

    /// <summary>Whether a trigger is one of its own: by default, any.</summary>
    protected virtual bool Counts(Collider trigger) => true;

    protected override bool React()
    {
        if (!triggerInRange) return false;
        triggered.Invoke();
        return true;
    }
}
