/// <summary>Refreshes, even on an inactive object, when its source notifies or a state that the source uses changes.</summary>
public abstract class TolActivator : Component, IActivator, IValidated
{
    public const string PHRASE_PREFIX = "DIALOG$PHRASE";

    /// <summary>Unless given, the first source on its object.</summary>
    public TolLogicBehaviourBase? logicBehaviour;

    private bool destroyed;

    public bool Initialized { get; private set; }

    protected TolLogicBehaviourBase Source => logicBehaviour ??= Require<TolLogicBehaviourBase>();

    public virtual void Init()
    {
        if (destroyed)
        {
            Log.Warning("Trying to Init destroyed Activator!", this);
            if (Initialized) Release();
            return;
        }

        if (Initialized) return;

        // Set first: a source may notify while it is being subscribed to, which brings up every activator that is not yet initialized.
        Initialized = true;
        Source.Subscribe(this);
        StateBroadcasts.Join(ReactionOnChangeCheckpoint, ReactionOnInventoryItem);
        Options.inst.useAccelerometer.AddListenerDelegate(ReactOnUseAccelerometerChange);
        Options.inst.multitouch.AddListenerDelegate(ReactOnUseMultitouchChange);
        UIDialog.OnPhraseHidden += OnPhraseHidden;
        UIDialog.OnPhraseShown += OnPhraseShown;
        OnInitialized();
    }

    public virtual void Release()
    {
        logicBehaviour?.Unsubscribe(this);
        StateBroadcasts.Leave(ReactionOnChangeCheckpoint, ReactionOnInventoryItem);
        Options.inst.useAccelerometer.RemoveListenerDelegate(ReactOnUseAccelerometerChange);
        Options.inst.multitouch.RemoveListenerDelegate(ReactOnUseMultitouchChange);
        UIDialog.OnPhraseHidden -= OnPhraseHidden;
        UIDialog.OnPhraseShown -= OnPhraseShown;
        Initialized = false;
        OnReleased();
    }

    public virtual void RefreshSelf() => RefreshSelfImpl();

    public virtual void OnLogicChanged(object logic)
    {
        if (!destroyed) RefreshSelf();
    }

    public void OnPhraseShown(string msg) => RefreshIfUsed(PHRASE_PREFIX + msg);

    public void OnPhraseHidden(string msg) => RefreshIfUsed(PHRASE_PREFIX + msg);

    public void ReactOnUseAccelerometerChange(bool value) => RefreshIfUsed(nameof(CheckStatePair.CustomFlag.Accelerometer));

    public void ReactOnUseMultitouchChange(bool value) => RefreshIfUsed(nameof(CheckStatePair.CustomFlag.MultiTouch));

    public void Validate(Action<string> reportMistake)
    {
        if ((logicBehaviour ?? Get<TolLogicBehaviourBase>()) is null) reportMistake($"{GetType().Name} has no condition to watch.");
    }

    protected abstract void RefreshSelfImpl();

    protected virtual void OnInitialized()
    {
    }

    protected virtual void OnReleased()
    {
    }

    protected virtual void ReactionOnChangeCheckpoint(string key, string val) => RefreshIfUsed(key);

    protected virtual void ReactionOnInventoryItem(string key) => RefreshIfUsed(key);

    protected override void OnDestroy()
    {
        if (Initialized) Release();
        destroyed = true;
    }

    // Only a broadcast that began while it listened comes here, and it still reaches an activator that an earlier listener's scene
    // change has released.
    private void RefreshIfUsed(string key)
    {
        if (!destroyed && Source.IsKeyUsedHere(key)) RefreshSelf();
    }
}
