/*
 * Drains SDL's event queue once per pass of the game loop, paused or not, before the loop decides
 * whether to quit or play a frame. Pump first brings SDL's text input in line with the engine's
 * wish, then offers each event to the window, pointer and keyboard handlers in turn; a handler
 * ignores types it does not list. Mouse and finger positions become pixels counted from the bottom
 * left before they reach InputQueue.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>Hands the window's events to the engine: input to its queue, the rest to <see cref="Application"/>.</summary>
internal sealed unsafe class EventPump(GlWindow window)
{
    private readonly ClickEchoFilter _echoes = new();
    /// <summary>
    /// What SDL was last told, not what the engine wants now. It starts false because SDL3 leaves
    /// text input off until it is started.
    /// </summary>
    private bool _acceptsText;

    public void Pump()
    {
        FollowTextFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandlePointer(next);
            HandleKeyboard(next);
        }

        _echoes.EndPump();
    }

    private static void HandleKeyboard(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_KEY_DOWN:
                InputQueue.PressKey(ToKey(next.key.key));
                break;
            case SDL_EVENT_KEY_UP:
                InputQueue.ReleaseKey(ToKey(next.key.key));
                break;
            // These come only while text input is started, see FollowTextFocus. Key presses arrive
            // as events of their own, so one keystroke may both press a key and type text.
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.TypeText(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Finger coordinates run from 0 to 1 across the window with y downwards, so they scale by the
    /// screen's size and need no pixel density: y = 0.25 on a screen 1000 high becomes 750.
    /// </summary>
    private static void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        InputQueue.Touch((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size);

    /// <summary>
    /// Letters rely on Key.A to Key.Z being in alphabetical order without gaps: SDLK_C is 2 past
    /// SDLK_A and gives Key.A + 2. A key that is not listed becomes Key.None, which is still passed
    /// to the queue.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.ReportSize();
                break;
            // While paused, GameHost steps no frames and polls only five times a second. Losing
            // focus, below, is reported separately and does not pause here.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                Application.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Application.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private void HandlePointer(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var position = ToPixels(next.motion.x, next.motion.y);
                _echoes.Moved(position);
                InputQueue.MovePointer(position);
                break;
            // The guard covers presses and releases alike, so other buttons match no case and are
            // dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleButton(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll(next.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputQueue.LeavePointer();
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(next.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(next.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(next.tfinger, TouchPhase.Ended);
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        var position = ToPixels(button.x, button.y);
        if (!_echoes.Accepts(button.down, button.timestamp, position))
            return;

        if (button.down)
            InputQueue.PressPointer(position);
        else
            InputQueue.ReleasePointer(position);
    }

    /// <summary>
    /// SDL reports the mouse in window units from the top left. With a density of 2 and a screen
    /// 1800 pixels high, (100, 50) becomes (200, 1700).
    /// </summary>
    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    // Left on, text input would bring up on-screen keyboards and input methods over the game.
    private void FollowTextFocus()
    {
        if (_acceptsText == Keyboard.WantsText)
            return;

        _acceptsText = Keyboard.WantsText;
        if (_acceptsText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
