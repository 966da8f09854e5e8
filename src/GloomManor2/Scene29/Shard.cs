namespace Scene29;

/// <summary>
/// A shard of the dressing room's mirror. It lies at its floor spot in its floor look and is carried anywhere in its glass look; let go
/// inside the mirror it stays exactly where it was let go, and outside it falls back to its spot. Its object stands at the floor spot.
/// Lying in the frame it shows whether it sits in its place: there its set look shows. It is only ever slid, never turned: its glass stays
/// upright wherever it lies, so that its edges can be set against the lines of its place.
/// </summary>
public sealed class Shard : FreeDragStack<Shard>
{
    /// <summary>Its look on the floor; drawn at its floor spot.</summary>
    public SceneObject onFloorGo = null!;

    /// <summary>Its look while it is held or lies in the frame; drawn at its place in the mirror.</summary>
    public SceneObject pickedGo = null!;

    /// <summary>Shown while it lies in its place in the frame, such as a bright rim; hidden anywhere else.</summary>
    public SceneObject? setGo;

    /// <summary>Answers a shard dragged into the frame and let go away from its place.</summary>
    public SceneEvent LaidLoose = new();

    /// <summary>Answers a shard dragged into its place while the mirror is still not whole.</summary>
    public SceneEvent LaidInPlace = new();

    public Transform? tr { get; private set; }

    public Vector3 onFloorPosition { get; private set; }

    public Vector3 onMirrorPosition { get; private set; }

    /// <summary>Whether its centre lies nearer its place in the mirror than the mirror's precision.</summary>
    public bool IsOnPlace => tr is not null && Vector2.Distance(tr.Position.XY, onMirrorPosition.XY) < (Mirror.Instance?.precision ?? 0);

    protected override bool CanBeTaken => base.CanBeTaken && Mirror.Instance is { Solved: false, Animating: false };

    /// <summary>Records both places from the two looks as drawn, and lays it down in its floor look where it stands.</summary>
    public void Initialize()
    {
        tr = Transform;
        onFloorPosition = onFloorGo.Transform.Position;
        onMirrorPosition = pickedGo.Transform.Position;
        pickedGo.Transform.LocalPosition = Vector3.Zero;
        ShowPicked(false);
        Initialize(area: null);
    }

    /// <summary>Shows its glass look, held or carried whole over everything, without its set look; or its floor look.</summary>
    public void ShowPicked(bool picked)
    {
        onFloorGo.SetActive(!picked);
        pickedGo.SetActive(picked);
        setGo?.SetActive(false);
        ShowWithin(null);
    }

    /// <summary>
    /// Shows its glass look as it lies in the frame, seen only within the frame's opening so that none of it hangs over the wood, with
    /// its set look where it sits in its place.
    /// </summary>
    public void ShowLaid()
    {
        ShowPicked(true);
        setGo?.SetActive(IsOnPlace);
        ShowWithin(Mirror.Instance?.opening);
    }

    /// <summary>Lays it down in its floor look at its floor spot, depth and all.</summary>
    public void PutOnFloor()
    {
        ShowPicked(false);
        Transform.Position = onFloorPosition;
    }

    private void ShowWithin(SpriteStencil? opening)
    {
        foreach (var view in pickedGo.GetAllInChildren<SpriteView>(includeInactive: true))
            (view.Masking, view.Stencil) = opening is null ? (Masking.None, null) : (Masking.Inside, opening);
    }

    /// <summary>Ends its drag, if it is held, where the drag began.</summary>
    public void Release() => PutBack();

    protected override void OnTaken(PointerEvent pointer)
    {
        if (Mirror.Instance is { } mirror) SoundManager.Play(mirror.shardPickedSounds.RandomItem());
        ShowPicked(true);
    }

    protected override void OnDropped()
    {
        base.OnDropped();
        var mirror = Mirror.Instance;
        SoundManager.Play(mirror?.shardPlacedSound);
        var inside = false;
        mirror?.OnShardMoved(this, out inside);
        if (inside)
        {
            ShowLaid();
            if (!WasDragged) return;
            if (!IsOnPlace) LaidLoose.Invoke();
            else if (mirror is { Solved: false }) LaidInPlace.Invoke();
            return;
        }

        Transform.Position = onFloorPosition.XY.At(Transform.Position.Z);
        ShowPicked(false);
        Miss();
    }

    protected override void OnPutBack()
    {
        base.OnPutBack();
        ShowPicked(false);
    }
}
