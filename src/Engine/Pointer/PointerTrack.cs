/*
 * Follows one pointer from press to release and sends events to the objects under it. PlayerInput
 * calls BeginFrame, then delivers presses, moves, releases and scrolls, then calls EndFrame, which
 * sends the frame's drag or looks again under a pointer at rest. Aim writes the topmost object
 * into the shared Event, and must run before Enter or a choice of target uses it. Press fixes who
 * gets the up, click and drag events, and Release keeps to them wherever the pointer has gone.
 */
namespace Engine;

/// <summary>Turns one pointer's presses, moves and releases into events on objects.</summary>
internal sealed class PointerTrack(int id, PlayerInput input, PointerPicker picker)
{
    private SceneObject? entered;
    private SceneObject? clickTarget;
    private bool placed;
    private bool moved;

    public PointerEvent Event { get; } = new() { Id = id };

    /// <summary>Whether the pointer was pressed or released in this frame.</summary>
    public bool Switched { get; private set; }

    public bool IsStill => !Switched && !moved;

    private bool Hovers => id == PlayerInput.MouseId && placed;

    public void BeginFrame()
    {
        Switched = moved = false;
        Event.Delta = Vector2.Zero;
    }

    public void EndFrame()
    {
        if (Switched) return;
        // Moves of one frame make one Drag: 4 and then 3 pixels to the right give a Delta of 7.
        if (moved && Event.IsDragging) Send(Event.Dragged, PointerKind.Drag);
        if (moved || !(Event.IsHeld || Hovers)) return;

        // Things come and go under a pointer that stands still.
        Aim(withColliders: Event.IsHeld);
        Enter(Event.Over);
    }

    public void Press(Vector2 at)
    {
        Switched = placed = Event.IsHeld = true;
        Event.Position = Event.PressPosition = at;
        input.NoteTouch(Event);
        Aim(withColliders: true);
        Event.PressWorldPosition = Event.WorldPosition;

        var hit = Event.Over;
        Enter(hit);
        var down = PointerDispatch.Nearest(hit, PointerKind.Down);
        // Found before Down is sent, while the drag target is found after it, so a Down handler
        // can still change who is dragged.
        clickTarget = PointerDispatch.Nearest(hit, PointerKind.Click);
        Event.Pressed = down ?? clickTarget;
        Send(down, PointerKind.Down);
        Event.Dragged = PointerDispatch.Nearest(hit, PointerKind.Drag);
        Send(Event.Dragged, PointerKind.DragPrepare);
    }

    public void Move(Vector2 to)
    {
        if (placed && to == Event.Position) return;
        if (!Event.IsHeld && id != PlayerInput.MouseId) return;
        if (placed) Event.Delta += to - Event.Position;
        Event.Position = to;
        placed = true;
        input.NoteTouch(Event);
        if (!Event.IsHeld) return;

        moved = true;
        Aim(withColliders: true);
        // Measured from the press, not the last move: at a threshold of 10, moves of 6 and 4 the
        // same way begin the drag.
        var pastThreshold = Vector2.Distance(to, Event.PressPosition) >= input.DragThreshold;
        if (pastThreshold && !Event.IsDragging && Event.Dragged.IsAlive() && input.Routing)
        {
            Event.IsDragging = true;
            Send(Event.Dragged, PointerKind.DragBegin);
            Aim(withColliders: true);
        }
        Enter(Event.Over);
    }

    public void Release(bool completed)
    {
        if (!Event.IsHeld) return;
        Switched = true;
        Physics.ReportContacts();
        Aim(withColliders: true);
        Event.IsHeld = false;
        input.NoteTouch(Event);

        var hit = completed ? Event.Over : null;
        // Settled before Up is sent, so its handler cannot change the answer. A click needs the
        // same handler under press and release; if both are null, Send does nothing.
        var clicks = !Event.IsDragging && PointerDispatch.Nearest(hit, PointerKind.Click) == clickTarget;
        Send(Event.Pressed, PointerKind.Up);
        if (clicks) Send(clickTarget, PointerKind.Click);
        if (Event.IsDragging)
        {
            Send(PointerDispatch.Nearest(hit, PointerKind.Drop), PointerKind.Drop);
            Send(Event.Dragged, PointerKind.DragEnd);
        }

        Event.IsDragging = false;
        Event.Pressed = Event.Dragged = clickTarget = null;
        Aim(withColliders: false);
        Enter(Hovers ? Event.Over : null);
    }

    public void Scroll(float notches)
    {
        Aim(withColliders: true);
        Event.Scroll = notches;
        Send(PointerDispatch.Nearest(Event.Over, PointerKind.Scroll), PointerKind.Scroll);
        Event.Scroll = 0;
    }

    private void Aim(bool withColliders)
    {
        // With Routing off nothing is found, so events go only to objects remembered from before.
        var hit = input.Routing ? picker.Top(Event.Position, withColliders) : null;
        Event.Over = hit?.Object;
        Event.WorldPosition = new Vector3(PointerPicker.ToWorld(Event.Position), hit?.Depth ?? 0);
    }

    private void Enter(SceneObject? hit)
    {
        // Objects with neither handler are passed over, so moving between two children of one
        // handler sends nothing.
        var target = PointerDispatch.Nearest(hit, PointerKind.Enter, PointerKind.Exit);
        if (target == entered) return;
        var left = entered;
        entered = target;
        Send(left, PointerKind.Exit);
        Send(target, PointerKind.Enter);
    }

    private void Send(SceneObject? target, PointerKind kind) => PointerDispatch.Send(target, kind, Event);
}
