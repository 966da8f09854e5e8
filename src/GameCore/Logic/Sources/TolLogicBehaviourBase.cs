/// <summary>A condition source: it can say at any time whether it holds, and tells its observers after every change.</summary>
public abstract class TolLogicBehaviourBase : TolBehaviour
{
    protected readonly List<ILogicObserver> observers = [];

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
        if (observer is not null && observers.Remove(observer) && observers.Count == 0) OnLastObserverGone();
    }

    /// <summary>Call it after the new state has been written.</summary>
    public virtual void NotifyObserversDirect()
    {
        if (observers.Count == 0) CheckpointManager.InitializeActivatorsInScene();

        // An observer may change the scene, which releases the others.
        foreach (var observer in observers.ToArray())
        {
            if (observers.Contains(observer)) observer.OnLogicChanged(this);
        }
    }

    /// <summary>The moment to start listening to whatever feeds this source.</summary>
    protected virtual void OnFirstObserver()
    {
    }

    protected virtual void OnLastObserverGone()
    {
    }
}
