namespace Scene14;

/// <summary>
/// The playroom's key, whose bits have slid out of order along the blade: tap two bits to exchange them, or slide one along the blade
/// onto another. They start reversed but for the last, which stays on its place; only the bits' x along the blade is the solution.
/// </summary>
public sealed class Key : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_KEY_";

    public SoundClip?[] swapSounds = [];
    public float moveAnimSpeed = 5;
    public OnColliderClick[] partsTriggers = [];

    /// <summary>Raised when a bit that was slid along the blade is let go where no other bit stands, and goes back.</summary>
    public SceneEvent Misdropped = new();

    private List<Part> parts = [];
    private SelectionData selection;

    // The bit being slid by a finger, and the local x and z it was lifted from.
    private (Part Bit, float X, float Z)? lifted;
    private Routine? returning;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private PickTwoSwap<Part> Picks => field ??= new(this, Mark, Swap, OnSwapped);

    public void OnPartClick(Part part)
    {
        if (returning is null) Picks.Tap(part);
    }

    /// <summary>Lifts the bit under a beginning drag, marked, to be slid along the blade.</summary>
    public void LiftBit(PointerEvent pointer)
    {
        if (Picks.IsSwapping || lifted is not null || returning is not null || PartOf(pointer.Dragged) is not { } bit) return;
        Picks.Unmark();
        Picks.Tap(bit);
        lifted = (bit, bit.X, bit.Z);
        bit.Z -= 0.2f;
    }

    /// <summary>Slides the lifted bit with the finger, along the blade and no further than its end bits.</summary>
    public void SlideBit(PointerEvent pointer)
    {
        if (returning is not null || lifted is not var (bit, x, _) || Blade(pointer) is not { } moved) return;
        bit.X = Math.Clamp(x + moved, parts.Min(part => part.correctPosition), parts.Max(part => part.correctPosition));
    }

    /// <summary>Swaps the lifted bit with the one it was let go on; anywhere else, it goes back to its place.</summary>
    public void DropBit(PointerEvent pointer)
    {
        if (returning is not null || lifted is not var (bit, x, z)) return;
        var spacing = parts.Where(part => part != bit).Min(part => Math.Abs(part.correctPosition - bit.correctPosition));
        var target = parts.Where(part => part != bit).MinBy(part => Math.Abs(part.X - bit.X));
        if (target is not null && Math.Abs(target.X - bit.X) < spacing / 2)
        {
            Picks.Tap(target);
            return;
        }

        Picks.Unmark();
        returning = StartRoutine(PutBack(bit, x, z));
        Misdropped.Invoke();
    }

    protected override void SetUp()
    {
        parts = [.. partsTriggers.Select(trigger => new Part(trigger))];
        foreach (var part in parts)
        {
            part.selection.SetActive(false);
            part.trigger.OnClick.AddListener(() => OnPartClick(part));
        }

        if (Solved) return;
        foreach (var (first, last) in OuterPairs(parts)) ExchangeX(first, last);
        for (var j = 0; j < parts.Count - 1; j++) ExchangeX(parts[j], parts[j + 1]);
    }

    // A bit that is only marked stays marked; a swap cut short puts both bits back where they stood before it.
    protected override void OnDisable()
    {
        // A bit held or on its way back is put back on its place, unmarked.
        if (lifted is var (bit, x, z) && !Picks.IsSwapping)
        {
            returning?.Stop();
            (bit.X, bit.Z, lifted, returning) = (x, z, null, null);
            Picks.Unmark();
        }

        if (Picks.Interrupt() is not var (first, second)) return;
        first.selection.SetActive(false);
        (first.X, first.Z, second.X, second.Z) = (selection.pos1.X, selection.pos1.Y, selection.pos2.X, selection.pos2.Y);
        selection = default;
    }

    private Part? PartOf(SceneObject? thing) => parts.Find(part => part.trigger.Object == thing);

    // How far the finger has gone along the blade since the press, in the blade's units.
    private float? Blade(PointerEvent pointer) => lifted is not var (bit, _, _) ? null : bit.transform.Parent is not { } blade
        ? pointer.WorldPosition.X - pointer.PressWorldPosition.X
        : blade.ToLocal(pointer.WorldPosition).X - blade.ToLocal(pointer.PressWorldPosition).X;

    private IEnumerator PutBack(Part bit, float x, float z)
    {
        yield return SwapMotion.Move(moveAnimSpeed, (bit.transform, bit.transform.LocalPosition with { X = x }));
        (bit.Z, lifted, returning) = (z, null, null);
    }

    private static void ExchangeX(Part a, Part b) => (a.X, b.X) = (b.X, a.X);

    private void Mark(Part part, bool shown)
    {
        part.selection.SetActive(shown);
        selection.part1 = shown ? part : null;
    }

    private IEnumerator Swap(Part first, Part second)
    {
        // A bit slid onto another goes on from where it was let go, to the place of the other, which takes the slid bit's own.
        var from = lifted is var (_, x, z) ? new Vector2(x, z) : new Vector2(first.X, first.Z);
        lifted = null;
        selection = new SelectionData { part1 = first, part2 = second, pos1 = from, pos2 = new(second.X, second.Z) };
        SoundManager.Play(swapSounds.RandomItem());
        (first.Z, second.Z) = (selection.pos1.Y - 0.2f, selection.pos2.Y - 0.1f);
        yield return null;
        yield return SwapMotion.Move(
            moveAnimSpeed,
            (first.transform, first.transform.LocalPosition with { X = selection.pos2.X }),
            (second.transform, second.transform.LocalPosition with { X = selection.pos1.X }));
        (first.Z, second.Z) = (selection.pos1.Y, selection.pos2.Y);
        selection = default;
    }

    private void OnSwapped()
    {
        if (parts.All(part => part.X == part.correctPosition)) Win();
    }

    /// <summary>The marked bit and the one tapped second, with the local x and z (as x and y) that each had at the second tap.</summary>
    public struct SelectionData
    {
        public Part? part1;
        public Part? part2;
        public Vector2 pos1;
        public Vector2 pos2;
    }

    /// <summary>A bit of the key. Its trigger's object is the bit; the first child of that is its mark.</summary>
    public sealed class Part(OnColliderClick clickable)
    {
        public readonly OnColliderClick trigger = clickable;
        public readonly SceneObject selection = clickable.Object.Children[0];
        public readonly float correctPosition = clickable.Transform.LocalPosition.X;
        public readonly Transform transform = clickable.Transform;
        public readonly SpriteView? spriteRenderer = clickable.Get<SpriteView>();

        public float X
        {
            get => transform.LocalPosition.X;
            set => transform.LocalPosition = transform.LocalPosition with { X = value };
        }

        public float Z
        {
            get => transform.LocalPosition.Z;
            set => transform.LocalPosition = transform.LocalPosition with { Z = value };
        }
    }
}
