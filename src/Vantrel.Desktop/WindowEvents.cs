/*
 * Drains SDL's queue and posts what the engine understands to Input. Pump passes each event to
 * Handle, which picks a case by type and drops an event with no case, or whose button or key has
 * no mapping. Pointer positions go through MoveTo, which scales window units to pixels and flips
 * y.
 */
using SDL;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>Turns SDL's events into the engine's input.</summary>
internal static unsafe class WindowEvents
{
    public static void Pump(Window window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next, window);
    }

    private static void Handle(in SDL_Event e, Window window)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(InputEvent.FocusLost);
                break;
            // While a button is held the guard fails and the last position stands, so a drag past
            // the edge is not cut off. Otherwise (-1, -1) puts the pointer outside the window's
            // pixels.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                Input.Post(InputEvent.MouseMove(-Vector2.One));
                break;
            // In a window 1080 pixels high with density 2, a pointer at (10, 0) is posted as (20,
            // 1079).
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(MoveTo(e.motion.x, e.motion.y, window));
                break;
            // The move is posted before the button, so that a click counts where it happened even
            // if no motion event came first.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonOf(e.button.Button) is { } button:
                Input.Post(MoveTo(e.button.x, e.button.y, window));
                Input.Post(InputEvent.Button(button, e.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(InputEvent.Wheel(e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.Post(InputEvent.Keyboard(key, e.key.down));
                break;
            // Posts one event for each UTF-16 unit, so an emoji arrives as two surrogates; null
            // text posts nothing.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                foreach (char character in e.text.GetText() ?? "") Input.Post(InputEvent.Typed(character));
                break;
        }
    }

    // SDL counts from the top; the top row of pixels must still lie on the screen.
    private static InputEvent MoveTo(float x, float y, Window window) =>
        InputEvent.MouseMove(new(x * window.PixelDensity, window.PixelSize.Y - 1 - y * window.PixelDensity));

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Keycodes follow the keyboard layout, not the key's place. Null fails the guard in Handle, so
    /// a new key needs an entry here before it reaches Input.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_0 => Key.Digit0,
        SDL_Keycode.SDLK_F8 => Key.F8,
        SDL_Keycode.SDLK_KP_MINUS => Key.KeypadMinus,
        SDL_Keycode.SDLK_KP_PLUS => Key.KeypadPlus,
        _ => null,
    };
}
