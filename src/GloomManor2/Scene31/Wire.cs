namespace Scene31;

/// <summary>
/// A clip at one end of one of the vault's cables. It opens while it is held and bites shut on a pin, and always hangs along its
/// cable: it turns away from the clip at the cable's other end, and follows that clip round while it is carried.
/// </summary>
public sealed class Wire : RopeWire<Wire>
{
    /// <summary>The clip at the other end of the same cable.</summary>
    public Wire pairedWire = null!;

    public SceneObject? openGO;
    public SceneObject? closedGO;

    /// <summary>Where the cable's end sits on the clip shut, and open.</summary>
    public Transform? closedJointPosition;

    public Transform? openJointPosition;

    /// <summary>The cable's end on this clip.</summary>
    public DistanceLink joint = null!;

    private Wires? wires;

    /// <summary>The pin that the skip puts it on; none until it is set up, which leaves it as it was drawn.</summary>
    public Transform? correctPosition { get; private set; }

    public void Initialize(Wires owner, Transform pin)
    {
        wires = owner;
        Initialize([], null);
        SetOpened(false);
        correctPosition = pin;
    }

    public void SetOpened(bool open)
    {
        closedGO?.SetActive(!open);
        openGO?.SetActive(open);
        if (closedJointPosition is null || openJointPosition is null) return;
        var place = (open ? openJointPosition : closedJointPosition).Position;
        joint.Transform.Position = place.XY.At(joint.Transform.Position.Z);
    }

    /// <summary>Turns its top away from the other clip's end of the cable.</summary>
    public void RotateTowardPairedWire()
    {
        var along = Transform.Position.XY - pairedWire.joint.Transform.Position.XY;
        if (along != Vector2.Zero) Transform.Angle = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI - 90;
    }

    public void SetBoxColliderWidth(float width) => Reach = width;

    public override void SetOnPosition(Transform socket)
    {
        base.SetOnPosition(socket);
        Transform.LocalPosition = Transform.LocalPosition with { Z = initialPosition.Z };
        if (correctPosition is not null) RotateTowardPairedWire();
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        if (correctPosition is not null) RotateTowardPairedWire();
    }

    // Held by a pointer while no clip is held is a hold that went astray; it takes no new press.
    protected override bool CanBeTaken => wires is { Solved: false } && !(Held && Selected is null);

    protected override void ShowLooks(bool held, bool inserted) => SetOpened(held);

    protected override void OnUpdate()
    {
        if (Selected is { } held && held == pairedWire) RotateTowardPairedWire();
        base.OnUpdate();
    }
}
