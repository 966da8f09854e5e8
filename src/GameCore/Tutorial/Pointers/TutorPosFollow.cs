/// <summary>Keeps a pointer on its target. Both must be in the same space: the scene, or the UI.</summary>
public sealed class TutorPosFollow : PlumBehaviour
{
    public Transform? followTransform;
    public bool keepInitialOffset;
    public string followId = "";
    public SetPosMode setPosMode;

    /// <summary>
    /// Stays zero unless keepInitialOffset is set and the target could be found in OnCreate.
    /// </summary>
    private Vector3 _offset;
    private Transform? _followTr;

    public enum SetPosMode
    {
        AtEnable,
        AtPhysicsStep,
        AtLateFrame,
    }

    /// <summary>
    /// Looks first at the target already found, then at the assigned transform, then up the id. A
    /// failed search is not remembered, so a TutorPosSource that registers later is picked up on a
    /// following read.
    /// </summary>
    public Transform? FollowTr => _followTr = _followTr.OrNull() ?? followTransform.OrNull()
        ?? (followId == "" ? null : TutorPosSource.dict.GetValueOrDefault(followId)?.Transform);

    public void ApplyPosition()
    {
        // Keeps the pointer's own Z, so following never changes its depth. Without a target it
        // stays where it is.
        if (FollowTr is { } target) Transform.Position = (target.Position + _offset) with { Z = Transform.Position.Z };
    }

    protected override void OnCreate()
    {
        if (keepInitialOffset && FollowTr is { } target) _offset = Transform.Position - target.Position;
    }

    protected override void OnEnable() => ApplyAt(SetPosMode.AtEnable);

    protected override void OnFixedUpdate() => ApplyAt(SetPosMode.AtPhysicsStep);

    protected override void OnLateUpdate() => ApplyAt(SetPosMode.AtLateFrame);

    private void ApplyAt(SetPosMode moment)
    {
        if (setPosMode == moment) ApplyPosition();
    }
}
