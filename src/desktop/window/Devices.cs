/*
 * Translate sorts each SDL event into one of two kinds of input: keys that are held or let go, and
 * pointers with a position. The mouse changes kind with its capture: captured, it gives relative
 * movement and a left key; free, it is a pointer like a finger. Positions leave here in real
 * pixels counted from the bottom left, while SDL counts from the top. The values given to the
 * constructor hold for one batch of events, and GameWindow makes a new one for each exchange.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Stillhunt.Desktop.Window;

/// <summary>Turns the events of keyboard, mouse and touch screen into the game's input.</summary>
readonly struct Devices(InputState input, Vector2 screen, float pixelDensity, bool mouseIsCaptured)
{
    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A held key's repeats match no case and are dropped, so it is pressed once.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                Set(KeyAt(happened.key.scancode), happened.key.down);
                break;
            // Has to stand before the plain motion case, which would take captured movement as
            // well. Upward movement becomes positive.
            case SDL_EVENT_MOUSE_MOTION when mouseIsCaptured:
                input.MoveMouse(new(happened.motion.xrel, -happened.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PointMouse(PointerAction.Move, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happened.button);
                break;
            // A wheel has no held state, so each event is a press and a release at once. Events
            // that don't amount to a whole notch are skipped.
            case SDL_EVENT_MOUSE_WHEEL when happened.wheel.integer_y != 0:
                var notch = happened.wheel.integer_y > 0 ? Key.WheelUp : Key.WheelDown;
                input.Press(notch);
                input.Release(notch);
                break;
            case SDL_EVENT_FINGER_DOWN:
                PointFinger(PointerAction.Press, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PointFinger(PointerAction.Move, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                PointFinger(PointerAction.Release, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                PointFinger(PointerAction.Cancel, happened.tfinger);
                break;
        }
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape on
    /// other layouts. Other keys give null, which Set ignores.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_R => Key.R,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_B => Key.B,
        SDL_SCANCODE_M => Key.M,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_1 => Key.Digit1,
        SDL_SCANCODE_2 => Key.Digit2,
        SDL_SCANCODE_3 => Key.Digit3,
        SDL_SCANCODE_4 => Key.Digit4,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        _ => null,
    };

    void Click(SDL_MouseButtonEvent button)
    {
        // Sent as a key whether or not the mouse is captured.
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            Set(Key.MouseRight, button.down);
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        // The capture may have changed since the press, so letting go ends both kinds of press.
        if (mouseIsCaptured || !button.down)
            Set(Key.MouseLeft, button.down);
        // A press made while free and let go while captured ends as Cancel, so the pointer doesn't
        // stay down and no ordinary release is reported.
        if (!mouseIsCaptured)
            PointMouse(button.down ? PointerAction.Press : PointerAction.Release, button.x, button.y);
        else if (!button.down)
            PointMouse(PointerAction.Cancel, button.x, button.y);
    }

    void Set(Key? key, bool down)
    {
        if (key is null)
            return;

        if (down)
            input.Press(key.Value);
        else
            input.Release(key.Value);
    }

    /// <summary>
    /// The mouse comes in window units, so the density is applied before the flip: at density 2 on
    /// a screen 1440 high, y 100 becomes 1240.
    /// </summary>
    void PointMouse(PointerAction action, float x, float y) =>
        input.Point(new(PointerEvent.Mouse, action, new(x * pixelDensity, screen.Y - y * pixelDensity)));

    /// <summary>
    /// Fingers come as shares of the window, so they are flipped first and need no density: (0.25,
    /// 0.1) on 1920 by 1080 becomes (480, 972). The finger's id keeps several touches apart.
    /// </summary>
    void PointFinger(PointerAction action, SDL_TouchFingerEvent finger) =>
        input.Point(new((long)finger.fingerID, action, new Vector2(finger.x, 1 - finger.y) * screen));
}
