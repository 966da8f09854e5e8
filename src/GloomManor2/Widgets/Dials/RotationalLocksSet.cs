/// <summary>True when none of its dials is locked. It notifies only when that answer changes.</summary>
public class RotationalLocksSet : TolLogicBehaviourBase, IActivator
{
    public RotationalLock[] locks = [];

    /// <summary>
    /// Holds the answer that observers last got, so RefreshSelf can tell a real change from a dial
    /// that turned without altering it.
    /// </summary>
    private bool _lastLockState = true;

    public bool Initialized { get; private set; }

    public bool IsLocked => Array.Exists(locks, dial => dial.IsLocked);

    /// <summary>
    /// Runs once, from OnStart or from the first CalcLogicResult. The cached state is taken only
    /// after every dial is initialized, as IsLocked reads them all.
    /// </summary>
    public virtual void Initialize()
    {
        if (Initialized) return;
        foreach (var dial in locks)
        {
            dial.Subscribe(this);
            dial.Initialize();
        }

        _lastLockState = IsLocked;
        Initialized = true;
    }

    public void Init() => Initialize();

    public void Release()
    {
        // A dial may be gone before the set lets go of it, hence OrNull.
        foreach (var dial in locks) dial.OrNull()?.Unsubscribe(this);
    }

    public void RefreshSelf()
    {
        if (_lastLockState == IsLocked) return;
        _lastLockState = IsLocked;
        NotifyObserversDirect();
    }

    public void OnLogicChanged(object logic) => RefreshSelf();

    public override bool CalcLogicResult()
    {
        Initialize();
        // With no dials, IsLocked is false and this gives true.
        return !_lastLockState;
    }

    public virtual void Unlock()
    {
        if (!Initialized) return;
        foreach (var dial in locks) dial.Unlock();
    }

    protected override void OnStart() => Initialize();
}
