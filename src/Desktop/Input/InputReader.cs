/*
 * Translates SDL events into presses, moves and releases on an InputBuffer, which GameLoop empties
 * into the game once a frame. The mouse is finger 0 and touches are fingers 1 to 10, numbered by
 * their slot in a small table. Positions from either source become fractions of the window and
 * then pixels counted from the lower left corner. Losing focus or being minimised lets go of
 * everything held.
 */
using BistroLane.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace BistroLane.Desktop.Input;

/// <summary>Turns the window's mouse, touch and keyboard events into the game's.</summary>
internal sealed class InputReader(GameWindow window)
{
    private const int Mouse = 0;

    // The system's name for each finger on the glass. The game's number for it is its place here, plus one.
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];

    public InputBuffer Buffer { get; } = new();

    public void Read(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Other mouse buttons match no case and are ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Buffer.Press(Mouse, FromPoints(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Buffer.Release(Mouse, FromPoints(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Buffer.Move(Mouse, FromPoints(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                Buffer.Add(new WheelTurned(FromPoints(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReadTouch(happened.tfinger);
                break;
            // Keys that KeyAt does not know give null, which fails the pattern and skips the case.
            case SDL_EVENT_KEY_DOWN when KeyAt(happened.key.scancode) is { } key:
                Buffer.Press(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                Buffer.Release(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Buffer.Add(new TextTyped(text));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // The releases will go to some other window, and the cook would walk on for ever.
                Buffer.ReleaseAll();
                // With the slots emptied, the late lift of a finger released here finds no slot
                // and is dropped, and its number is free for the next touch.
                Array.Clear(_fingers);
                break;
        }
    }

    private void ReadTouch(in SDL_TouchFingerEvent touch)
    {
        // A touchpad reports its fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // A new finger looks for the first empty slot, and any other event for the slot that holds
        // its ID. With one finger down, a second takes slot 1 and becomes finger 2. An eleventh
        // finds none, so its press and all that follows are ignored.
        var slot = Array.IndexOf(_fingers, touch.type == SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        if (slot < 0)
            return;

        var at = FromFractions(new Vector2(touch.x, touch.y));
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                _fingers[slot] = touch.fingerID;
                Buffer.Press(slot + 1, at);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Buffer.Move(slot + 1, at);
                break;
            default:
                _fingers[slot] = null;
                Buffer.Release(slot + 1, at);
                break;
        }
    }

    /// <summary>
    /// Dividing by the size in points cancels the screen's density. In a window of 1280x720 points
    /// and 2560x1440 pixels, the mouse at (640, 180) becomes (0.5, 0.25) and then pixel (1280,
    /// 1080).
    /// </summary>
    private Vector2 FromPoints(float x, float y) => FromFractions(new Vector2(x, y) / window.PointSize);

    private Vector2 FromFractions(Vector2 fromTopLeft) =>
        new Vector2(fromTopLeft.X, 1 - fromTopLeft.Y) * window.PixelSize;

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape on
    /// other layouts.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_GRAVE => Key.BackQuote,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };
}
