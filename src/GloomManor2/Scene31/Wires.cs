namespace Scene31;

/// <summary>
/// The vault's cables to the winch, each with a clip at either end: it is done while both clips of every cable bite on pins of
/// that cable's own set, both on one pin included. A lamp a cable shows green or red once both its clips are on pins. Only the
/// solved flag is kept, and once it is set the wiring is final.
/// </summary>
public sealed class Wires : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_WIRES_2_";

    /// <summary>Shown by the skip, until the tap that ends it.</summary>
    public SceneObject uiBlocker = null!;

    public SoundClip? indicatorGreenSnd;
    public SoundClip? indicatorRedSnd;
    public SoundClip? clipSnd;

    public WireData[] wires = [];

    private OnColliderClick? finishTap;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private IEnumerable<Wire> Clips => wires.SelectMany(wire => (Wire[])[wire.clipUp, wire.clipDown]);

    public void UpdateIndicators()
    {
        foreach (var wire in wires)
        {
            var clipped = wire.clipUp.CurrentPosition is not null && wire.clipDown.CurrentPosition is not null;
            var right = wire.IsOnCorrectPosition;
            wire.indicatorGreen.SetActive(clipped && right);
            wire.indicatorRed.SetActive(clipped && !right);
        }
    }

    public void OnClipMoveStart(Wire clip)
    {
        if (Solved) return;
        foreach (var each in Clips) each.Touchable = each == Wire.Selected;
        UpdateIndicators();
    }

    public void OnClipMoveEnd(Wire clip)
    {
        if (Solved) return;
        foreach (var wire in wires)
        {
            wire.clipUp.Touchable = wire.clipDown.Touchable = true;
            if (clip == wire.clipUp || clip == wire.clipDown) SoundManager.Play(wire.IsOnCorrectPosition ? indicatorGreenSnd : indicatorRedSnd);
        }

        SoundManager.Play(clipSnd);
        UpdateIndicators();
        var result = wires.All(wire => wire.IsOnCorrectPosition);
        if (result == Solved) return;
        Solved = result;
        NotifyObserversDirect();
    }

    /// <summary>Clips every cable onto its pins, and waits for a tap on the blocker to call it done.</summary>
    public void Solve()
    {
        Initialize();
        foreach (var clip in Clips)
        {
            clip.EndMove();
            clip.SetOnPosition(clip.correctPosition!);
            clip.Touchable = true;
        }

        UpdateIndicators();
        uiBlocker.SetActive(true);

        // A second skip before the tap must not leave two taps to finish it.
        finishTap.OrNull()?.Destroy();
        finishTap = uiBlocker.Add<OnColliderClick>();
        finishTap.OnClick.AddListener(FinishSolve);
    }

    protected override void SetUp()
    {
        uiBlocker.SetActive(false);
        foreach (var wire in wires)
        {
            foreach (var (clip, pin) in (ReadOnlySpan<(Wire, Transform)>)[(wire.clipUp, wire.validPins[0]), (wire.clipDown, wire.validPins[1])])
            {
                clip.Initialize(this, pin);
                clip.OnMoveStart += OnClipMoveStart;
                clip.OnMoveEnd += OnClipMoveEnd;
            }
        }

        UpdateIndicators();
    }

    private void FinishSolve()
    {
        finishTap.OrNull()?.Destroy();
        finishTap = null;
        uiBlocker.SetActive(false);
        if (!Solved) Win();
    }

    /// <summary>One cable: its two clips, its lamp, and the pins either clip may bite on.</summary>
    public sealed class WireData
    {
        public Wire clipUp = null!;
        public Wire clipDown = null!;
        public SceneObject indicatorGreen = null!;
        public SceneObject indicatorRed = null!;

        /// <summary>Two or more; the skip puts the top clip on the first and the bottom clip on the second.</summary>
        public Transform[] validPins = [];

        public bool IsOnCorrectPosition => OnValidPin(clipUp) && OnValidPin(clipDown);

        private bool OnValidPin(Wire clip) => clip.CurrentPosition is { } pin && validPins.Contains(pin);
    }
}
