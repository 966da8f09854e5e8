/*
 * Gives SceneEventBase typed entry points, whose signatures admit only delegates that Raise can
 * call: plain ones, or ones that take the event's argument.
 */
namespace Engine;

/// <summary>A scene-bound event without an argument.</summary>
public class SceneEvent : SceneEventBase
{
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    /// <summary>
    /// Plain listeners go to Raise's second branch, without the null; a bound call without
    /// constants does receive it as its one argument.
    /// </summary>
    public void Invoke() => Raise<object?>(null);
}

/// <summary>A scene-bound event with one argument.</summary>
public class SceneEvent<T> : SceneEventBase
{
    public override Type ArgumentType => typeof(T);

    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Invoke(T argument) => Raise(argument);
}
