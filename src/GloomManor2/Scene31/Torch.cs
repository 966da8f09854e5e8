namespace Scene31;

/// <summary>
/// The burning torch, dragged to the crypt's fires. A fire that it touches grows, the faster the farther it lies from the flame's point,
/// also while the torch rests; let go, the torch goes back where it was taken. When every fire burns in full it is put away, and the
/// puzzle is solved. Only that is saved: the fires start from nothing on every visit.
/// </summary>
public sealed class Torch : Puzzle, IPointerDown, IDrag, IPointerUp, ITriggerListener
{
    public const string PREFIX_FOR_SERIALIZATON = "p_TORCH_";

    public float fireProgressPerSec = 0.3f;
    public float maxFireDistance = 0.6f;

    /// <summary>The point of its flame.</summary>
    public Transform fireCenter = null!;

    /// <summary>Puts it away: a clip that ends.</summary>
    public PlayAnim hideAnim = null!;

    public Fire[] fires = [];

    public Transform tr { get; private set; } = null!;

    public HashSet<Fire> fireInRange { get; } = [];

    public Vector3 dragStartPos { get; private set; }

    public int? pointerId { get; private set; }

    private Routine? hiding;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointerId is not null || hiding is not null) return;
        (pointerId, dragStartPos) = (pointer.Id, tr.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != pointerId) return;
        var moved = pointer.WorldPosition - pointer.PressWorldPosition;
        tr.Position = new Vector3(dragStartPos.X + moved.X, dragStartPos.Y + moved.Y, dragStartPos.Z - 1);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != pointerId) return;
        PutBack();
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Get<Fire>() is { } fire) fireInRange.Add(fire);
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.Get<Fire>() is { } fire) fireInRange.Remove(fire);
    }

    /// <summary>Stores the solve at once, and tells of it once the torch has been put away.</summary>
    public void HideAndSolve()
    {
        PutBack();
        Solved = true;
        hiding = StartRoutine(hideAnim.PlayManual(() => Time.DeltaTime, Hidden));
        if (hiding is null) Hidden();
    }

    protected override void SetUp()
    {
        foreach (var fire in fires) fire.Initialize();
        tr = Transform;
        Enabled = !Solved;
    }

    protected override void OnUpdate()
    {
        if (hiding is not null) return;
        foreach (var fire in fireInRange)
        {
            var parent = tr.Parent;
            var (from, to) = parent is null ? (fireCenter.Position, fire.Transform.Position) : (parent.ToLocal(fireCenter.Position), parent.ToLocal(fire.Transform.Position));
            fire.AddToProgress(fireProgressPerSec * (to.XY - from.XY).Length() / maxFireDistance * Time.DeltaTime);
        }

        if (fires.All(fire => fire.IsReady)) HideAndSolve();
    }

    // Shut away while it is being put away, it is put away at once: the room must still learn that the fires burn.
    protected override void OnDisable()
    {
        PutBack();
        fireInRange.Clear();
        if (hiding is null) return;
        hiding.Stop();
        var clip = hideAnim.Anim[hideAnim.ClipName];
        clip.Time = clip.Length;
        hideAnim.Anim.Sample();
        Hidden();
    }

    private void PutBack()
    {
        if (pointerId is null) return;
        pointerId = null;
        tr.Position = dragStartPos;
    }

    private void Hidden()
    {
        hiding = null;
        Enabled = false;
        NotifyObserversDirect();
    }
}
