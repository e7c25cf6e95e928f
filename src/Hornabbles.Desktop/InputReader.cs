/*
 * Sorts SDL events into presses, moves, scrolling, keys and text on the InputQueue. Read gets the
 * events that the game loop does not handle itself, and drops those without a matching case.
 * Positions go through the window's ToScreen first, so the queue gets them in the game's
 * coordinates. Touches take their own path through ReadFinger, which remembers a small number for
 * each finger that is down.
 */
namespace Hornabbles.Desktop;

/// <summary>Turns SDL's events into the engine's input.</summary>
sealed class InputReader(InputQueue queue, GameWindow window)
{
    /// <summary>SDL reports the first finger as the mouse, finger 0. The others get the numbers after it.</summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];

    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Press(window.ToScreen(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(window.ToScreen(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.Move(window.ToScreen(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReadFinger(e.tfinger);
                break;
            // SDL repeats this event while a key is held, and the repeats are passed on. A key can
            // also arrive as text: H gives Key.H here and, while text input is on, a letter
            // through Type.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                queue.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key) is { } key:
                queue.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                queue.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Null means that the key is ignored. V counts only as Paste, with Ctrl or the GUI key held;
    /// the other keys match whatever the modifiers.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_KP_0 => Key.Keypad0,
        SDL_Keycode.SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_LSHIFT => Key.Shift,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_N => Key.N,
        SDL_Keycode.SDLK_P => Key.P,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_Y => Key.Y,
        _ => null,
    };

    void ReadFinger(in SDL_TouchFingerEvent e)
    {
        // The new finger takes the lowest free number. With 0 and 2 held, the range 0 to 2 less
        // those two leaves 1.
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            fingers[e.fingerID] = Enumerable.Range(0, fingers.Count + 1).Except(fingers.Values).First();
        if (!fingers.TryGetValue(e.fingerID, out var finger))
            return;
        var lifts = e.type is SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED;
        // The number is freed before the check for finger 0, so that a lifted first finger gives
        // up its 0 as well.
        if (lifts)
            fingers.Remove(e.fingerID);
        // Finger 0 already comes in as the mouse, and would otherwise count twice.
        if (finger == 0)
            return;
        // SDL gives touches as fractions of the window: x 0.5 in a window 400 wide becomes 200, in
        // the units that ToScreen takes.
        var screen = window.ToScreen(new Vector2(e.x, e.y) * window.Size);
        if (lifts)
            queue.Release(screen, finger);
        else if (e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            queue.Press(screen, finger);
        else
            queue.Move(screen, finger);
    }
}
