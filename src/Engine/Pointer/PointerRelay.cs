namespace Engine;

/// <summary>Turns its object's pointer events into scene events. It takes only the kinds that it has an entry for.</summary>
public sealed class PointerRelay : Component
{
    public Dictionary<PointerKind, SceneEvent<PointerEvent>> On = [];

    /// <summary>The entry for a kind of event, added if there is none.</summary>
    public SceneEvent<PointerEvent> this[PointerKind kind] => On.TryGetValue(kind, out var entry) ? entry : On[kind] = new();

    // A release goes to whoever took the press, so hearing releases means taking presses.
    internal bool Handles(PointerKind kind) => On.ContainsKey(kind) || (kind == PointerKind.Down && On.ContainsKey(PointerKind.Up));
}
