/// <summary>Pieces dragged from their home slots into the slots where they belong, such as digits into the gaps of a sum. Only the solved flag is kept.</summary>
public abstract class SlotDrag<TNumb, TSlot> : Puzzle
    where TNumb : SlotDragPiece<TNumb, TSlot>
    where TSlot : SlotDragSlot<TNumb>
{
    public TNumb[] numbers = null!;

    /// <summary>The slots that must hold their pieces, in the order in which a solve fills them.</summary>
    public TSlot[] equasionSlots = null!;

    /// <summary>At least one for each piece.</summary>
    public TSlot[] numbersSlots = null!;

    public TSlot? GetSlotByNumb(TNumb numb) =>
        equasionSlots.FirstOrDefault(slot => slot.placedNumb == numb) ?? numbersSlots.FirstOrDefault(slot => slot.placedNumb == numb);

    public void OnNumbersMoved()
    {
        if (equasionSlots.All(slot => slot.placedNumb == slot.correctNumb)) Win();
    }

    public void Solve()
    {
        if (Solved) return;
        Initialize();
        foreach (var slot in equasionSlots.Where(slot => slot.placedNumb != slot.correctNumb)) Fill(slot);
        Win();
    }

    protected override void SetUp()
    {
        foreach (var numb in numbers) numb.Initialize(this);
        if (!Solved) return;
        foreach (var slot in equasionSlots)
        {
            if (slot.correctNumb is { } numb) Move(numb, slot);
        }
    }

    private void Move(TNumb numb, TSlot slot)
    {
        if (GetSlotByNumb(numb) is { } old && old != slot) old.PlaceNumb(null);
        slot.PlaceNumb(numb);
        numb.SetOnSlotPosition(slot);
    }

    // The piece that belongs here comes in; a wrong one that was here takes its place.
    private void Fill(TSlot slot)
    {
        if (slot.correctNumb is not { } right) return;
        var from = GetSlotByNumb(right);
        if (slot.placedNumb is { } wrong)
        {
            from?.PlaceNumb(wrong);
            if (from is not null) wrong.SetOnSlotPosition(from);
        }
        else
        {
            from?.PlaceNumb(null);
        }

        slot.PlaceNumb(right);
        right.SetOnSlotPosition(slot);
    }
}
