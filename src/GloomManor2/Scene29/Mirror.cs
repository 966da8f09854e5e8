namespace Scene29;

/// <summary>
/// The dressing room's broken mirror, mended by carrying its shards from the floor into the frame, with no snapping: it is whole once
/// every shard's centre lies within <see cref="precision"/> of its place. A reset sweeps them all back to the floor. Only the solved flag
/// is kept; whenever it is opened again the shards lie on the floor, so the room shows a mended mirror by its own state.
/// </summary>
public sealed class Mirror : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_MIRROR_";

    /// <summary>How near its place, in units, a shard's centre must lie.</summary>
    public float precision = 0.1f;

    /// <summary>Units a second of a shard that the skip carries home.</summary>
    public float animMoveSpeed = 5;

    /// <summary>Units a second of a shard that the reset sweeps back.</summary>
    public float animResetMoveSpeed = 15;

    public SoundClip? shardPlacedSound;
    public SoundClip[] shardPickedSounds = [];
    public SoundClip[] shardsResetSounds = [];

    /// <summary>The glass of the frame: a shard let go inside it stays.</summary>
    public Collider area = null!;

    public Shard[] shards = [];

    /// <summary>The frame's opening, unseen: glass lying in the frame shows only inside it. Without it, laid glass shows whole.</summary>
    public SpriteStencil? opening;

    public SceneEvent onSolveAnimStart = new();
    public SceneEvent onSolveAnimEnd = new();
    public SceneEvent onResetAnimEnd = new();

    private Routine? solveAnim;

    public static Mirror? Instance { get; private set; }

    /// <summary>Whether it has been set up, which it is a frame after it starts.</summary>
    public bool initialzed => initialized;

    public Routine? resetAnim { get; private set; }

    /// <summary>While the skip or the reset is moving the shards, which no hand can take then.</summary>
    public bool Animating => solveAnim?.IsRunning == true || resetAnim?.IsRunning == true;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override bool SetsUpAFrameLate => true;

    /// <summary>Carries every shard that is not yet in its place there, and then marks the mirror mended. A reset under way is stopped.</summary>
    public void Solve()
    {
        if (Solved || solveAnim?.IsRunning == true) return;
        resetAnim?.Stop();
        resetAnim = null;
        Shard.selected?.Release();
        solveAnim = Running(StartRoutine(SolveAnim()));
    }

    /// <summary>Sweeps every shard back to the floor, unless a sweep or the skip is under way, the mirror is out of sight or mended.</summary>
    public void StartResetAnim()
    {
        if (resetAnim?.IsRunning == true || solveAnim?.IsRunning == true || !Object.ActiveInHierarchy || Solved) return;
        Shard.selected?.Release();
        resetAnim = Running(StartRoutine(ResetAnim()));
    }

    /// <summary>Told by a shard that was let go: whether it lies inside the glass, and whether the mirror is now whole.</summary>
    public void OnShardMoved(Shard shard, out bool insideMirror)
    {
        insideMirror = area.Contains(shard.Transform.Position.XY);
        if (!Solved && shards.All(each => each.IsOnPlace)) Win();
    }

    protected override void SetUp()
    {
        Instance = this;
        foreach (var shard in shards) shard.Initialize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!initialized) return;
        (solveAnim, resetAnim) = (null, null);
        foreach (var shard in shards) shard.PutOnFloor();
    }

    // A routine may end in the frame that starts it.
    private static Routine? Running(Routine? routine) => routine?.IsRunning == true ? routine : null;

    // A skip that was paid for is owed however soon the mirror is put away: it is mended at once. Its routine may have been stopped
    // already, by its object going out of sight, so the handle alone tells that it was under way.
    protected override void OnDisable()
    {
        if (solveAnim is null) return;
        solveAnim.Stop();
        EndSolve();
    }

    private IEnumerator SolveAnim()
    {
        onSolveAnimStart.Invoke();
        foreach (var shard in shards)
        {
            if (shard.IsOnPlace) shard.ShowLaid();
            else shard.ShowPicked(true);
        }

        while (!shards.All(shard => shard.IsOnPlace))
        {
            foreach (var shard in shards.Where(shard => !shard.IsOnPlace))
            {
                var position = shard.Transform.Position;
                shard.Transform.Position = Maths.MoveTowards(position.XY, shard.onMirrorPosition.XY, animMoveSpeed * Time.DeltaTime).At(position.Z);
                if (!shard.IsOnPlace) continue;
                shard.ShowLaid();
                SoundManager.Play(shardPlacedSound);
            }

            yield return null;
        }

        EndSolve();
    }

    private void EndSolve()
    {
        solveAnim = null;
        Solved = true;
        onSolveAnimEnd.Invoke();
        NotifyObserversDirect();
    }

    private IEnumerator ResetAnim()
    {
        foreach (var shard in shards) shard.ShowPicked(false);
        var moved = false;
        while (!shards.All(shard => shard.Transform.Position.IsAt(shard.onFloorPosition)))
        {
            moved = true;
            foreach (var shard in shards) shard.Transform.MoveTowardsWorld(shard.onFloorPosition, animResetMoveSpeed * Time.DeltaTime);

            yield return null;
        }

        if (moved) SoundManager.Play(shardsResetSounds.RandomItem());
        resetAnim = null;
        onResetAnimEnd.Invoke();
    }
}
