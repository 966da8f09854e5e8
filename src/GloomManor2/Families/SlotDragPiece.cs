/// <summary>A piece that always lies on a slot: dropped, it goes to the nearest slot that it touches, and changes places with what lay there.</summary>
public abstract class SlotDragPiece<TSelf, TSlot> : DragPiece<TSelf>, ITriggerListener
    where TSelf : SlotDragPiece<TSelf, TSlot>
    where TSlot : SlotDragSlot<TSelf>
{
    public SceneObject spriteNormal = null!;

    /// <summary>Shown over the ordinary look while the piece lies on the slot it belongs to.</summary>
    public SceneObject? spriteCorrect;

    public List<TSlot> slotsInRange { get; } = [];

    /// <summary>Its depth in front of the slot that it lies on, as drawn.</summary>
    public float slotOffsetZ { get; private set; }

    public SlotDrag<TSelf, TSlot>? gameCtrl { get; private set; }

    protected override bool TakenByDragging => true;

    protected override bool CanBeTaken => gameCtrl is { Solved: false };

    private TSlot? Slot => gameCtrl?.GetSlotByNumb((TSelf)this);

    /// <summary>Puts it on the nearest empty home slot.</summary>
    public void Initialize(SlotDrag<TSelf, TSlot> controller)
    {
        gameCtrl = controller;
        if (FindClosestSlot(controller.numbersSlots, emptyOnly: true) is not { } home) return;
        home.PlaceNumb((TSelf)this);
        slotOffsetZ = Transform.Position.Z - home.Transform.Position.Z;
        SetOnSlotPosition(home);
    }

    public void SetOnSlotPosition(TSlot slot)
    {
        var place = slot.Transform.Position;
        Transform.Position = place with { Z = place.Z + slotOffsetZ };
        SetSprite(slot.correctNumb != this);
    }

    public void SetSprite(bool normal)
    {
        if (normal) spriteNormal.SetActive(true);
        spriteCorrect?.SetActive(!normal);
    }

    /// <summary>The nearest of these slots; of two as near, the first.</summary>
    public TSlot? FindClosestSlot(IEnumerable<TSlot> slots, bool emptyOnly)
    {
        var here = Transform.Position;
        TSlot? closest = null;
        foreach (var slot in slots.Where(slot => !emptyOnly || slot.placedNumb is null))
        {
            if (closest is null || Vector3.DistanceSquared(slot.Transform.Position, here) < Vector3.DistanceSquared(closest.Transform.Position, here))
                closest = slot;
        }

        return closest;
    }

    /// <summary>Ends its drag, if it is held, on the slot that it came from.</summary>
    public void StopDragging() => PutBack();

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Get<TSlot>() is { } slot && !slotsInRange.Contains(slot)) slotsInRange.Add(slot);
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.Get<TSlot>() is { } slot) slotsInRange.Remove(slot);
    }

    protected override void OnTaken(PointerEvent pointer)
    {
        SetSprite(true);
        Slot?.ShowEmpty();
    }

    protected override void OnDropped()
    {
        DropOn(FindClosestSlot(slotsInRange, emptyOnly: false));
        gameCtrl?.OnNumbersMoved();
    }

    // Back where the drag began, and on its slot again, with that slot's look and its own.
    protected override void OnPutBack()
    {
        if (Slot is not { } slot) return;
        slot.PlaceNumb((TSelf)this);
        SetOnSlotPosition(slot);
    }

    private void DropOn(TSlot? target)
    {
        var old = Slot;
        if (target is not null && (target == old || target.placedNumb is null))
        {
            old?.PlaceNumb(null);
            SetOnSlotPosition(target);
            target.PlaceNumb((TSelf)this);
            return;
        }

        if (target is { placedNumb: { } other } && old is not null)
        {
            old.PlaceNumb(other);
            other.SetOnSlotPosition(old);
            target.PlaceNumb((TSelf)this);
            SetOnSlotPosition(target);
            return;
        }

        if (target is not null) Log.Error("Failed to place numb", this);
        Transform.Position = dragStartPos;
        OnPutBack();
    }
}
