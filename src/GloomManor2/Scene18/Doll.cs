namespace Scene18;

/// <summary>
/// The sewing room's doll, which takes its stuffing, its clothes and the needle, each while its condition holds. It saves nothing:
/// the conditions are other components' state, and the reactions save what they change.
/// </summary>
public sealed class Doll : Component, ITriggerListener
{
    public TolLogicBehaviourBase isWaitingForFiller = null!;
    public TolLogicBehaviourBase isWaitingForNeedle = null!;
    public TolLogicBehaviourBase isWaitingForCloses = null!;
    public SceneEvent onFiller = new();
    public SceneEvent onNeedle = new();
    public SceneEvent onCloses = new();
    public Draggable[] draggables = [];

    private bool initialized;

    /// <summary>The pieces whose colliders lie inside the doll's trigger now.</summary>
    public HashSet<Draggable> draggablesInRange { get; } = [];

    /// <summary>Whether queries saw triggers before the doll was enabled; none while it is not.</summary>
    public bool? hitTriggers { get; private set; }

    public void Intialize()
    {
        if (initialized) return;
        initialized = true;
        foreach (var piece in draggables) piece.Initialize(OnDraggableMoved);
    }

    /// <summary>For whatever applies the needle: sews the doll while it waits for the needle.</summary>
    public void ApplyNeedle()
    {
        if (isWaitingForNeedle.CalcLogicResult()) onNeedle.Invoke();
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Get<Draggable>() is { } piece) draggablesInRange.Add(piece);
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.Get<Draggable>() is { } piece) draggablesInRange.Remove(piece);
    }

    protected override void OnCreate() => Intialize();

    protected override void OnEnable()
    {
        hitTriggers = Physics.HitTriggers;
        Physics.HitTriggers = true;
    }

    protected override void OnDisable()
    {
        if (hitTriggers is { } before) Physics.HitTriggers = before;
        hitTriggers = null;
    }

    private bool OnDraggableMoved(Draggable piece)
    {
        if (!draggablesInRange.Contains(piece)) return false;
        var (waiting, reaction) = piece.type == Draggable.Type.Filler ? (isWaitingForFiller, onFiller) : (isWaitingForCloses, onCloses);
        if (!waiting.CalcLogicResult()) return false;
        reaction.Invoke();
        return true;
    }
}
