namespace Scene32;

/// <summary>A zone that is true while its object lies in it. It tells of every object of its layers that comes or goes.</summary>
public sealed class Trigger : TolLogicBehaviourBase, ITriggerListener
{
    public SceneObject correctObject = null!;
    public LayerMask layerMask = LayerMask.All;

    private readonly List<SceneObject> triggered = [];

    public IReadOnlyList<SceneObject> TriggeredObjects => triggered.AsReadOnly();

    public override bool CalcLogicResult() => triggered.Contains(correctObject);

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (!layerMask.Has(other.Object.Layer) || triggered.Contains(other.Object)) return;
        triggered.Add(other.Object);
        NotifyObserversDirect();
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (triggered.Remove(other.Object)) NotifyObserversDirect();
    }
}
