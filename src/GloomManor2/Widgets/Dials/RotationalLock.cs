/// <summary>A dial turned by dragging round its centre, or by tilting the device; true while it stands at an unlock angle.</summary>
public class RotationalLock : TolLogicBehaviourBase, IPointerDown, IDragBegin, IDrag, IPointerUp, IPointerExit, IValidated
{
    /// <summary>
    /// The tilt away from the level that gives full speed: FollowTilt multiplies the difference by
    /// 3, and 3 * 0.333 is about 1.
    /// </summary>
    private const float TiltReach = 0.333f;

    /// <summary>Without one, the angle is not saved.</summary>
    public string id = "";

    public float[] unlockAngles = [0];

    /// <summary>The whole width of the window round an unlock angle.</summary>
    public float unlockAngleGap;

    /// <summary>Tells observers at every release, instead of when the lock opens or closes.</summary>
    public bool notifyObserversOnDrageEnd;

    public bool trackPointer = true;
    public bool trackPointerExit;
    public bool trackAcceleration;
    public float accelerationSensitivity = 1;

    /// <summary>Degrees a second at full tilt.</summary>
    public float accelerationRotation = 10;

    public float accelerationThreshold;
    public SoundSource? rotationSound;
    public float soundFadeSpeed = 2;
    public bool modifyPitch;

    /// <summary>Degrees a second at which the sound has its own pitch.</summary>
    public float expectedRotationSpeed = 180;

    public SoundClip? onBeginDragSound;

    private readonly DialDrag drag = new();
    private readonly TurnSound sound = new();
    private bool initialized;
    private Routine? tiltRoutine;

    /// <summary>Only its window is authored: the outer range is always the whole circle.</summary>
    [Authored]
    public RangeFloat angleRange { get; set => field = Window(value.valueMin, value.valueMax); } = Window(-180, 180);

    /// <summary>
    /// The scene's name is part of the prefix, so the same id in two scenes keeps two angles.
    /// </summary>
    public string SerializationPrefix => "m_ROTATIONALLOCK_" + Scenes.ActiveName;

    public bool IsLocked { get; private set; } = true;

    public float Angle
    {
        get => DialDrag.Wrap(Transform.LocalAngle);
        // Setting goes through SetAngle, so the window, the lock state and the observers are all
        // served, and nothing happens before Initialize.
        set => AddAngle(value - Angle);
    }

    public void Initialize(bool force = false)
    {
        // This stands before the early return because OnDisable stops the routine: each enabling
        // must start it again, although the angle is loaded only once.
        if (trackAcceleration && tiltRoutine is not { IsRunning: true }) tiltRoutine = StartRoutine(FollowTilt());
        if (initialized && !force) return;
        // The angle is written straight to the transform and the lock state worked out from it, so
        // loading tells no observers.
        if (id != "") Transform.LocalAngle = Custom.Utils.GetProgressF(id, SerializationPrefix, Angle);
        drag.Stop();
        IsLocked = !IsValidAngle(Transform.LocalAngle);
        initialized = true;
    }

    public override bool CalcLogicResult()
    {
        // An observer may ask before this dial was ever enabled. Loading first makes the answer
        // that of the saved angle and not the initial locked state.
        if (!initialized) Initialize();
        return !IsLocked;
    }

    public void Validate(Action<string> reportMistake) => SavedName.CheckId(id, reportMistake);

    public bool IsValidAngle(float angle)
    {
        foreach (var unlockAngle in unlockAngles)
        {
            // The gap is shared between both sides: one of 10 round 90 accepts about 85 to 95.
            // With no unlock angles the dial is never right.
            if (PlumUtils.AngleInRage(angle, unlockAngle, unlockAngleGap)) return true;
        }

        return false;
    }

    public void AddAngle(float delta) => SetAngle(Angle + delta);

    public void SetAngle(float angle, bool forceNotify = false)
    {
        if (!initialized) return;
        if (angleRange.RangeIsSet) angle = angleRange.Clamp(angle);
        // The speed comes from the difference to the old angle, so this must run before the
        // transform is overwritten.
        if (modifyPitch) TurnSound.FollowSpeed(rotationSound, angle - Angle, expectedRotationSpeed, highestPitch: 1, soundFadeSpeed);
        (Transform.LocalAngle, Transform.Tilt) = (angle, Vector2.Zero);
        // A valid angle on an unlocked dial, or an invalid one on a locked dial, is no change.
        // Only a crossing goes on to flip IsLocked.
        if (IsValidAngle(angle) != IsLocked) return;
        IsLocked = !IsLocked;
        // With notifyObserversOnDrageEnd set, a crossing is kept quiet until OnPointerUp, unless
        // the caller forces it.
        if (forceNotify || !notifyObserversOnDrageEnd) NotifyObserversDirect();
    }

    public void Unlock()
    {
        if (!initialized || !IsLocked || unlockAngles.Length == 0) return;
        // The first unlock angle is the one used. The notice is forced and the angle saved here,
        // because no release follows to do either.
        SetAngle(unlockAngles[0], forceNotify: true);
        Save();
    }

    /// <summary>
    /// Ends the drag and saves, but tells no observers, unlike OnPointerUp. Door uses this to take
    /// a dial out of the player's hand without counting a wrong setting.
    /// </summary>
    public void StopDragging()
    {
        if (drag.IsHeld) PointerProcessingEnd(drag.PointerId);
    }

    public void PointerProcessingEnd(int pointerId)
    {
        if (drag.End(pointerId)) Save();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (trackPointer) drag.Begin(pointer, Transform);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (onBeginDragSound is null) return;
        SoundManager.Play(SoundManager.DefaultParams(onBeginDragSound, volume: Rng.Range(0.5f, 1)) with { maxDuplicates = 1 });
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (trackPointer && drag.Turn(pointer, Transform) is { } turn) TurnByHand(turn);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        PointerProcessingEnd(pointer.Id);
        // Sent even if the lock state did not change, so an observer can count every try, as Door
        // does. The angle is saved before observers react.
        if (notifyObserversOnDrageEnd) NotifyObserversDirect();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        // Leaving the dial counts as a full release, with the notice to observers as well as the
        // save.
        if (trackPointer && trackPointerExit) OnPointerUp(pointer);
    }

    protected override void OnEnable()
    {
        rotationSound.OrNull()?.Volume = 0;
        Initialize();
    }

    protected override void OnUpdate() => sound.Update(rotationSound, soundFadeSpeed);

    protected override void OnDisable()
    {
        // Disabling in the middle of a drag still saves the angle, but does not announce a
        // release.
        PointerProcessingEnd(drag.PointerId);
        tiltRoutine?.Stop();
    }

    private static RangeFloat Window(float min, float max) =>
        new() { valueMin = min, valueMax = max, rangeMinValue = -180, rangeMaxValue = 180 };

    private void TurnByHand(float turn)
    {
        AddAngle(turn);
        // Only turns by hand or tilt are noted for the sound; a SetAngle from code is not.
        sound.NoteMovement();
    }

    private void Save()
    {
        if (id != "") Custom.Utils.SetProgressF(id, SerializationPrefix, Angle);
    }

    // The level trails the tilt, so that it does not matter how the device is held.
    private IEnumerator FollowTilt()
    {
        // The level starts at the present tilt, so the dial does not move just because the device
        // is already held at a slant.
        var (level, smoothed) = (Input.Acceleration.X, 0f);
        yield return null;
        // Clearing trackAcceleration ends the routine. Setting it again has no effect until the
        // next Initialize, such as the one on enabling.
        while (trackAcceleration)
        {
            if (Enabled && Options.inst.useAccelerometer.Value)
            {
                var tilt = Input.Acceleration.X;
                // The level moves only when the tilt gets more than TiltReach away. From level 0,
                // a tilt of 0.5 drags it to 0.167 and gives nearly full speed; easing back to 0.4
                // leaves it there, and the speed aimed at falls to about 0.7.
                level = Math.Clamp(level, tilt - TiltReach, tilt + TiltReach);
                // The speed eases towards its aim, faster with a higher accelerationSensitivity,
                // and stays within -1 to 1.
                smoothed = Math.Clamp(Maths.Lerp(smoothed, 3 * (tilt - level), Time.DeltaTime * accelerationSensitivity), -1, 1);
                // The minus sign makes a tilt towards positive X turn the dial clockwise. Below
                // the threshold it rests, though smoothing goes on. At full tilt and the default
                // accelerationRotation it turns 10 degrees a second.
                if (Math.Abs(smoothed) > accelerationThreshold) TurnByHand(-smoothed * accelerationRotation * Time.DeltaTime);
            }

            yield return null;
        }
    }
}
