namespace Scene27;

/// <summary>
/// The stick figures of the stone bed: each step shows a picture, and the sticks laid on the field must copy one of its figures, as
/// many of each form and each where the figure has it, give or take <see cref="patternsAccuracy"/>, anywhere on the field. A figure
/// laid, a cover slides over the picture, the sticks go back and the next picture comes. The last figure solves it. The step reached
/// is not kept: a visit starts again with the first. A near miss is told: the figure's own sticks out of place, or its forms in other
/// counts.
/// </summary>
public sealed class Sticks : global::Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_STICKS_";

    /// <summary>How far a stick may lie from its place in the figure, in units.</summary>
    public float patternsAccuracy = 0.3f;

    /// <summary>Swallows taps while the pictures change.</summary>
    public SceneObject inputBlocker = null!;

    public Collider fieldCollider = null!;
    public SoundClip? solvedSound;
    public SoundClip? stickSound;
    public Stick[] sticks = [];
    public Step[] steps = [];

    /// <summary>Slides along its x over the picture.</summary>
    public Transform cover = null!;

    /// <summary>The cover's x, in its parent, when it is out of the way.</summary>
    public float coverHiddenX;

    /// <summary>Units a second.</summary>
    public float coverMoveSpeed = 10;

    /// <summary>Told when a figure is laid that is not the last, as the sticks go back.</summary>
    public SceneEvent StepLaid = new();

    /// <summary>Told when the sticks on the field are a figure's own, as many of each form, but do not lie as the figure has them.</summary>
    public SceneEvent WrongPlace = new();

    /// <summary>Told when the field holds a stick of every form of a figure and as many sticks or more, but not as many of each.</summary>
    public SceneEvent WrongCount = new();

    private readonly List<Collider> overlapping = [];

    /// <summary>The cover's x as drawn, over the picture.</summary>
    public float coverShownX { get; private set; }

    /// <summary>The step asked for, counted from 0 on every visit.</summary>
    public int currentStep { get; private set; }

    public Routine? nextStepAnim { get; private set; }

    public Routine? solvedAnim { get; private set; }

    public static bool IsSolved => Custom.Utils.GetProgressFlag(nameof(Solved), PREFIX_FOR_SERIALIZATON);

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void Solve()
    {
        if (Solved) return;
        StopAnimations();
        inputBlocker.SetActive(false);
        SetCoverX(coverHiddenX);
        ShowStep(-1);
        foreach (var stick in sticks) stick.SetOnInitialPosition();
        SoundManager.Play(solvedSound);
        Solved = true;
        NotifyObserversDirect();
    }

    public bool IsStickOnField(Stick stick) =>
        stick.col is { } col && Physics.Overlapping(col, overlapping) > 0 && overlapping.Contains(fieldCollider);

    public void OnStickMoved(Stick moved)
    {
        if (Solved || nextStepAnim is not null || solvedAnim is not null) return;
        SoundManager.Play(stickSound);
        var onField = sticks.Where(IsStickOnField).ToArray();
        var byType = onField.ToLookup(stick => stick.type);
        var patterns = steps[currentStep].patterns;
        if (!patterns.Any(pattern => pattern.IsLaidBy(onField, byType, patternsAccuracy)))
        {
            TellNearMiss(patterns, onField.Length, byType);
            return;
        }

        if (currentStep < steps.Length - 1)
        {
            nextStepAnim = StartRoutine(NextStep());
            return;
        }

        Solved = true;
        solvedAnim = StartRoutine(SolvedAnim());
    }

    protected override void SetUp()
    {
        currentStep = 0;
        coverShownX = cover.LocalPosition.X;
        SetCoverX(coverHiddenX);
        foreach (var stick in sticks) stick.Initialize(IsStickOnField, OnStickMoved);
        ShowStep(Solved ? -1 : currentStep);
        foreach (var pattern in steps.SelectMany(step => step.patterns)) pattern.Initialize();
    }

    // A change of pictures cut off by closing the view is ended at once.
    protected override void OnEnable()
    {
        base.OnEnable();
        inputBlocker.SetActive(false);
        if (nextStepAnim is not null)
        {
            nextStepAnim = null;
            ShowStep(currentStep);
            SetCoverX(coverHiddenX);
            steps[currentStep].Shown.Invoke();
        }

        if (solvedAnim is not null)
        {
            solvedAnim = null;
            NotifyObserversDirect();
            SetCoverX(coverHiddenX);
            ShowStep(-1);
        }
    }

    private void TellNearMiss(Pattern[] patterns, int onField, ILookup<Stick.Type, Stick> byType)
    {
        if (patterns.Any(pattern => pattern.HasCounts(onField, byType))) WrongPlace.Invoke();
        else if (patterns.Any(pattern => onField >= pattern.sticks.Length && pattern.dictTypeCounts.Keys.All(byType.Contains))) WrongCount.Invoke();
    }

    private void StopAnimations()
    {
        nextStepAnim?.Stop();
        solvedAnim?.Stop();
        (nextStepAnim, solvedAnim) = (null, null);
    }

    private void ShowStep(int index)
    {
        foreach (var (i, step) in steps.Index()) step.bg.SetActive(i == index);
    }

    private void SetCoverX(float x) => cover.LocalPosition = cover.LocalPosition with { X = x };

    private IEnumerator NextStep()
    {
        inputBlocker.SetActive(true);
        currentStep++;
        foreach (var stick in sticks) stick.SetOnInitialPosition();
        StepLaid.Invoke();
        yield return MoveCover(coverShownX);
        ShowStep(currentStep);
        steps[currentStep].Shown.Invoke();
        yield return MoveCover(coverHiddenX);
        nextStepAnim = null;
        inputBlocker.SetActive(false);
    }

    private IEnumerator SolvedAnim()
    {
        inputBlocker.SetActive(true);
        foreach (var stick in sticks) stick.SetOnInitialPosition();
        yield return MoveCover(coverShownX);
        ShowStep(-1);
        SoundManager.Play(solvedSound);
        yield return MoveCover(coverHiddenX);
        solvedAnim = null;
        inputBlocker.SetActive(false);
        NotifyObserversDirect();
    }

    private IEnumerator MoveCover(float x)
    {
        var target = cover.LocalPosition with { X = x };
        while (cover.LocalPosition.X != target.X)
        {
            cover.LocalPosition = Maths.MoveTowards(cover.LocalPosition, target, coverMoveSpeed * Time.DeltaTime);
            yield return null;
        }
    }

    /// <summary>A step: its picture, and the figures that it accepts, tried in order.</summary>
    public sealed class Step
    {
        public SceneObject bg = null!;
        public Pattern[] patterns = [];

        /// <summary>Told when its picture comes out from under the cover.</summary>
        public SceneEvent Shown = new();
    }
}
