namespace Scene28;

/// <summary>
/// The conservatory's board of pinned moths, matched in pairs that show the same picture. A tap lights a moth; a tap on its twin keeps
/// both lit and pins them for good, and a tap on any other puts the first one out again. Only the solved flag is kept: the pairs found
/// in a visit are not.
/// </summary>
public sealed class Butterfiles : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BUTTERFLIES_";

    /// <summary>One a moth, in any order; each pair's two carry the same picture.</summary>
    public OnColliderClick[] triggers = [];

    public Butterfly[] butterflies { get; private set; } = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>Marks the board solved and leaves the moths as they are.</summary>
    public void Solve()
    {
        if (!Solved) Win();
    }

    public void OnClickButterfly(Butterfly butterfly)
    {
        if (Solved || !butterfly.trigger.Enabled) return;
        var selected = butterflies.FirstOrDefault(each => each.Lit && each.trigger.Enabled);
        if (selected is null)
        {
            butterfly.highlight?.SetActive(true);
            return;
        }

        if (selected == butterfly || selected.sprite != butterfly.sprite)
        {
            selected.highlight?.SetActive(false);
            return;
        }

        selected.trigger.Enabled = butterfly.trigger.Enabled = false;
        butterfly.highlight?.SetActive(true);
        if (butterflies.All(each => !each.trigger.Enabled)) Win();
    }

    protected override void SetUp()
    {
        var solved = Solved;
        butterflies = Array.ConvertAll(triggers, trigger => new Butterfly(trigger));
        foreach (var butterfly in butterflies)
        {
            butterfly.trigger.Enabled = !solved;
            butterfly.highlight?.SetActive(false);
            butterfly.trigger.OnClick.AddListener(() => OnClickButterfly(butterfly));
        }
    }

    /// <summary>A moth: its click target, its picture, and its light, the first child of the target's object.</summary>
    public sealed class Butterfly(OnColliderClick trigger)
    {
        /// <summary>Enabled while it can still be tapped: not yet matched, on a board not solved when it was set up.</summary>
        public readonly OnColliderClick trigger = trigger;

        public readonly Sprite? sprite = trigger.Get<SpriteView>()?.Sprite;

        public readonly SceneObject? highlight = trigger.Object.Children.FirstOrDefault();

        public bool Lit => highlight?.ActiveSelf == true;
    }
}
