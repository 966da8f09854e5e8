/*
 * Connects pointer events with the components that handle them. Nearest climbs the parents to
 * choose an object, and Send calls the matching components of that object alone. Both ask Handles,
 * and Call casts on the strength of its answer, so the two switches must agree. PointerTrack may
 * keep a chosen object from press to release, so Send looks at its state anew.
 */
namespace Engine;

/// <summary>Finds who handles a kind of pointer event, and calls them.</summary>
internal static class PointerDispatch
{
    /// <summary>The object itself or its nearest parent that handles the kind, or either of two kinds.</summary>
    public static SceneObject? Nearest(SceneObject? thing, PointerKind kind, PointerKind? other = null)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            foreach (var component in thing.Components)
            {
                // One live handler stops the climb, so a parent's handler for the same kind is not
                // reached. The second kind lets Enter and Exit be tracked as a pair: an object
                // with just an Exit handler is still found.
                if (Handles(component, kind) || (other is { } second && Handles(component, second))) return thing;
            }
        }

        return null;
    }

    /// <summary>Calls every handler that the object had when the event came, even if an earlier one has since hidden the object.</summary>
    public static void Send(SceneObject? target, PointerKind kind, PointerEvent pointer)
    {
        if (!target.IsAlive()) return;
        // The copies fix the list before the first call, so handlers may add or remove components
        // meanwhile.
        foreach (var handler in target.Components.ToArray().Where(component => Handles(component, kind)).ToList())
        {
            Log.Guard((handler, kind, pointer), static call => Call(call.handler, call.kind, call.pointer), handler);
        }
    }

    /// <summary>
    /// The switch binds tighter than the &amp;&amp;, so what is not live handles nothing. The last
    /// arm takes Scroll and any kind without an arm of its own, so a new kind needs one here and in
    /// Call.
    /// </summary>
    private static bool Handles(Component component, PointerKind kind) => component.IsLive && kind switch
    {
        _ when component is PointerRelay relay => relay.Handles(kind),
        PointerKind.Down => component is IPointerDown,
        PointerKind.Up => component is IPointerUp,
        PointerKind.Click => component is IPointerClick,
        PointerKind.Enter => component is IPointerEnter,
        PointerKind.Exit => component is IPointerExit,
        PointerKind.DragPrepare => component is IDragPrepare,
        PointerKind.DragBegin => component is IDragBegin,
        PointerKind.Drag => component is IDrag,
        PointerKind.DragEnd => component is IDragEnd,
        PointerKind.Drop => component is IDrop,
        _ => component is IScroll,
    };

    private static void Call(Component handler, PointerKind kind, PointerEvent pointer)
    {
        switch (kind)
        {
            // A relay with just an Up entry also accepts Down; its indexer then adds an empty
            // entry to invoke.
            case var _ when handler is PointerRelay relay: relay[kind].Invoke(pointer); break;
            case PointerKind.Down: ((IPointerDown)handler).OnPointerDown(pointer); break;
            case PointerKind.Up: ((IPointerUp)handler).OnPointerUp(pointer); break;
            case PointerKind.Click: ((IPointerClick)handler).OnPointerClick(pointer); break;
            case PointerKind.Enter: ((IPointerEnter)handler).OnPointerEnter(pointer); break;
            case PointerKind.Exit: ((IPointerExit)handler).OnPointerExit(pointer); break;
            case PointerKind.DragPrepare: ((IDragPrepare)handler).OnDragPrepare(pointer); break;
            case PointerKind.DragBegin: ((IDragBegin)handler).OnDragBegin(pointer); break;
            case PointerKind.Drag: ((IDrag)handler).OnDrag(pointer); break;
            case PointerKind.DragEnd: ((IDragEnd)handler).OnDragEnd(pointer); break;
            case PointerKind.Drop: ((IDrop)handler).OnDrop(pointer); break;
            case PointerKind.Scroll: ((IScroll)handler).OnScroll(pointer); break;
        }
    }
}
