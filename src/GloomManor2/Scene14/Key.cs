namespace Scene14;

/// <summary>
/// The playroom's key, whose bits have slid out of order along the blade: tap two bits to exchange them. They start reversed but
/// for the last, which stays on its place; only the bits' x along the blade is the solution.
/// </summary>
public sealed class Key : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_KEY_";

    public SoundClip?[] swapSounds = [];
    public float moveAnimSpeed = 5;
    public OnColliderClick[] partsTriggers = [];

    private List<Part> parts = [];
    private SelectionData selection;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private PickTwoSwap<Part> Picks => field ??= new(this, Mark, Swap, OnSwapped);

    public void OnPartClick(Part part) => Picks.Tap(part);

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
        if (Picks.Interrupt() is not var (first, second)) return;
        first.selection.SetActive(false);
        (first.X, first.Z, second.X, second.Z) = (selection.pos1.X, selection.pos1.Y, selection.pos2.X, selection.pos2.Y);
        selection = default;
    }

    private static void ExchangeX(Part a, Part b) => (a.X, b.X) = (b.X, a.X);

    private void Mark(Part part, bool shown)
    {
        part.selection.SetActive(shown);
        selection.part1 = shown ? part : null;
    }

    private IEnumerator Swap(Part first, Part second)
    {
        selection = new SelectionData { part1 = first, part2 = second, pos1 = new(first.X, first.Z), pos2 = new(second.X, second.Z) };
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
