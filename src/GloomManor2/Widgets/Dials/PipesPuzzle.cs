/// <summary>Valves, a pump crank and a gauge: true when every valve is open and the crank is wound. It has no solved flag.</summary>
public class PipesPuzzle : RotationalLocksSet, IValidated
{
    public Charger charger = null!;

    /// <summary>The gauge's needle. The window of its angleRange is the scale.</summary>
    public RotationalLock arrow = null!;

    public Transform arrowRootToShake = null!;
    public float arrowSpeed = 100;

    private float targetAngle;
    /// <summary>
    /// The result last announced. MoveArrow compares against it to find changes.
    /// </summary>
    private bool lastLogicResult = true;

    public override void Initialize()
    {
        if (Initialized) return;
        base.Initialize();
        arrow.Initialize();
        // The bounds must be in place before charger.Initialize, which loads the saved sum through
        // them. With angleToCharge at 720 they are -720 to 0: clockwise turns wind the crank, and
        // counter-clockwise ones can only unwind it to 0.
        charger.ClampAngleSum = new Vector2(-charger.angleToCharge, 0);
        // Without this the charger would freeze its sum on reaching the full charge, and the crank
        // could no longer be unwound.
        charger.BlockCharge = true;
        charger.Initialize();
        // Takes the loaded state as already known, so that MoveArrow does not announce it as a
        // change.
        lastLogicResult = CalcLogicResult();
    }

    public override bool CalcLogicResult() => base.CalcLogicResult() && charger.RotationAngleSumReached;

    public override void Unlock()
    {
        if (!Initialized || CalcLogicResult()) return;
        base.Unlock();
        charger.Unlock();
        // The needle jumps to its place before observers are told. Announce also updates
        // lastLogicResult, so MoveArrow does not tell them a second time.
        SnapArrow();
        Announce();
    }

    /// <summary>The crank fills one half of the scale, and the open valves the other.</summary>
    public void UpdateTargetAngle()
    {
        var open = 0f;
        foreach (var valve in locks) open += valve.IsLocked ? 0 : 1;
        var charge = Math.Min(1, Math.Abs(charger.RotationAngleSum / charger.angleToCharge));
        // Each part runs from 0 to 1 and their sum is halved. With a scale of 180 degrees from
        // -90, half a charge and one of two valves open give (0.5 + 0.5) / 2, so the needle aims
        // at 0.
        targetAngle = arrow.angleRange.valueMin + arrow.angleRange.Range * (charge + open / locks.Length) / 2;
    }

    public void Validate(Action<string> reportMistake)
    {
        // With no valves, open / locks.Length would be 0 / 0, which is NaN, and the needle would
        // have no target.
        if (locks.Length == 0) reportMistake("A pipes puzzle needs at least one valve in locks.");
        if (locks.Any(valve => valve.id == "")) reportMistake("Give every valve an id: their saved angles are all that keeps it solved.");
        if (charger.direction == Charger.Direction.Counterclock_wise) reportMistake("Only clockwise turns charge the crank.");
        if (arrow.unlockAngles.Length > 0) reportMistake("Give the arrow 'unlockAngles: []', or passing one refreshes the scene.");
    }

    protected override void OnEnable()
    {
        // This must come before SnapArrow, since the arrow's SetAngle does nothing until it is
        // initialized.
        Initialize();
        SnapArrow();
        StartRoutine(MoveArrow());
        StartRoutine(Tremble());
    }

    protected override void OnDisable() => StopAllRoutines();

    private void SnapArrow()
    {
        UpdateTargetAngle();
        arrow.SetAngle(targetAngle);
    }

    private void Announce()
    {
        lastLogicResult = CalcLogicResult();
        NotifyObserversDirect();
    }

    private IEnumerator MoveArrow()
    {
        while (true)
        {
            yield return null;
            // The result is polled each frame, because the crank with its charge blocked raises no
            // event of its own.
            if (CalcLogicResult() != lastLogicResult) Announce();
            UpdateTargetAngle();
            if (arrow.Angle != targetAngle) arrow.SetAngle(Maths.MoveTowards(arrow.Angle, targetAngle, Time.DeltaTime * arrowSpeed));
        }
    }

    private IEnumerator Tremble()
    {
        while (true)
        {
            var angle = DialDrag.Wrap(arrowRootToShake.LocalAngle);
            // When solved, the target is the present angle, so the pipe rests where it is.
            // Otherwise it heads for a new random angle within 5 degrees of upright; a move
            // already begun is finished first.
            var target = CalcLogicResult() ? angle : Rng.Range(-5, 5);
            while (angle != target)
            {
                arrowRootToShake.LocalAngle = angle = Maths.MoveTowards(angle, target, Time.DeltaTime * arrowSpeed);
                yield return null;
            }

            // When the inner loop has nothing to do, this yield is what keeps the outer loop from
            // running for ever within one frame.
            yield return null;
        }
    }
}
