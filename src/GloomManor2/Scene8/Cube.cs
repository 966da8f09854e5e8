/*
 * Shuffles the tiles at set-up unless the puzzle is solved, then exchanges the two that are
 * tapped. Taps go through Picks, which calls Mark to show or hide a frame, Exchange to swap the
 * places and OnSwapped to test for the win. Highlight is built in SetUp, so nothing may be marked
 * before that.
 */
namespace Scene8;

/// <summary>The laboratory's inlaid box: tap two tiles to exchange them, until each stands where a tile of its shape belongs.</summary>
public sealed class Cube : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CUBE_";

    public SoundClip? itemSound;
    public SceneObject rectHighlight = null!;
    public SceneObject angleHighlight = null!;
    public Part[] parts = null!;

    private Highlight highlight = null!;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private PickTwoSwap<Part> Picks => field ??= new(this, Mark, Exchange, OnSwapped);

    protected override void SetUp()
    {
        highlight = new Highlight(rectHighlight, angleHighlight);
        highlight.Hide();
        foreach (var part in parts)
        {
            part.Initialize();
            part.OnClick += OnPartClick;
        }

        if (Solved) return;
        foreach (var (first, last) in OuterPairs(parts)) ExchangePlaces(first.tr, last.tr);
    }

    protected override void OnDestroy()
    {
        // Tiles may be destroyed before the box, so only living ones are unsubscribed.
        foreach (var part in parts.Where(part => part.IsAlive())) part.OnClick -= OnPartClick;
    }

    private void OnPartClick(Part part)
    {
        if (Solved) return;
        SoundManager.Play(itemSound);
        Picks.Tap(part);
    }

    private void Mark(Part part, bool shown)
    {
        if (shown) highlight.Show(part);
        else highlight.Hide();
    }

    /// <summary>
    /// The swap is instant. It is an iterator only to fit Picks, so its body runs when it is
    /// stepped and not when it is called.
    /// </summary>
    private static IEnumerator Exchange(Part first, Part second)
    {
        ExchangePlaces(first.tr, second.tr);
        yield break;
    }

    private void OnSwapped()
    {
        // Each tile judges its own place, so tiles of one shape can stand in for each other.
        if (parts.All(part => part.OnCorrectPosision)) Win();
    }

    /// <summary>The square frame or the corner frame, laid over the picked tile; the corner is drawn for a bottom-right tile.</summary>
    public sealed class Highlight(SceneObject goRect, SceneObject goAngle)
    {
        public Part? part;

        public void Show(Part picked)
        {
            part = picked;
            var isRect = picked.shape == Part.Shape.Rect;
            goRect.SetActive(isRect);
            goAngle.SetActive(!isRect);
            var frame = isRect ? goRect : goAngle;
            // The frame takes the tile's X and Y but keeps its own Z, and so its depth.
            frame.Transform.Position = picked.tr.Position with { Z = frame.Transform.Position.Z };
            if (!isRect) frame.Transform.LocalAngle = CornerAngle(picked.shape);
        }

        public void Hide()
        {
            part = null;
            // A frame may already be destroyed when this is called, hence OrNull.
            goRect.OrNull()?.SetActive(false);
            goAngle.OrNull()?.SetActive(false);
        }

        /// <summary>
        /// Angles turn the bottom-right drawing to the other corners, so TL needs a half turn. Show
        /// asks only for corner shapes, which leaves 0 for the bottom right.
        /// </summary>
        private static float CornerAngle(Part.Shape shape) => shape switch
        {
            Part.Shape.TR => 90,
            Part.Shape.BL => -90,
            Part.Shape.TL => 180,
            _ => 0,
        };
    }
}
