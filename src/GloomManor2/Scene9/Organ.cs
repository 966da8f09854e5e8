namespace Scene9;

/// <summary>A wax organ of the cold room, dragged between its place on the table and the scale.</summary>
public sealed class Organ : DragPiece<Organ>, ITriggerListener, IItemReactable, IPointerDown
{
    public int weight;
    public Type type;
    public Transform positionOnScales = null!;
    public SceneObject onTable = null!;
    public SceneObject onScales = null!;

    private Transform? scalesCollider;
    private Vector3 initialPosition;
    private bool takenFromScale;

    /// <summary>It was let go, on the scale or not.</summary>
    public event Action<Organ, bool>? OnMoved;

    /// <summary>It was disabled while held; the scale puts it back where it lay.</summary>
    public event Action<Organ>? OnPutBackUnmoved;

    /// <summary>The kinds of organ, by which the scale's contents are saved.</summary>
    public enum Type
    {
        Brain,
        Heart,
        LungLeft,
        LungRight,
        Adrenal,
        Spleen,
        Kidneys,
        Liver,
    }

    /// <summary>Whether it overlaps the scale.</summary>
    public bool scalesInRange { get; set; }

    // While an item is chosen in the bar, a press uses it on the organ and takes nothing.
    protected override bool CanBeTaken => scalesCollider is not null && ChosenItem is null;

    private static string? ChosenItem => UIInventory.Instance is { draggingNow: null } bar ? bar.GetSelectedItemKey() : null;

    public void Initialize(Transform scales)
    {
        (scalesCollider, initialPosition) = (scales, Transform.LocalPosition);
        Show(onScale: false);
    }

    public void PlaceOnScales()
    {
        Show(onScale: true);
        Transform.Position = positionOnScales.Position;
    }

    public void ResetPosition()
    {
        Show(onScale: false);
        Transform.LocalPosition = initialPosition;
    }

    /// <summary>Hands the item to the reaction of the look that shows.</summary>
    public bool ReactWithItem(string itemKey) =>
        (onTable.ActiveSelf ? onTable : onScales).Get<AItemReactableBehaviour>() is { } reaction &&
        AItemReactableProxy.ReactWithItem(reaction, itemKey, ActiveCondition.Always);

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (ChosenItem is not { } item)
        {
            OnPointerDown(pointer);
            return;
        }

        var bar = UIInventory.Instance!;
        bar.Select(null);
        if (!ReactWithItem(item)) DezariZozoz.Instance.Dialogs.Say(bar.YouCantApplyThisItemHere.Text, -1);
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Transform == scalesCollider) scalesInRange = true;
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.Transform == scalesCollider) scalesInRange = false;
    }

    protected override void OnTaken(PointerEvent pointer)
    {
        Transform.Position = Transform.Position with { Z = scalesCollider!.Position.Z };
        takenFromScale = onScales.ActiveSelf;
        Show(onScale: false);
    }

    // Organs slide over the slab, at the scale's depth, with no lift.
    protected override void DragTo(Vector3 lifted) => Transform.Position = lifted with { Z = scalesCollider!.Position.Z };

    protected override void OnDropped()
    {
        if (scalesInRange) PlaceOnScales();
        else ResetPosition();
        OnMoved?.Invoke(this, scalesInRange);
        if (!scalesInRange && !takenFromScale) Miss();
    }

    protected override void OnPutBack() => OnPutBackUnmoved?.Invoke(this);

    private void Show(bool onScale)
    {
        onTable.SetActive(!onScale);
        onScales.SetActive(onScale);
    }
}
