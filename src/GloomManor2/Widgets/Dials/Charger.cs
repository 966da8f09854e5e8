/// <summary>A crank whose turns add up to a charge.</summary>
public class Charger : Component, IPointerDown, IDrag, IPointerUp, IPointerExit, IValidated
{
    public string id = "";

    /// <summary>Which turns move the crank.</summary>
    public Direction direction;

    public float angleToCharge = 720;
    public bool trackPointerExit = true;
    public SoundSource? rotationSound;
    public float soundFadeSpeed = 2;
    public SceneEvent Charged = new();

    /// <summary>The lower and upper bound of the sum.</summary>
    public Vector2? ClampAngleSum;

    private readonly DialDrag drag = new();
    private readonly TurnSound sound = new();
    private bool initialized;

    public enum Direction
    {
        Any,
        Clock_wise,
        Counterclock_wise,
    }

    public bool IsCharged { get; private set; }

    /// <summary>Keeps it from ever counting as charged, for an owner that judges the sum itself.</summary>
    public bool BlockCharge { get; set; }

    /// <summary>Degrees turned, counter-clockwise.</summary>
    public float RotationAngleSum { get; set => field = ClampRotationSum(value); }

    /// <summary>
    /// Both sides are taken without sign, so a sum of -720 reaches 720 as well as +720 does.
    /// </summary>
    public bool RotationAngleSumReached => Math.Abs(RotationAngleSum) >= Math.Abs(angleToCharge);

    private string SumKey => id + "_sum";

    private string AngleKey => id + "_z";

    public void Initialize()
    {
        // Later calls must not load again, or they would overwrite turns made since. The loaded
        // sum passes through the clamping setter, so an owner that wants bounds must set
        // ClampAngleSum before this runs.
        if (initialized) return;
        RotationAngleSum = Custom.Utils.GetProgressF(SumKey, Scenes.ActiveName, RotationAngleSum);
        Transform.LocalAngle = Custom.Utils.GetProgressF(AngleKey, Scenes.ActiveName, DialDrag.Wrap(Transform.LocalAngle));
        initialized = true;
    }

    public void Validate(Action<string> reportMistake) => SavedName.CheckId(id, reportMistake);

    public float ClampRotationSum(float value) => ClampAngleSum is { } bounds ? Maths.Clamp(value, bounds.X, bounds.Y) : value;

    /// <summary>
    /// Positive turns are counter-clockwise. A turn of 0 is refused in all three modes.
    /// </summary>
    public bool IsValidAngle(float turn) => direction switch
    {
        Direction.Any => turn != 0,
        Direction.Clock_wise => turn < 0,
        Direction.Counterclock_wise => turn > 0,
        _ => throw new NotImplementedException(),
    };

    public void AddAngle(float turn)
    {
        // A turn the wrong way is dropped before the sound and the movement, so the crank does not
        // give way in that direction.
        if (!IsValidAngle(turn)) return;
        TurnSound.FollowSpeed(rotationSound, turn, fullSpeed: 180, highestPitch: 1.1f, soundFadeSpeed);
        SetAngle(Transform.LocalAngle + turn);
    }

    public void SetAngle(float angle)
    {
        // The plain difference is taken, not the shortest way round: from 350, AddAngle(20) passes
        // 370 and 20 is added to the sum. The difference must be read before the angle is
        // overwritten.
        var turn = angle - Transform.LocalAngle;
        (Transform.LocalAngle, Transform.Tilt) = (angle, Vector2.Zero);
        // Once charged, the crank still turns but its sum stands still, so Charged is not raised
        // again.
        if (IsCharged) return;
        RotationAngleSum += turn;
        // With Direction.Any, turning back takes away from the sum, so 720 means two full turns
        // net, either way.
        if (BlockCharge || Math.Abs(RotationAngleSum) < angleToCharge) return;
        IsCharged = true;
        Charged.Invoke();
    }

    public void Unlock()
    {
        if (!initialized) return;
        // The clamp shows which sign the bounds allow. With bounds of -720 to 0, 720 clamps to 0,
        // so the sum becomes -720; without bounds it becomes 720.
        RotationAngleSum = ClampRotationSum(angleToCharge) == angleToCharge ? angleToCharge : -angleToCharge;
        Save();
        // A turn of 0 leaves the crank in place but runs the charge test, which sets IsCharged and
        // raises Charged unless BlockCharge is set or it was charged already.
        SetAngle(Transform.LocalAngle);
    }

    public void PointerProcessingEnd(int pointerId)
    {
        // Saving happens at the end of a drag and not at each step. Pointer up, pointer exit and
        // disabling all come through here, and a pointer that drag.End does not accept saves
        // nothing.
        if (drag.End(pointerId)) Save();
    }

    public void OnPointerDown(PointerEvent pointer) => drag.Begin(pointer, Transform);

    public void OnDrag(PointerEvent pointer)
    {
        if (drag.Turn(pointer, Transform) is not { } turn) return;
        AddAngle(turn);
        sound.NoteMovement();
    }

    public void OnPointerUp(PointerEvent pointer) => PointerProcessingEnd(pointer.Id);

    public void OnPointerExit(PointerEvent pointer)
    {
        if (trackPointerExit) PointerProcessingEnd(pointer.Id);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        if (rotationSound.IsAlive()) (rotationSound.Volume, rotationSound.Pitch) = (0, 1);
    }

    protected override void OnUpdate() => sound.Update(rotationSound, soundFadeSpeed);

    protected override void OnDisable()
    {
        PointerProcessingEnd(drag.PointerId);
        rotationSound.OrNull()?.Stop();
    }

    private void Save()
    {
        Custom.Utils.SetProgressF(SumKey, Scenes.ActiveName, RotationAngleSum);
        // The angle is wrapped to one circle and so cannot tell how many turns were made; that is
        // why the sum has its own key.
        Custom.Utils.SetProgressF(AngleKey, Scenes.ActiveName, DialDrag.Wrap(Transform.LocalAngle));
    }
}
