/// <summary>
/// A picture cut into parts that stand on a ring, each drawn at its true turn. They start with their turns exchanged; the player taps
/// one part and then another, and the two exchange turns: they come forward, grow, turn into each other's angle and settle back. A part
/// at its true turn is tinted. The first part is the ring's fixed point: the scramble never moves it.
/// </summary>
public abstract class RingSwap<TPart> : Puzzle
    where TPart : RingSwapPart
{
    /// <summary>Catches every tap while the parts move.</summary>
    public SceneObject uiBlocker = null!;

    public SoundClip? moveSound;
    public SoundClip? animEndSound;
    public SoundClip? selectionSound;

    /// <summary>How long a solve by a hint shows the turned parts before it counts.</summary>
    public float solveAnimDelay = 2;

    public Color partOnCorrectPositionColor = new(0, 1, 0, 1);

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 180;

    /// <summary>Scale units a second.</summary>
    public float scaleSpeed = 1;

    /// <summary>How much the two parts grow while they turn.</summary>
    public float scaleMult = 1.3f;

    /// <summary>In ring order.</summary>
    public TPart[] parts = null!;

    private AnimData animData;
    private Routine? solveAnimRoutine;
    private SoundManager.SoundHandle moving;

    public void Solve()
    {
        if (Solved) return;
        solveAnimRoutine?.Stop();
        solveAnimRoutine = StartRoutine(SolveRoutine());
    }

    protected override void SetUp()
    {
        uiBlocker.SetActive(false);
        foreach (var part in parts)
        {
            part.Initialize();
            part.OnClick.AddListener(() => OnPartClick(part));
        }

        if (!Solved) Scramble();
        foreach (var part in parts) part.UpdateColor(partOnCorrectPositionColor);
    }

    // A closed view undoes a running exchange. A solve that a hint has paid for is not lost with it: it counts at once.
    protected override void OnDisable()
    {
        StopSwapAnim();
        if (solveAnimRoutine is null) return;
        solveAnimRoutine.Stop();
        FinishSolve();
    }

    private void Scramble()
    {
        var (count, half) = (parts.Length, parts.Length / 2);
        for (var i = 0; i + 1 < half; i++) Exchange(parts[i + 1], parts[half + i]);
        Exchange(parts[count - 1], parts.RandomItem(1, count - 1)!);
    }

    private static void Exchange(TPart a, TPart b) => (a.ZRot, b.ZRot) = (b.ZRot, a.ZRot);

    private void OnPartClick(TPart? part)
    {
        if (animData.routine is not null || part is null || AnswersSolved()) return;
        var picked = parts.FirstOrDefault(other => other.Selected);
        if (picked is null || picked == part)
        {
            part.Selected = picked is null;
            SoundManager.Play(selectionSound);
            return;
        }

        picked.Selected = false;
        animData = new AnimData
        {
            first = picked,
            second = part,
            firstStartRot = picked.ZRot,
            secondStartRot = part.ZRot,
            firstStartPos = picked.tr.LocalPosition.Z,
            secondStartPos = part.tr.LocalPosition.Z,
            firstStartScale = picked.tr.LocalScale,
            secondStartScale = part.tr.LocalScale,
        };

        // A swap with nothing to grow or turn ends within its first step, before the handle could be kept.
        var routine = StartRoutine(SwapAnim());
        if (routine is { IsRunning: true }) animData.routine = routine;
    }

    private IEnumerator SwapAnim()
    {
        var (first, second) = (animData.first!, animData.second!);
        uiBlocker.SetActive(true);
        first.SetInitialColor();
        second.SetInitialColor();
        SetDepth(first, animData.firstStartPos - 0.1f);
        SetDepth(second, animData.secondStartPos - 0.1f);
        yield return ScaleTo(first, Grown(animData.firstStartScale), second, Grown(animData.secondStartScale));

        SoundManager.Play(moveSound, out moving);
        while (first.ZRot != animData.secondStartRot && second.ZRot != animData.firstStartRot)
        {
            var step = rotationSpeed * Time.DeltaTime;
            first.ZRot = Maths.MoveTowardsAngle(first.ZRot, animData.secondStartRot, step);
            second.ZRot = Maths.MoveTowardsAngle(second.ZRot, animData.firstStartRot, step);
            yield return null;
        }

        // The two turn the same arc, but rounding can leave the one a hair short when the other arrives.
        (first.ZRot, second.ZRot) = (animData.secondStartRot, animData.firstStartRot);
        moving.Stop();
        yield return ScaleTo(first, animData.firstStartScale, second, animData.secondStartScale);

        SoundManager.Play(animEndSound);
        foreach (var (part, depth, scale) in Starts())
        {
            SetDepth(part, depth);
            part.tr.LocalScale = scale;
            part.UpdateColor(partOnCorrectPositionColor);
        }

        animData.routine = null;
        uiBlocker.SetActive(false);
        if (parts.All(part => part.OnPlace)) Win();
    }

    /// <summary>Undoes a running exchange: both parts go back to how they stood when it began.</summary>
    private void StopSwapAnim()
    {
        if (animData.routine is not { } routine) return;
        uiBlocker.OrNull()?.SetActive(false);
        routine.Stop();
        animData.routine = null;
        moving.Stop();
        foreach (var (part, depth, scale) in Starts())
        {
            part.ZRot = part == animData.first ? animData.firstStartRot : animData.secondStartRot;
            SetDepth(part, depth);
            part.tr.LocalScale = scale;
            part.UpdateColor(partOnCorrectPositionColor);
        }
    }

    private IEnumerator SolveRoutine()
    {
        StopSwapAnim();
        uiBlocker.SetActive(true);
        foreach (var part in parts)
        {
            part.ZRot = part.CorrectRotation;
            part.Selected = false;
        }

        yield return Wait.Seconds(solveAnimDelay);
        FinishSolve();
    }

    private void FinishSolve()
    {
        uiBlocker.OrNull()?.SetActive(false);
        solveAnimRoutine = null;
        Win();
    }

    /// <summary>Both grow or shrink towards their scales, until either has it: parts of one size arrive together.</summary>
    private IEnumerator ScaleTo(TPart first, Vector3 firstTo, TPart second, Vector3 secondTo)
    {
        while (!first.tr.LocalScale.IsAt(firstTo) && !second.tr.LocalScale.IsAt(secondTo))
        {
            var step = scaleSpeed * Time.DeltaTime;
            first.tr.LocalScale = Maths.MoveTowards(first.tr.LocalScale, firstTo, step);
            second.tr.LocalScale = Maths.MoveTowards(second.tr.LocalScale, secondTo, step);
            yield return null;
        }
    }

    private Vector3 Grown(Vector3 scale) => scale with { X = scale.X * scaleMult, Y = scale.Y * scaleMult };

    private IEnumerable<(TPart Part, float Depth, Vector3 Scale)> Starts()
    {
        if (animData.first is { } first) yield return (first, animData.firstStartPos, animData.firstStartScale);
        if (animData.second is { } second) yield return (second, animData.secondStartPos, animData.secondStartScale);
    }

    private static void SetDepth(TPart part, float z) => part.tr.LocalPosition = part.tr.LocalPosition with { Z = z };

    /// <summary>The exchange that runs: it runs exactly while <see cref="routine"/> is set.</summary>
    public struct AnimData
    {
        public Routine? routine;
        public TPart? first;
        public TPart? second;
        public float firstStartRot;
        public float secondStartRot;
        public float firstStartPos;
        public float secondStartPos;
        public Vector3 firstStartScale;
        public Vector3 secondStartScale;
    }
}
