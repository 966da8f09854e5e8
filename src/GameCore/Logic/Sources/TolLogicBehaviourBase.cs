/// <summary>A condition source: it can say at any time whether it holds, and tells its observers after every change.</summary>
public abstract class TolLogicBehaviourBase : TolBehaviour
{
    /// <summary>How many notifications are under way, one inside another.</summary>
    private static int notifying;

    /// <summary>The sources that lost observers while a notification was under way.</summary>
    private static readonly List<TolLogicBehaviourBase> leftMidway = [];

    protected readonly List<ILogicObserver> observers = [];

    /// <summary>
    /// Observers that were released while a notification was under way, such as by a scene change that an earlier observer began. They
    /// still hear the rest of it, also from a source that it reaches later, and nothing after it.
    /// </summary>
    private readonly List<ILogicObserver> leavers = [];

    public virtual void Test() => Log.Message(CalcLogicResult().ToString(), this);

    /// <summary>May be asked at any time, also while the object is inactive.</summary>
    public abstract bool CalcLogicResult();

    /// <summary>
    /// Whether a change of the state of that name can alter the result. Not so for a source that announces its own changes.
    /// </summary>
    public virtual bool IsKeyUsedHere(string key) => false;

    public virtual void Subscribe(ILogicObserver? observer)
    {
        if (observer is null || observers.Contains(observer)) return;
        observers.Add(observer);
        if (observers.Count == 1) OnFirstObserver();
    }

    public virtual void Unsubscribe(ILogicObserver? observer)
    {
        if (observer is null || !observers.Remove(observer)) return;
        if (notifying > 0)
        {
            leavers.Add(observer);
            leftMidway.Add(this);
        }

        if (observers.Count == 0) OnLastObserverGone();
    }

    /// <summary>Call it after the new state has been written.</summary>
    public virtual void NotifyObserversDirect()
    {
        if (observers.Count == 0 && leavers.Count == 0) CheckpointManager.InitializeActivatorsInScene();

        // An observer may change the scene, which releases the others; all that watched when the change came are still told of it.
        notifying++;
        try
        {
            foreach (var observer in observers.Concat(leavers).ToArray()) observer.OnLogicChanged(this);
        }
        finally
        {
            if (--notifying == 0) ForgetLeavers();
        }
    }

    private static void ForgetLeavers()
    {
        foreach (var source in leftMidway) source.leavers.Clear();
        leftMidway.Clear();
    }

    /// <summary>The moment to start listening to whatever feeds this source.</summary>
    protected virtual void OnFirstObserver()
    {
    }

    protected virtual void OnLastObserverGone()
    {
    }
}
