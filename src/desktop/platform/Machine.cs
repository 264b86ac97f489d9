using static SDL.SDL3;

namespace RepsAndRunway.Desktop;

internal static unsafe class Machine
{
    /// <summary>All but the graphics, which are known once the window is open.</summary>
    public static Device Describe() => new()
    {
        Language = Language(),
        MemoryMb = SDL_GetSystemRAM(),
        DesktopFolder = Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) is { Length: > 0 } desktop ? desktop : null,
    };

    public static void DescribeGraphics(Device device, GameWindow window) =>
        (device.GraphicsName, device.GraphicsVendor, device.GraphicsVersion) =
        (window.GraphicsName, window.GraphicsVendor, window.GraphicsVersion);

    /// <summary>SDL hands the link to the system as one argument, so no shell ever reads it.</summary>
    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"[Machine] {link} could not be opened: {SDL_GetError()}");
    }

    /// <summary>A message box, for a game started from a menu has no terminal to write to. Without a display it shows nothing.</summary>
    public static void Tell(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    private static string Language()
    {
        var locales = SDL_GetPreferredLocales(null);
        if (locales is null)
            return "en";
        var first = *locales;
        var (language, country) = first is null ? default : (PtrToStringUTF8(first->language), PtrToStringUTF8(first->country));
        SDL_free(locales);
        return (language, country) is ("zh", "TW" or "HK" or "MO" or "Hant") ? "zh-Hant" : language ?? "en";
    }
}
