/// <summary>Whether anything of some layers is inside its trigger area, as a condition.</summary>
public class OnAreaEnter : TolLogicBehaviourBase, ITriggerListener
{
    public LayerMask layerMask = LayerMask.All;

    /// <summary>
    /// Holds each object once, however many of its colliders enter.
    /// </summary>
    private readonly List<SceneObject> triggered = [];

    public IReadOnlyList<SceneObject> TriggeredObjects => triggered;

    public override bool CalcLogicResult() => triggered.Count > 0;

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (!layerMask.Has(other.Object.Layer) || triggered.Contains(other.Object)) return;
        triggered.Add(other.Object);
        // Only the step from empty to occupied changes the result, so a second object entering is
        // not announced. The list is updated first because observers recalculate during the call.
        if (triggered.Count == 1) NotifyObserversDirect();
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (!layerMask.Has(other.Object.Layer)) return;
        triggered.Remove(other.Object);
        // Announced once the last object has gone; while others remain the result is still true.
        if (triggered.Count == 0) NotifyObserversDirect();
    }
}
