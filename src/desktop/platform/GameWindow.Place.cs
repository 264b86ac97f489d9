using SDL;
using static SDL.SDL3;

namespace RepsAndRunway.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>The game's smallest text, 18 units high, stands 10 pixels high at this size.</summary>
    public static readonly (int Width, int Height) ReadableSize = (405, 720);

    private const SDL_WindowFlags NotInPlace =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

    /// <summary>Where it was when last seen, unless that is off every monitor or no longer fits. The engine must be started.</summary>
    public void ReturnToPlace()
    {
        if (WindowPlace.Saved?.Fit(MonitorRooms()) is not { } place)
            return;
        SDL_SetWindowSize(window, place.Width, place.Height);
        SDL_SetWindowPosition(window, place.X, place.Y);
    }

    private static List<WindowPlace> MonitorRooms()
    {
        var rooms = new List<WindowPlace>();
        using var monitors = SDL_GetDisplays();
        for (int i = 0; monitors is not null && i < monitors.Count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(monitors[i], &room))
                rooms.Add(new WindowPlace(room.x, room.y, room.w, room.h));
        }

        return rooms;
    }

    private void KeepPlace()
    {
        if ((SDL_GetWindowFlags(window) & NotInPlace) != 0)
            return;
        int x, y, width, height;
        if (SDL_GetWindowPosition(window, &x, &y) && SDL_GetWindowSize(window, &width, &height))
            new WindowPlace(x, y, width, height).Save();
    }
}
