using System.Reflection;

namespace Engine;

/// <summary>One call of an event, as content bound it: with these constants, or else with the event's own argument.</summary>
public sealed record BoundCall(Entity Target, MethodInfo Operation, object?[]? Constants)
{
    internal void Run<T>(T argument)
    {
        if (!Target.IsAlive()) return;
        Log.Guard((Call: this, Arguments: Constants ?? [argument]), static it => it.Call.Operation.Invoke(it.Call.Target, it.Arguments), Target);
    }
}
