/// <summary>Sets an integer parameter of a state machine to the value of the last entry whose condition holds.</summary>
public class TolActivatorAnim : TolBehaviour, IActivator
{
    public AnimationMachine animator = null!;
    public string integerStateName = null!;
    /// <summary>
    /// Order matters: with values 1 and 2 both applying, a full refresh sets 1, then 2, and the
    /// parameter ends at 2.
    /// </summary>
    public List<AnimStateInfo> states = [];

    public bool Initialized { get; private set; }

    public string StateName
    {
        get => integerStateName;
        set => integerStateName = value;
    }

    public virtual void Init()
    {
        if (Initialized) return;
        // Set before subscribing, so that an Init nested inside a subscription returns at once.
        Initialized = true;
        states.ForEach(state => state.Initialize(this));
        StateBroadcasts.Join(ReactionOnChangeCheckpoint, ReactionOnInventoryItem);
    }

    /// <summary>
    /// Can be repeated without effect on the sources, since Unsubscribe ignores an observer it does
    /// not hold.
    /// </summary>
    public virtual void Release()
    {
        states.ForEach(state => state.Release(this));
        StateBroadcasts.Leave(ReactionOnChangeCheckpoint, ReactionOnInventoryItem);
        Initialized = false;
    }

    public virtual void RefreshSelf() => Refresh(states);

    /// <summary>
    /// Goes through the whole list, whichever source notified, so that the later entries keep their
    /// precedence.
    /// </summary>
    public virtual void OnLogicChanged(object logic) => RefreshSelf();

    protected virtual void ReactionOnChangeCheckpoint(string key, string val) => ReactionOnInventoryItem(key);

    protected virtual void ReactionOnInventoryItem(string key) => Refresh(states.Where(state => state.IsKeyUsedHere(key)));

    /// <summary>
    /// Catches up on changes that Refresh ignored while the object was inactive.
    /// </summary>
    protected override void OnEnable() => RefreshSelf();

    private void Refresh(IEnumerable<AnimStateInfo> entries)
    {
        if (!Object.ActiveInHierarchy) return;
        foreach (var entry in entries) entry.RefreshSelf(this);
    }

    /// <summary>One value of the parameter, and when it applies.</summary>
    public class AnimStateInfo
    {
        public int stateVal;
        public TolLogicBehaviourBase condition = null!;

        /// <summary>
        /// The activator itself is the observer, so entries that share a source subscribe it once
        /// and cause one refresh per notification.
        /// </summary>
        public void Initialize(TolActivatorAnim activator) => condition.Subscribe(activator);

        public void Release(TolActivatorAnim activator) => condition.Unsubscribe(activator);

        public bool IsKeyUsedHere(string key) => condition.IsKeyUsedHere(key);

        public bool CalcLogicResult() => condition.CalcLogicResult();

        public virtual void RefreshSelf(TolActivatorAnim activator)
        {
            // Nothing is written when the condition fails, so if no entry holds the parameter
            // keeps its last value.
            if (CalcLogicResult()) activator.animator.SetInt(activator.StateName, stateVal);
        }
    }
}
