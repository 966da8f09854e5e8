namespace Scene15;

/// <summary>
/// A movable wheel of the clock tower's train. Its object stands on a slot and is pressed by its circle; its first child is the wheel
/// itself, which is carried and turned.
/// </summary>
public sealed class Gear : FreeDragStack<Gear>
{
    public SoundClip? rotationSound;
    public float soundVolume = 1;

    private SoundManager.SoundHandle soundHandle;

    /// <summary>Asked when it is let go; true sends the wheel back to where it was picked up.</summary>
    public event Func<Gear, bool>? OnMoved;

    public Transform tr => Object.Children[0].Transform;

    public CircleShape circleCollider => Require<CircleShape>();

    /// <summary>Its home slot, as drawn.</summary>
    public Vector3 CorrectPosition { get; private set; }

    public bool OnCorrectPosition => Transform.LocalPosition == CorrectPosition && !IsHeld;

    protected override Transform Moved => tr;

    public void Initialize(Rect area)
    {
        CorrectPosition = Transform.LocalPosition;
        Initialize((Rect?)area);
    }

    /// <summary>Puts the wheel back where the drag began and forgets the pointer.</summary>
    public void ResetDrag()
    {
        LetGo();
        tr.Position = dragStartPos;
    }

    public void PlayRotationSound()
    {
        if (soundHandle.UnPause()) return;
        SoundManager.Play(SoundManager.DefaultParams(rotationSound, volume: soundVolume, loop: true), out soundHandle);
    }

    public void PauseRotationSound() => soundHandle.Pause();

    protected override void OnTaken(PointerEvent pointer) => PauseRotationSound();

    protected override void OnDropped()
    {
        if (OnMoved?.Invoke(this) is not false)
        {
            tr.Position = dragStartPos;
            PlaceOnTopOfStack();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PauseRotationSound();
    }
}
