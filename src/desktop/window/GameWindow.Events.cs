/*
 * Turns SDL's events into calls on the host. Run takes events off the queue one at a time, on the
 * loop's own thread, and gives each to Receive before the next step, so a step sees the input that
 * came before it. Receive chooses by type and leaves keys, motion, buttons and fingers to a method
 * each. Mouse and finger positions pass through OnGlass, which relies on the viewport that Measure
 * last set.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Virida.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Divides relative motion: a move of 25 units reaches the controls as 2.5.
    /// </summary>
    private const float PixelsPerMouseUnit = 10f;

    /// <summary>
    /// Scancodes stand for places on the keyboard, not letters, so W, A, S and D keep their shape
    /// on other layouts. A key missing here never reaches SetKey.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_C] = Key.C,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_LSHIFT] = Key.LeftShift,
    };

    /// <summary>
    /// An event whose guard fails matches no other case and is dropped.
    /// </summary>
    private void Receive(Host host, SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                host.Quit();
                break;
            // In the background Run blocks in SDL_WaitEvent and steps no frames, so only a further
            // event can wake it.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                host.SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                host.SetBackground(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED or
                SDL_EVENT_WINDOW_SAFE_AREA_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                Measure(host.Display);
                break;
            // No frames are drawn in the background, so an uncovered window is repainted here,
            // without a step. Otherwise the next frame does it.
            case SDL_EVENT_WINDOW_EXPOSED when host.IsInBackground:
                Present(host);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                host.Touchscreen.Pointer = null;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                ReceiveKey(host, happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                host.Controls.Type(happening.text.GetText() ?? "");
                break;
            // Motion and the wheel are ignored in the background, but buttons are not, because a
            // press brings the host back.
            case SDL_EVENT_MOUSE_MOTION when !host.IsInBackground:
                ReceiveMotion(host, happening.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ReceiveButton(host, happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !host.IsInBackground:
                host.Controls.Scroll(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReceiveFinger(host.Touchscreen, happening.tfinger);
                break;
        }
    }

    private static void ReceiveKey(Host host, SDL_KeyboardEvent key)
    {
        // Auto-repeat also comes through here, setting a held key down again.
        if (Keys.TryGetValue(key.scancode, out var known))
            host.Controls.SetKey(known, key.down);
        if (!key.down)
            return;
        // Without the repeat check, a held space bar would tap again and again. While typing,
        // space arrives as text instead. Backspace and Return give no text event, so they are
        // typed here, and do repeat.
        if (key.scancode == SDL_SCANCODE_SPACE && !key.repeat && !host.Controls.IsTyping)
            host.Touchscreen.TapWithTwoFingers();
        else if (key.scancode == SDL_SCANCODE_BACKSPACE)
            host.Controls.Type("\b");
        else if (key.scancode is SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER)
            host.Controls.Type("\n");
    }

    private void ReceiveMotion(Host host, SDL_MouseMotionEvent motion)
    {
        // SDL's y grows downwards, so it is negated: xrel 20 and yrel -5 become (2, 0.5).
        host.Controls.MoveMouse(new Vector2(motion.xrel, -motion.yrel) / PixelsPerMouseUnit);
        host.Touchscreen.Pointer = OnGlass(motion.x, motion.y);
        if (motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK))
            host.Touchscreen.Move(OnGlass(motion.x, motion.y));
    }

    private void ReceiveButton(Host host, SDL_MouseButtonEvent button)
    {
        // Without a window manager, no focus event says that the player is back.
        if (button.down)
            host.SetBackground(false);
        // A right release matches none of these branches; the tap was complete at the press.
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT && button.down)
            host.Touchscreen.TapWithTwoFingers();
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
            host.Touchscreen.Press(OnGlass(button.x, button.y));
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            host.Touchscreen.Release();
    }

    /// <summary>
    /// Ids are folded into 1 to int.MaxValue, which keeps them off the mouse's 0 and within an int:
    /// id 0 becomes 1, and so does 2147483647.
    /// </summary>
    private void ReceiveFinger(Touchscreen screen, SDL_TouchFingerEvent finger)
    {
        // Trackpads report fingers too, and would otherwise press the screen as well as move the
        // pointer.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // SDL gives finger positions as fractions of the window, while OnGlass takes window
        // coordinates: 0.5 across a window 540 wide is 270.
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);

        // Finger 0 is the mouse.
        var (id, point) =
            ((int)((ulong)finger.fingerID % int.MaxValue) + 1, OnGlass(finger.x * width, finger.y * height));
        // A cancelled finger ends as a lifted one does, so it is not left pressed.
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            screen.Press(point, id);
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
            screen.Move(point, id);
        else
            screen.Release(id);
    }

    /// <summary>A mouse can be dragged off the picture; a finger stays at the edge of the glass.</summary>
    private Vector2 OnGlass(float x, float y) => Vector2.Clamp(PointAt(x, y), Vector2.Zero, Vector2.One);
}
