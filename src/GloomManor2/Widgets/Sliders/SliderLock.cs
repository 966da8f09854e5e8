/// <summary>A knob dragged up and down between two bounds; true while it stands at its target level.</summary>
public class SliderLock : TolLogicBehaviourBase, IPointerDown, IDrag, IValidated
{
    private const string TickSet = "tick";

    /// <summary>The height is saved under it, even when it is empty: give each slider of a scene its own.</summary>
    public string id = "";

    public Transform upBound = null!;
    public Transform lowBound = null!;
    public Transform targetLevel = null!;

    /// <summary>The whole height of the window round the target level.</summary>
    public float unlockLevelGap = 0.05f;

    /// <summary>Plays its set "tick" at the ends of the travel.</summary>
    public PlaySound? tickSound;

    private float pressedAtY;
    private float? lastTickAt;
    private bool initialized;

    public bool Locked { get; private set; } = true;

    public float MinY => lowBound.Position.Y;

    public float MaxY => upBound.Position.Y;

    private float Y
    {
        get => Transform.Position.Y;
        set => Transform.Position = Transform.Position with { Y = value };
    }

    public override bool CalcLogicResult() => !Locked;

    public void Validate(Action<string> reportMistake) => SavedName.CheckId(id, reportMistake);

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        Y = ClampYPos(Custom.Utils.GetProgressF(id, Scenes.ActiveName, Y));
        Locked = IsLocked(Y);
    }

    public bool IsLocked(float y) =>
        !PlumUtils.IsValueInRange(y, targetLevel.Position.Y - unlockLevelGap / 2, targetLevel.Position.Y + unlockLevelGap / 2);

    public float ClampYPos(float y) => Maths.Clamp(y, MinY, MaxY);

    public void UpdateLockState()
    {
        if (IsLocked(Y) == Locked) return;
        Locked = !Locked;
        NotifyObserversDirect();
    }

    public void OnPointerDown(PointerEvent pointer) => pressedAtY = Y;

    public void OnDrag(PointerEvent pointer)
    {
        Y = ClampYPos(pressedAtY + pointer.WorldPosition.Y - pointer.PressWorldPosition.Y);
        TickAtEnds();
        UpdateLockState();
    }

    protected override void OnEnable() => Initialize();

    protected override void OnDisable() => Custom.Utils.SetProgressF(id, Scenes.ActiveName, Y);

    private void TickAtEnds()
    {
        if (!tickSound.IsAlive() || tickSound.IsPlaying(TickSet)) return;
        float? end = Y >= MaxY - unlockLevelGap ? MaxY : Y <= MinY ? MinY : null;
        if (end is not null && end != lastTickAt) tickSound.PlayRand(TickSet);
        lastTickAt = end;
    }
}
