/*
 * Drains SDL's event queue and sorts each event into pointer, wheel or key input for the engine, a
 * quit request, a focus change or a new window place to save. The frame loop calls ReadEvents
 * before App.Step, so a step finds the input that came before it already queued. Pointer positions
 * pass through ToCanvas, which relies on where the picture stands in the window at that moment.
 */
using SDL;
using static SDL.SDL3;

namespace RepsAndRunway.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Starts true, so a focus gain that comes first is not reported as a change.
    /// </summary>
    private bool isFocused = true;

    /// <summary>Hands all that has happened since the last call to the engine.</summary>
    public void ReadEvents()
    {
        for (SDL_Event happened; SDL_PollEvent(&happened);)
        {
            if (ToInput(happened) is { } input)
                Input.Enqueue(input);
            else if (happened.Type is SDL_EventType.SDL_EVENT_QUIT)
                App.Quit();
            else if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)
                SetFocused(false);
            else if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)
                SetFocused(true);
            else if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
                KeepPlace();
        }
    }

    /// <summary>
    /// Throws away what has happened, for a window that a script plays in. The system takes a window that never asks for hung.
    /// </summary>
    public static void DropEvents()
    {
        // Flushing only empties SDL's own queue; pumping is what fetches events from the system,
        // so it must come first.
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    private static Key? ToKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_R => Key.R,
        _ => null,
    };

    // SDL reports a finger as the left button.
    private InputEvent? ToInput(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMoved(ToCanvas(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            ToCanvas(happened.button.x, happened.button.y) is var point && Rect.Screen.Contains(point) ? new PointerPressed(point) : null,
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerReleased(ToCanvas(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurned(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && ToKey(happened.key.key) is { } key => new KeyPressed(key),
        _ => null,
    };

    /// <summary>
    /// Window coordinates become pixels, then a share of the picture, then canvas units with y
    /// upwards. In a 540 by 960 picture at the origin with density 1, (270, 240) gives the share
    /// (0.5, 0.25), and so half the canvas width and three quarters of its height. Points on the
    /// bars fall outside the canvas: ToInput drops presses there but passes moves and releases on,
    /// so a drag can end there.
    /// </summary>
    private Vector2 ToCanvas(float x, float y)
    {
        var picture = Picture;
        var share = (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - new Vector2(picture.X, picture.Y)) / picture.Size;
        return new Vector2(share.X, 1 - share.Y) * Display.Size;
    }

    /// <summary>
    /// Minimising can also bring a focus loss, so only a real change reaches the engine.
    /// </summary>
    private void SetFocused(bool focused)
    {
        if (focused != isFocused)
            App.SetFocused(isFocused = focused);
    }
}
