namespace Scene31;

/// <summary>
/// The vault's relay box: with its button pushed the relays are live, and a tap turns a relay's arrow on to its next mark. Throwing
/// the lever up with the button pushed tests them: every arrow on its right mark solves it; anything else sparks, and the box goes
/// back to the start. Only the solved flag is kept; the box itself always starts cold.
/// </summary>
public sealed partial class Transformer : Puzzle, IValidated
{
    public const string PREFIX_FOR_SERIALIZATON = "p_TRANSFORMER_";

    public Relay[] relays = [];

    /// <summary>Lit while the button is pushed.</summary>
    public SceneObject[] transistorHighlights = [];

    public OnColliderClick button = null!;
    public SceneObject buttonPushed = null!;
    public SceneObject buttonUnpushed = null!;
    public SoundClip? pushBtnSnd;
    public SoundClip? unpushBtnSnd;

    public OnColliderClick lever = null!;
    public SceneObject leverUp = null!;
    public SceneObject leverDown = null!;
    public SoundClip? leverSnd;
    public SoundClip? electroOnSnd;

    public SceneObject uiBlocker = null!;

    /// <summary>Plays its first clip, which must not loop, at a wrong test.</summary>
    public ClipPlayer wrongCombinationAnim = null!;

    /// <summary>Degrees a second at which the skip turns the arrows.</summary>
    public float solveRotationSpeed = 270;

    /// <summary>Answers a tap that the box ignores: a relay with the button out, or anything once it is solved.</summary>
    public SceneEvent Refused = new();

    private Routine? failure;
    private Routine? solving;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public bool IsButtonPushed => buttonPushed.ActiveSelf;

    public bool IsLeverUp => leverUp.ActiveSelf;

    public bool Failing => failure is not null;

    public void SetButton(bool pushed)
    {
        buttonPushed.SetActive(pushed);
        buttonUnpushed.SetActive(!pushed);
        foreach (var light in transistorHighlights) light.SetActive(pushed);
        foreach (var relay in relays) relay.UpdateHighlights(disableAll: !pushed);
    }

    public void SetLever(bool up)
    {
        leverUp.SetActive(up);
        leverDown.SetActive(!up);
    }

    /// <summary>Turns every arrow to its right mark and throws the switches, which solves it.</summary>
    public void Solve()
    {
        Initialize();
        if (solving is not null || Solved) return;
        solving = StartRoutine(SolveAnim());
    }

    public void Validate(Action<string> reportMistake)
    {
        foreach (var relay in relays.Where(relay => !relay.angles.Any(entry => Maths.DeltaAngle(entry.angle, relay.correctAngle) == 0)))
            reportMistake($"The relay of {relay.arrow?.Object.Name} is to point at {relay.correctAngle}, which is none of its marks.");
    }

    protected override void SetUp()
    {
        uiBlocker.SetActive(false);
        SetButton(false);
        SetLever(false);
        foreach (var relay in relays)
        {
            relay.SetAngle(relay.angles[0]);
            relay.trigger.OnClick.AddListener(() => OnRelayClick(relay));
        }

        button.OnClick.AddListener(OnButtonClick);
        lever.OnClick.AddListener(OnLeverClick);
    }

    private bool RefusesTap()
    {
        if (Solved) Refused.Invoke();
        return failure is not null || Solved;
    }

    private void OnRelayClick(Relay relay)
    {
        if (failure is not null) return;
        if (Solved || !IsButtonPushed)
        {
            Refused.Invoke();
            return;
        }

        relay.SetAngle(relay.GetNextAngle());
        relay.UpdateHighlights(disableAll: false);
    }

    private void OnButtonClick()
    {
        if (RefusesTap()) return;
        SetButton(!IsButtonPushed);
        SoundManager.Play(IsButtonPushed ? pushBtnSnd : unpushBtnSnd);
        if (!IsButtonPushed || !IsLeverUp) return;
        SetLever(false);
        SoundManager.Play(leverSnd);
    }

    private void OnLeverClick()
    {
        if (RefusesTap()) return;
        SetLever(!IsLeverUp);
        SoundManager.Play(leverSnd);
        if (!IsLeverUp) return;
        SoundManager.Play(electroOnSnd);
        TestCombination();
    }

    private void TestCombination()
    {
        if (IsLeverUp && IsButtonPushed && relays.All(relay => relay.IsAngleCorrect()))
        {
            Win();
            return;
        }

        if (!IsButtonPushed) return;
        failure?.Stop();
        failure = StartRoutine(Fail());
    }

    private IEnumerator Fail()
    {
        uiBlocker.SetActive(true);
        yield return PlayAnim.Play(wrongCombinationAnim);
        ResetBox();
    }

    /// <summary>Back to the start: the blocker gone, the button out, the lever down and every arrow on its first mark.</summary>
    private void ResetBox()
    {
        failure = null;
        uiBlocker.SetActive(false);
        SetButton(false);
        SetLever(false);
        foreach (var relay in relays) relay.SetAngle(relay.angles[0]);
    }

    private IEnumerator SolveAnim()
    {
        uiBlocker.SetActive(true);
        while (!relays.All(relay => relay.IsAngleCorrect()))
        {
            var step = Time.DeltaTime * solveRotationSpeed;
            foreach (var relay in relays) relay.arrow.LocalAngle = Maths.MoveTowardsAngle(relay.arrow.LocalAngle, relay.correctAngle, step);
            yield return null;
        }

        FinishSolve(sounds: true);
    }

    private void FinishSolve(bool sounds)
    {
        var (leverWasDown, buttonWasOut) = (!IsLeverUp, !IsButtonPushed);
        SetLever(true);
        SetButton(true);
        if (sounds && leverWasDown) SoundManager.Play(leverSnd);
        if (sounds && buttonWasOut) SoundManager.Play(pushBtnSnd);
        uiBlocker.SetActive(false);
        solving = null;
        TestCombination();
    }

    // Put away mid-spark, the box is left as the spark would have left it. Put away mid-skip, the skip that was paid for is done at
    // once, without its sounds.
    protected override void OnDisable()
    {
        if (failure is not null)
        {
            failure.Stop();
            if (wrongCombinationAnim.Find(null) is { } spark)
            {
                spark.Time = spark.Length;
                wrongCombinationAnim.Sample();
            }

            ResetBox();
        }

        if (solving is null) return;
        solving.Stop();
        foreach (var relay in relays) relay.arrow.LocalAngle = relay.correctAngle;
        FinishSolve(sounds: false);
    }
}
