/// <summary>
/// A dial like a safe's: turned to each of its angles in order, each from the right side, and let go on the last. How far it has come
/// is shown by a mark for each angle reached, and lives only while it is enabled: a look elsewhere starts the voyage again, and the marks
/// go with it.
/// </summary>
public class Globe : TolLogicBehaviourBase, IPointerDown, IDrag, IPointerUp, IValidated
{
    private const string PREFIX_FOR_SERIALIZATON = "p_GLOBE_";

    public Angle[] unlockAngles = [new()];

    /// <summary>The whole width of the window round a target.</summary>
    public float unlockAngleGap;

    /// <summary>Degrees of turning the wrong way that start the sequence again.</summary>
    public float wrongAngleReserve = 5;

    public SoundClip? rotationSound;
    public float playEveryNDegree = 2;
    public int maxSoundDuplicates = 1;

    /// <summary>Shown one by one as the dial reaches each of its angles in turn, and all of them once it is solved.</summary>
    public SceneObject[] calledMarks = [];

    /// <summary>Said when a turn is let go short of the end: one line for each number of angles reached, from none.</summary>
    public Term[] stopLines = [];

    private readonly DialDrag drag = new();
    private bool initialized;
    private int _currentAngle;
    private bool _validAngleLastFrame;
    private float _angleReserve;
    private float _lastSoundAngle;
    private Direction _direction;
    private bool turnedThisPress;

    public enum Direction
    {
        None,
        Clock_wise,
        Counterclock_wise,
    }

    public static bool Solved
    {
        get => Custom.Utils.GetProgressFlag(nameof(Solved), PREFIX_FOR_SERIALIZATON);
        private set => Custom.Utils.SetProgressFlag(nameof(Solved), PREFIX_FOR_SERIALIZATON, value);
    }

    private bool OnLastTarget => _currentAngle == unlockAngles.Length - 1;

    /// <summary>The angles reached: those passed in order, and the one it stands at now.</summary>
    public int Reached => Solved ? unlockAngles.Length : _currentAngle + (_validAngleLastFrame ? 1 : 0);

    public override bool CalcLogicResult() => Solved;

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        _angleReserve = wrongAngleReserve;
        _lastSoundAngle = AngleToSoundAngle(Transform.LocalAngle);
    }

    public bool IsValidAngle(float angle) => PlumUtils.AngleInRage(angle, unlockAngles[_currentAngle].angle, unlockAngleGap);

    public bool IsValidDirection(int index) => _direction == Direction.None || _direction == unlockAngles[index].direction;

    public float AngleToSoundAngle(float angle) => MathF.Round(angle / playEveryNDegree) * playEveryNDegree;

    public void AddAngle(float delta) => SetAngle(DialDrag.Wrap(Transform.LocalAngle) + delta);

    public void SetAngle(float angle)
    {
        if (!initialized) return;
        var turn = Maths.DeltaAngle(Transform.LocalAngle, angle);
        (Transform.LocalAngle, Transform.Tilt) = (angle, Vector2.Zero);
        Click(angle);
        _direction = turn > 0 ? Direction.Counterclock_wise : turn < 0 ? Direction.Clock_wise : Direction.None;
        if (!Solved && !IsValidAngle(angle)) JudgeTurn(turn);
        _validAngleLastFrame = IsValidAngle(angle);
        ShowReached();
    }

    public void Solve()
    {
        if (!initialized || Solved || unlockAngles.Length == 0) return;
        SetAngle(unlockAngles[^1].angle);
        Win();
    }

    public void StopDragging() => drag.Stop();

    public void PointerProcessingEnd(int pointerId) => drag.End(pointerId);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!drag.Begin(pointer, Transform)) return;
        _angleReserve = wrongAngleReserve;
        turnedThisPress = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (drag.Turn(pointer, Transform) is not { } turn) return;
        turnedThisPress |= turn != 0;
        AddAngle(turn);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        PointerProcessingEnd(pointer.Id);
        if (!Solved && _validAngleLastFrame && OnLastTarget) Win();
        else if (!Solved && turnedThisPress && stopLines.Length > 0) DezariZozoz.Instance.Dialogs.Say(stopLines[Math.Min(Reached, stopLines.Length - 1)].Text, -1);
        turnedThisPress = false;
    }

    public void Validate(Action<string> reportMistake)
    {
        if (unlockAngles.Length == 0) reportMistake("A globe needs at least one of unlockAngles.");
        if (playEveryNDegree <= 0) reportMistake("playEveryNDegree must be above 0.");
    }

    protected override void OnCreate() => Initialize();

    protected override void OnEnable() => ShowReached();

    protected override void OnDisable()
    {
        (_validAngleLastFrame, _currentAngle) = (false, 0);
        StopDragging();
    }

    private void JudgeTurn(float turn)
    {
        if (_validAngleLastFrame && !OnLastTarget && IsValidDirection(_currentAngle + 1))
        {
            _currentAngle++;
            _angleReserve = wrongAngleReserve;
        }
        else if (!IsValidDirection(_currentAngle))
        {
            _angleReserve -= Math.Abs(turn);
            if (_angleReserve <= 0) _currentAngle = 0;
        }
    }

    private void Click(float angle)
    {
        if (Math.Abs(Maths.DeltaAngle(_lastSoundAngle, angle)) <= playEveryNDegree) return;
        _lastSoundAngle = AngleToSoundAngle(angle);
        SoundManager.Play(SoundManager.DefaultParams(rotationSound) with { maxDuplicates = maxSoundDuplicates });
    }

    private void Win()
    {
        Solved = true;
        ShowReached();
        NotifyObserversDirect();
    }

    private void ShowReached()
    {
        foreach (var (index, mark) in calledMarks.Index()) mark.SetActive(index < Reached);
    }

    /// <summary>A target, and the way that the dial must turn towards it.</summary>
    public class Angle
    {
        public float angle;
        public Direction direction;
    }
}
