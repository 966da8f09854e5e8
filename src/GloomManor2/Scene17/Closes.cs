namespace Scene17;

/// <summary>A garment in the wardrobe, hung on a hook. Dragged, it goes to the nearest free hook that it touches; its hook is kept between visits.</summary>
public sealed class Closes : DragPiece<Closes>, ITriggerListener
{
    /// <summary>The hook that it hangs on as drawn: any object with a trigger.</summary>
    public Transform position = null!;

    private readonly HashSet<Transform> positionsInRange = [];
    private Visual[] srs = [];
    private bool initialized;

    /// <summary>How many garments hang on each hook that is in use.</summary>
    public static Dictionary<Transform, int> usedPositions => field ??= [];

    /// <summary>It was let go, or put back.</summary>
    public event Action<Closes>? OnMoved;

    public Transform Position => position;

    public Transform tr => Transform;

    private string Key => Object.Name;

    protected override bool CanBeTaken => initialized;

    public void Initialize()
    {
        srs = [.. Object.GetAllInChildren<Visual>(includeInactive: true)];
        initialized = true;
        LoadPosition();
    }

    public void LoadPosition()
    {
        var authored = position.GetHierarchyPath();
        var saved = Custom.Utils.GetString(Key, Capboard.PREFIX_FOR_SERIALIZATON, authored);
        var hook = saved == authored ? position : PlumUtils.FindByHierarchyPath(saved ?? authored) ?? position;
        Arrive(position = hook);
    }

    public void SetOnPosition(Transform hook)
    {
        if (hook != position)
        {
            Vacate(position);
            position = hook;
        }

        Arrive(hook);
    }

    public void SavePosition() => Custom.Utils.SetString(Key, Capboard.PREFIX_FOR_SERIALIZATON, position.GetHierarchyPath());

    void ITriggerListener.OnTriggerBegin(Collider other) => positionsInRange.Add(other.Transform);

    void ITriggerListener.OnTriggerEnd(Collider other) => positionsInRange.Remove(other.Transform);

    protected override void OnTaken(PointerEvent pointer) => Raise(1);

    // Garments slide across the back of the wardrobe at their own depth; only their drawing order lifts them.
    protected override void DragTo(Vector3 lifted) => Transform.Position = lifted with { Z = dragStartPos.Z };

    protected override void OnDropped()
    {
        Raise(-1);
        var here = Transform.Position;
        var (best, nearest) = ((Transform?)null, Vector3.DistanceSquared(here, dragStartPos));
        foreach (var hook in positionsInRange.Where(hook => !usedPositions.ContainsKey(hook)))
        {
            var distance = Vector3.DistanceSquared(here, hook.Position);
            if (distance < nearest) (best, nearest) = (hook, distance);
        }

        if (best is not null) SetOnPosition(best);
        else Transform.Position = position.Position;
        OnMoved?.Invoke(this);
    }

    protected override void OnPutBack()
    {
        Raise(-1);
        OnMoved?.Invoke(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (initialized) SavePosition();
    }

    protected override void OnDestroy() => usedPositions.Clear();

    private static void Vacate(Transform hook)
    {
        if (!usedPositions.TryGetValue(hook, out var count)) return;
        if (count > 1)
        {
            usedPositions[hook] = count - 1;
            return;
        }

        usedPositions.Remove(hook);
        SetColliders(hook, true);
    }

    private void Arrive(Transform hook)
    {
        if (usedPositions.TryGetValue(hook, out var count))
        {
            usedPositions[hook] = count + 1;
        }
        else
        {
            SetColliders(hook, false);
            usedPositions[hook] = 1;
        }

        Transform.Position = hook.Position;
    }

    private static void SetColliders(Transform hook, bool enabled)
    {
        foreach (var collider in hook.Object.GetAllInChildren<Collider>(includeInactive: true)) collider.Enabled = enabled;
    }

    private void Raise(int by)
    {
        foreach (var visual in srs) visual.Order += by;
    }
}
