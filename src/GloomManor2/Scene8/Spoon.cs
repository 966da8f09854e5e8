/*
 * Keeps a list of the jars the scoop is touching, so that a drop can be matched to the nearest
 * one. Trigger and collision events both feed the list through Enter and Leave. On a drop, OnMoved
 * decides; a refusal sends the spoon back through ResetPosition, which needs Initialize to have
 * run first.
 */
namespace Scene8;

/// <summary>The scoop of the chemistry table. Dropped on a powder jar, it hands the scooping to the jar's own clip.</summary>
public sealed class Spoon : DragPiece<Spoon>, ITriggerListener, ICollisionListener
{
    public SceneObject? shadow;
    public Transform center = null!;

    /// <summary>Asked on each drop whether the table takes it; if not, it goes back.</summary>
    public Func<Spoon, bool>? OnMoved;

    public List<PlayAnim> animsInRange { get; } = [];

    public Transform tr { get; private set; } = null!;

    public Vector3 initialPosition { get; private set; }

    public void Initialize()
    {
        tr = Transform;
        initialPosition = tr.LocalPosition;
    }

    public PlayAnim? GetClosestAnim()
    {
        var bowl = center.Position;
        // Distance is taken from the bowl, not from the spoon's own origin. Destroyed jars still
        // in the list are passed over, and with no jar left the result is null.
        return animsInRange.Where(jar => jar.IsAlive()).MinBy(jar => Vector3.DistanceSquared(jar.Transform.Position, bowl));
    }

    public void ResetPosition()
    {
        LetGo();
        tr.LocalPosition = initialPosition;
        shadow?.SetActive(true);
    }

    void ITriggerListener.OnTriggerBegin(Collider other) => Enter(other);

    void ITriggerListener.OnTriggerEnd(Collider other) => Leave(other);

    void ICollisionListener.OnCollisionBegin(Contact contact) => Enter(contact.Other);

    void ICollisionListener.OnCollisionEnd(Contact contact) => Leave(contact.Other);

    protected override void OnTaken(PointerEvent pointer) => shadow?.SetActive(false);

    protected override void OnDropped()
    {
        if (OnMoved?.Invoke(this) == true) return;
        ResetPosition();
        Miss();
    }

    protected override void OnPutBack() => ResetPosition();

    private void Enter(Collider other)
    {
        // A jar is listed once even if both kinds of event report it, so a single Leave takes it
        // out.
        if (other.Get<PlayAnim>() is { } jar && !animsInRange.Contains(jar)) animsInRange.Add(jar);
    }

    private void Leave(Collider other)
    {
        if (other.Get<PlayAnim>() is { } jar) animsInRange.Remove(jar);
    }
}
