namespace Engine;

/// <summary>An event that content binds to operations and code adds listeners to. Bound calls run first; each handler fails alone.</summary>
public abstract class SceneEventBase
{
    private BoundCall[] calls = [];
    private Delegate[] listeners = [];

    private protected SceneEventBase()
    {
    }

    public IReadOnlyList<BoundCall> Calls => calls;

    /// <summary>The type of the event's own argument, if it has one.</summary>
    public virtual Type? ArgumentType => null;

    public void Bind(BoundCall call) => calls = [.. calls, call];

    /// <summary>Removes the listeners added in code; bound calls stay.</summary>
    public void RemoveAllListeners() => listeners = [];

    private protected void Add(Delegate listener) => listeners = [.. listeners, listener];

    private protected void Remove(Delegate listener) => listeners = Array.FindAll(listeners, other => !other.Equals(listener));

    private protected void Raise<T>(T argument)
    {
        var heard = listeners;
        foreach (var call in calls) call.Run(argument);
        foreach (var listener in heard)
        {
            if (listener is Action<T> withArgument) Log.Guard(argument, withArgument);
            else Log.Guard((Action)listener, static plain => plain());
        }
    }
}
