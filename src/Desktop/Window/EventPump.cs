/*
 * Drains SDL's event queue on each call to Pump and posts what the engine understands, in the
 * order it came. Translate chooses the engine's event for each raw one, and whatever it turns into
 * null is dropped. Closing and minimising are kept as state instead, to be read after a pump.
 * Positions are posted in pixels, with y counted up from the bottom edge.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Velmor.Brennick.Desktop;

/// <summary>Turns the window's event queue into the engine's input, and notes what happens to the window itself.</summary>
internal sealed unsafe class EventPump(GameWindow window, Action<InputEvent> post)
{
    /// <summary>
    /// Once set it stays set, since Pump only ORs into it.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Takes every waiting event, after sleeping for one for up to some milliseconds.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Only the first call may sleep; polling then empties the queue without waiting.
        for (bool any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
        {
            IsCloseRequested |= next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            if (next.Type is SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED)
                IsMinimised = next.Type == SDL_EVENT_WINDOW_MINIMIZED;
            if (Translate(next) is { } input)
                post(input);
        }
    }

    private static int? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => 0,
        SDLButton.SDL_BUTTON_RIGHT => 1,
        SDLButton.SDL_BUTTON_MIDDLE => 2,
        _ => null,
    };

    /// <summary>
    /// Scancodes stand for places on the keyboard, so W, A, S and D keep their shape on other
    /// layouts.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_EQUALS or SDL_SCANCODE_KP_PLUS => Key.Plus,
        SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
        _ => null,
    };

    /// <summary>
    /// A failed guard falls through to null, so unmapped buttons and keys post nothing, and a held
    /// key posts one press, not its repeats.
    /// </summary>
    private InputEvent? Translate(SDL_Event raw) => raw.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.MouseMoved(Pixel(raw.motion.x, raw.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(raw.button.Button) is { } button =>
            new InputEvent.MouseButton(button, raw.button.down, Pixel(raw.button.x, raw.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(raw.wheel.y),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !raw.key.repeat && KeyOf(raw.key.scancode) is { } key =>
            new InputEvent.Keyboard(key, raw.key.down),
        SDL_EVENT_FINGER_DOWN => Finger(raw.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Finger(raw.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP => Finger(raw.tfinger, TouchPhase.Ended),
        SDL_EVENT_FINGER_CANCELED => Finger(raw.tfinger, TouchPhase.Cancelled),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
        _ => null,
    };

    /// <summary>
    /// SDL counts points down from the top: at density 2 in a window 1600 pixels high, (50, 100)
    /// becomes (100, 1400).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new(x * window.Density, window.PixelSize.Y - y * window.Density);

    /// <summary>
    /// Touches come as shares of the window, so they scale by its size, not by density: (0.25,
    /// 0.25) in 800 by 600 gives (200, 450).
    /// </summary>
    private InputEvent.Finger Finger(SDL_TouchFingerEvent touch, TouchPhase phase) =>
        new((int)touch.fingerID, phase, new Vector2(touch.x, 1f - touch.y) * window.PixelSize);
}
