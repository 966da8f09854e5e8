/*
 * Maps each window event to a call on the player's input. Mouse and finger positions are brought
 * to fractions of the window, then through the letterbox to the engine's logical screen. The only
 * state kept between events is which finger holds which id, so a finger's down, motion and up
 * events must all pass through the same instance.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Engine.Sdl;

/// <summary>Turns the window's mouse, touch and keyboard events into the engine's input.</summary>
internal sealed class InputFeed
{
    private static readonly Rect WholeScreen = new(0, 0, GameScreen.LogicalWidth, GameScreen.LogicalHeight);

    // A finger's place in this list is its id in the engine.
    private readonly List<SDL_FingerID?> fingers = [];

    /// <param name="windowSize">In the units of mouse events, which are not pixels on every system.</param>
    public void Feed(in SDL_Event e, PlayerInput input, Letterbox box, Vector2 windowSize)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // Dividing by the window size gives a fraction, so x = 640 in a window 1280 wide
                // is 0.5. Clamping keeps a pointer over the bars at the screen's edge.
                input.Move(PlayerInput.MouseId, WholeScreen.Clamp(box.ToScreen(new Vector2(e.motion.x, e.motion.y) / windowSize)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touch(input, PlayerInput.MouseId, e.button.down, box.ToScreen(new Vector2(e.button.x, e.button.y) / windowSize));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // SDL already gives finger positions as fractions of the window. The finger takes
                // an id even if its press lands on the bars and is not passed on.
                Touch(input, Admit(e.tfinger.fingerID), true, box.ToScreen(new Vector2(e.tfinger.x, e.tfinger.y)));
                break;
            // Motion of a finger that was never admitted finds no index and is ignored.
            case SDL_EVENT_FINGER_MOTION when fingers.IndexOf(e.tfinger.fingerID) is >= 0 and var id:
                input.Move(id, WholeScreen.Clamp(box.ToScreen(new Vector2(e.tfinger.x, e.tfinger.y))));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when fingers.IndexOf(e.tfinger.fingerID) is >= 0 and var id:
                // The place is emptied, not removed, so the other fingers keep their ids.
                fingers[id] = null;
                Touch(input, id, false, box.ToScreen(new Vector2(e.tfinger.x, e.tfinger.y)));
                break;
            // Keys that the engine does not know map to None and are dropped here. Repeats of a
            // held key also arrive as key-down events and are passed on.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is not Key.None and var key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is not Key.None and var key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases that happen while another window has the focus may not arrive here, so
                // everything held is let go now.
                input.ReleaseAll();
                break;
        }
    }

    // A press on the black bars must not reach what lies off the screen; a release counts wherever it is.
    private static void Touch(PlayerInput input, int id, bool down, Vector2 at)
    {
        if (!down)
            input.Release(id, WholeScreen.Clamp(at));
        else if (WholeScreen.Contains(at))
            input.Press(id, at);
    }

    /// <summary>
    /// Gives a finger the lowest free id, adding a place only when none is free. If fingers 0 and 1
    /// are down and 0 lifts, the next finger becomes 0 and the one after it 2.
    /// </summary>
    private int Admit(SDL_FingerID finger)
    {
        if (!fingers.Contains(null))
            fingers.Add(null);
        var id = fingers.IndexOf(null);
        fingers[id] = finger;
        return id;
    }

    /// <summary>
    /// Letters and digits are mapped by offset, so C is Key.A + 2. This needs both ranges to run in
    /// the same order in Key as in SDL.
    /// </summary>
    private static Key KeyOf(SDL_Keycode key) => key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(key - SDLK_0),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_TAB => Key.Tab,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => Key.None,
    };
}
