/*
 * Queues what the host feeds in and plays it to the game frame by frame. Step opens the frame on
 * the pointer tracks, delivers signals from the front of the queue until one does not fit, then
 * closes the frame. That signal stays in front and holds back those behind it, which keeps the
 * order across pointers and keys. A key that PressKey finds a KeyFinger for goes on as a pointer
 * press, under an id from FingerOf.
 */
namespace Engine;

public sealed partial class PlayerInput
{
    private const int FirstKeyFingerId = 2000;

    private readonly Queue<Signal> queue = new();

    private enum SignalKind { Press, Move, Release, ReleaseAll, Scroll, KeyDown, KeyUp, Text }

    /// <summary>Whether everything fed so far has been handed to the game.</summary>
    public bool IsIdle => queue.Count == 0;

    public void Press(int id, Vector2 at) => queue.Enqueue(new Signal(SignalKind.Press, id, at));

    public void Move(int id, Vector2 to) => queue.Enqueue(new Signal(SignalKind.Move, id, to));

    public void Release(int id, Vector2 at)
    {
        // The release must find the pointer in its final place, and a held pointer that moves here
        // is not still. So a press at one point and a release at another take three frames: press,
        // move, release; at the same point, two.
        Move(id, at);
        queue.Enqueue(new Signal(SignalKind.Release, id));
    }

    /// <summary>Lets go of every pointer and key, without a click: for when the window loses the focus.</summary>
    public void ReleaseAll() => queue.Enqueue(new Signal(SignalKind.ReleaseAll));

    /// <summary>Turns the wheel where the mouse is; positive is away from the player.</summary>
    public void Scroll(float notches) => queue.Enqueue(new Signal(SignalKind.Scroll, MouseId, new Vector2(0, notches)));

    /// <summary>A key went down, or repeats while held.</summary>
    public void KeyDown(Key key) => queue.Enqueue(new Signal(SignalKind.KeyDown, Key: key));

    public void KeyUp(Key key) => queue.Enqueue(new Signal(SignalKind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new Signal(SignalKind.Text, Text: text));

    internal void Step()
    {
        // These two last one frame, so they empty before new signals fill them; heldKeys stays
        // until the key goes up.
        Wheel = 0;
        pressedKeys.Clear();
        foreach (var pointer in pointers) pointer.BeginFrame();
        while (queue.TryPeek(out var signal) && FitsThisFrame(signal)) Deliver(queue.Dequeue());
        foreach (var pointer in pointers) pointer.EndFrame();
    }

    // A pointer does one thing a frame, so that code that polls sees each state, and contacts are reported between a drag and its release.
    private bool FitsThisFrame(in Signal signal) => signal.Kind switch
    {
        SignalKind.Press => !Track(signal.Id).Switched,
        SignalKind.Move => !Track(signal.Id).Switched,
        SignalKind.Release => Track(signal.Id).IsStill,
        SignalKind.ReleaseAll => pressedKeys.Count == 0 && pointers.TrueForAll(pointer => pointer.IsStill),
        SignalKind.KeyDown => !Track(FingerOf(signal.Key)).Switched || heldKeys.Contains(signal.Key),
        SignalKind.KeyUp => !pressedKeys.Contains(signal.Key),
        _ => true,
    };

    private void Deliver(Signal signal)
    {
        // The signal has already left the queue, so one that throws is logged once and does not
        // block the next.
        try
        {
            switch (signal.Kind)
            {
                case SignalKind.Press: PressPointer(signal.Id, signal.Point); break;
                case SignalKind.Move: Track(signal.Id).Move(signal.Point); break;
                case SignalKind.Release: Track(signal.Id).Release(completed: true); break;
                case SignalKind.ReleaseAll: ReleaseEverything(); break;
                case SignalKind.Scroll: TurnWheel(signal.Point.Y); break;
                case SignalKind.KeyDown: PressKey(signal.Key); break;
                case SignalKind.KeyUp: ReleaseKey(signal.Key); break;
                case SignalKind.Text: Entry?.Type(signal.Text); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void PressPointer(int id, Vector2 at)
    {
        var pointer = Track(id);
        // A press that is ignored here leaves the open line its focus, since Close comes after.
        if (pointer.Event.IsHeld || (!MultiTouch && touches.Count > 0)) return;
        Entry?.Close();
        pointer.Press(at);
    }

    private void ReleaseEverything()
    {
        heldKeys.Clear();
        foreach (var pointer in pointers) pointer.Release(completed: false);
    }

    private void TurnWheel(float notches)
    {
        Wheel += notches;
        Track(MouseId).Scroll(notches);
    }

    private void PressKey(Key key)
    {
        // An open line takes the key whole: it becomes neither held nor pressed, and repeats reach
        // the line too.
        if (Entry is { } line)
        {
            line.Press(key);
            return;
        }
        if (!heldKeys.Add(key)) return;
        pressedKeys.Add(key);
        if (KeyFinger.PointOf(key) is { } point) PressPointer(FingerOf(key), point);
    }

    private void ReleaseKey(Key key)
    {
        // A key that only went to a line is not in heldKeys, so its release does nothing.
        if (heldKeys.Remove(key)) Track(FingerOf(key)).Release(completed: true);
    }

    private static int FingerOf(Key key) => FirstKeyFingerId + (int)key;

    private readonly record struct Signal(SignalKind Kind, int Id = 0, Vector2 Point = default, Key Key = Key.None, string Text = "");
}
