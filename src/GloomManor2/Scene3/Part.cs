namespace Scene3;

/// <summary>A tile of the hall's portrait. A tap turns it a quarter clockwise: it comes forward, grows, turns and settles back.</summary>
public sealed class Part : Component, IPointerClick
{
    public float targetRotation;
    public float rotationBeforeAnim;
    public Vector3 scaleBeforeAnim;

    private Routine? rotationRoutine;

    /// <summary>The angle that it was drawn at, which is its solution.</summary>
    public float TrueRotationZ { get; private set; }

    public float RotationZ
    {
        get => RollAngle(Transform.LocalAngle);
        set => Transform.LocalAngle = RollAngle(value);
    }

    public bool IsOnPlace => RotationZ >= TrueRotationZ - 1 && RotationZ <= TrueRotationZ + 1;

    private static Painting Owner => Painting.Instance!;

    /// <summary>From -180 up to, but without, 180.</summary>
    public static float RollAngle(float angle) => PlumUtils.RollValueF(angle, -180, 180);

    public void SaveRotationAsTrue() => TrueRotationZ = RotationZ;

    public void OnPointerClick(PointerEvent pointer) => Rotate();

    /// <summary>Taps while it turns only carry the turn on by further quarters.</summary>
    public void Rotate()
    {
        targetRotation = RollAngle(targetRotation - 90);
        if (rotationRoutine is not null) return;

        SoundManager.Play(Owner.partRotationSound);
        (scaleBeforeAnim, rotationBeforeAnim) = (Transform.LocalScale, Transform.LocalAngle);
        rotationRoutine = StartRoutine(Turn());
    }

    protected override void OnEnable() => targetRotation = RotationZ;

    protected override void OnDisable()
    {
        if (rotationRoutine is null) return;
        rotationRoutine.Stop();
        rotationRoutine = null;
        Transform.LocalScale = scaleBeforeAnim;
        Lift(-Owner.partAnimZOffset);
        Transform.LocalAngle = rotationBeforeAnim;
    }

    private IEnumerator Turn()
    {
        var painting = Owner;
        Lift(painting.partAnimZOffset);
        yield return SwapMotion.Scale(painting.partScaleSpeed, (Transform, painting.partAnimScale));

        var (angle, target) = (RotationZ, targetRotation);
        while (target != RotationZ)
        {
            angle = Maths.MoveTowardsAngle(angle, targetRotation, painting.partRotationSpeed * Time.DeltaTime);
            Transform.LocalAngle = angle;
            target = targetRotation;
            yield return null;
        }

        yield return SwapMotion.Scale(painting.partScaleSpeed, (Transform, scaleBeforeAnim));
        targetRotation = target;
        Lift(-painting.partAnimZOffset);
        rotationRoutine = null;
        painting.CheckIfSolved();
    }

    private void Lift(float by) => Transform.LocalPosition += new Vector3(0, 0, by);
}
