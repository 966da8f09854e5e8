namespace Engine;

/// <summary>
/// The pointers and the keyboard. A host feeds it in logical pixels (y up) at any time between frames; all is queued, and handed
/// to the game in order, spread over as many frames as it takes for every press, stroke and release to be seen.
/// </summary>
public sealed partial class PlayerInput
{
    /// <summary>The id of the mouse. Fingers count from 0.</summary>
    public const int MouseId = 1000;

    private readonly List<PointerTrack> pointers = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> pressedKeys = [];
    private readonly PointerPicker picker = new();
    private TextEntry? entry;

    /// <summary>While false, no new press, hover or wheel reaches any object; a press under way still gets its release.</summary>
    public bool Routing { get; set; } = true;

    /// <summary>While false, a press is ignored as long as another pointer is held.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>Pixels that a held pointer must travel before a drag begins.</summary>
    public int DragThreshold { get; set; } = 10;

    public bool HasAccelerometer { get; set; }

    /// <summary>In units of gravity; zero without an accelerometer.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Where the pointer that was used last is, in screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The held pointers, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The line that typing goes to, if one is open.</summary>
    public TextEntry? Entry => entry?.Status == TextEntryStatus.Open ? entry : null;

    public Touch? FindTouch(int id)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == id) return touch;
        }
        return null;
    }

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame. Keys that go to an open <see cref="Entry"/> do not count.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    /// <summary>Sends typing to the given line until it ends. The line that had the focus loses it.</summary>
    public TextEntry Focus(TextEntry line)
    {
        if (line != entry) entry?.Close();
        return entry = line;
    }

    /// <summary>The object that an event of that kind on the thing would go to: the thing itself or its nearest parent that handles it.</summary>
    public static SceneObject? HandlerOf(SceneObject? thing, PointerKind kind) => PointerDispatch.Nearest(thing, kind);

    /// <summary>Keeps a press at the place of a control that has just gone from reaching what lay behind it.</summary>
    internal void NoteVanished(Rect area) => picker.NoteVanished(area);

    /// <summary>The object that a press at this screen point would hit.</summary>
    public SceneObject? Pick(Vector2 point) => picker.Top(point, withColliders: true)?.Object;

    /// <summary>Replaces the list's content with everything under this screen point, topmost first.</summary>
    public void PickAll(Vector2 point, List<PointerHit> hits) => picker.All(point, hits, withColliders: true);

    private PointerTrack Track(int id)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Event.Id == id) return pointer;
        }
        pointers.Add(new PointerTrack(id, this, picker));
        return pointers[^1];
    }

    internal void NoteTouch(PointerEvent pointer)
    {
        PointerPosition = pointer.Position;
        var index = 0;
        while (index < touches.Count && touches[index].Id != pointer.Id) index++;

        if (index == touches.Count)
        {
            if (pointer.IsHeld) touches.Add(new Touch(pointer.Id, pointer.Position));
        }
        else if (pointer.IsHeld) touches[index] = new Touch(pointer.Id, pointer.Position);
        else touches.RemoveAt(index);
    }
}
