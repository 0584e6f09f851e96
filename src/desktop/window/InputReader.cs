/*
 * Drains SDL's event queue into the input queue, with positions in pixels from the bottom left.
 * Mouse and keyboard events pass straight through. Each finger is reported as a touch of its own,
 * and one of them at a time also acts as the pointer, remembered in _pointerFinger from its press
 * to its release. Read belongs once in each frame, before whatever relies on that frame's input.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Turns window events into input. The pointer is the left mouse button or the first finger down.</summary>
internal sealed class InputReader(GameWindow window, InputQueue input)
{
    private const int FirstTouchId = 0;

    /// <summary>
    /// Null while no finger is the pointer; a finger's id never equals null, so the checks below
    /// then fail.
    /// </summary>
    private SDL_FingerID? _pointerFinger;

    /// <summary>
    /// Stays true once set; nothing here takes a request back.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public unsafe void Read()
    {
        SDL_Event next;
        // Goes on until the queue is empty, even after a request to close. Events without a case,
        // such as other mouse buttons, are dropped.
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.Move(window.ToPixels(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Press(window.ToPixels(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Release(window.ToPixels(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    FingerDown(next.tfinger);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    FingerMoved(next.tfinger);
                    break;
                // A cancelled finger ends like a lifted one, or the pointer would stay pressed.
                case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    FingerUp(next.tfinger);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                    // SDL repeats the down event while a key is held, so SetKey can be told the
                    // same state several times.
                    input.SetKey(KeyOf(next.key.key), next.key.down);
                    break;
            }
        }
    }

    /// <summary>
    /// The two ranges count on Key listing its letters and function keys in the same unbroken order
    /// as SDL: SDLK_C is 2 past SDLK_A and gives Key.A + 2. Codes follow the keyboard layout, and
    /// unknown ones become Key.None, which is still passed on.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => Key.None,
    };

    private void FingerDown(SDL_TouchFingerEvent finger)
    {
        input.TouchCount++;
        Report(finger, TouchPhase.Began);
        // Only a finger that lands while there is no pointer becomes it; later ones are just
        // touches.
        if (_pointerFinger is null)
        {
            _pointerFinger = finger.fingerID;
            input.Press(PositionOf(finger), FirstTouchId);
        }
    }

    private void FingerMoved(SDL_TouchFingerEvent finger)
    {
        Report(finger, TouchPhase.Moved);
        if (finger.fingerID == _pointerFinger)
        {
            input.Move(PositionOf(finger));
        }
    }

    private void FingerUp(SDL_TouchFingerEvent finger)
    {
        Report(finger, TouchPhase.Ended);
        // The floor keeps an end without a matching start from making the count negative.
        input.TouchCount = Math.Max(input.TouchCount - 1, 0);
        if (finger.fingerID == _pointerFinger)
        {
            // Fingers still down do not inherit the pointer. With A and B down and A lifted, B
            // stays a plain touch, and the next finger to land takes over.
            _pointerFinger = null;
            input.Release(PositionOf(finger));
        }
    }

    private void Report(SDL_TouchFingerEvent finger, TouchPhase phase) =>
        input.Touches.Report(new Touch((long)finger.fingerID, PositionOf(finger), phase));

    /// <summary>
    /// SDL gives fingers as shares of the window from the top left, so no density is needed: y =
    /// 0.25 in a height of 800 gives 0.75 * 800 = 600, matching what ToPixels returns for the
    /// mouse.
    /// </summary>
    private Vector2 PositionOf(SDL_TouchFingerEvent finger) =>
        new(finger.x * window.PixelSize.Width, (1 - finger.y) * window.PixelSize.Height);
}
