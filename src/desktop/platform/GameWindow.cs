using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace RepsAndRunway.Desktop;

/// <summary>The native window and its OpenGL context. The game's picture keeps its shape in it, between bars.</summary>
public sealed unsafe partial class GameWindow : IScreen, IDisposable
{
    public static readonly (int Width, int Height) DefaultSize = (540, 960);

    private const int IconSide = 128;
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    // Begun first of all, as the first drawing to be read also pays for loading the SVG reader.
    private readonly Task<Pixels> icon = Task.Run(PaintIcon);
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly Renderer renderer;
    private (bool VerticalSync, bool KeepAwake)? applied;
    private bool isDueToAppear;

    /// <summary>Opens the window hidden, which is enough for captures.</summary>
    public GameWindow(int width, int height)
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(App.ProductName, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is not available: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, Math.Min(width, ReadableSize.Width), Math.Min(height, ReadableSize.Height));
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new Renderer(gl);
    }

    public (int Width, int Height) PixelSize => (Picture.Width, Picture.Height);

    public string GraphicsName => gl.GetStringS(StringName.Renderer);

    public string GraphicsVendor => gl.GetStringS(StringName.Vendor);

    public string GraphicsVersion => gl.GetStringS(StringName.Version);

    /// <summary>Also before the first frame, which shows the window: that frame must not wait as an unseen one would.</summary>
    public bool IsInSight => isDueToAppear || (SDL_GetWindowFlags(window) & OutOfSight) == 0;

    private Surface Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            var size = Vector2.Max(Vector2.Round(Display.Size * Math.Min(width / Display.Size.X, height / Display.Size.Y)), Vector2.One);
            return new Surface(0, (width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>The default size at the desktop's scale, or less where the monitor has no room for that and a title bar.</summary>
    public static GameWindow FittingTheMonitor()
    {
        const int Frame = 56, WidthSteps = 9, HeightSteps = 16;
        StartVideo();
        var monitor = SDL_GetPrimaryDisplay();
        float height = DefaultSize.Height * Math.Max(1, SDL_GetDisplayContentScale(monitor));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(monitor, &room))
            height = Math.Min(height, room.h - Frame);
        int step = (int)height / HeightSteps;
        return new GameWindow(step * WidthSteps, step * HeightSteps);
    }

    /// <summary>The window appears with the next frame, and what a scene needs is made as it loads. The engine must be started.</summary>
    public void Show()
    {
        Scenes.SceneLoaded += renderer.Prepare;
        foreach (var scene in Scenes.Loaded)
            renderer.Prepare(scene);
        isDueToAppear = true;
    }

    public void Draw()
    {
        ApplyDisplaySettings();
        if (!IsInSight)
            return;
        renderer.Draw(Picture);
        if (KeepsShown)
        {
            using var shown = Picture.Read(gl);
            Shown = shown.ToPixels();
        }

        if (isDueToAppear)
            Appear();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Raises the window, restored if it was minimised, as far as the system lets a program do that to itself.</summary>
    public void ComeForward()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    /// <summary>Returns once all that was drawn is really done, so that a frame can be timed.</summary>
    public void WaitForGpu() => gl.Finish();

    public bool HasMadeScenes => renderer.HasMadeScenes;

    /// <summary>While true, each frame reads back what it shows into <see cref="Shown"/>.</summary>
    public bool KeepsShown { get; set; }

    /// <summary>What the last frame showed while <see cref="KeepsShown"/>: it may lack what a capture waits to have made.</summary>
    public Pixels? Shown { get; private set; }

    public Pixels Capture() => renderer.Capture(PixelSize.Width, PixelSize.Height);

    /// <summary>The whole picture at a size of the caller's choosing.</summary>
    public Pixels Capture(int width, int height) => renderer.Capture(width, height);

    public Pixels Capture(Camera camera, int width, int height) => renderer.Capture(camera, width, height);

    public Pixels Capture(Texture texture, int width, int height) => renderer.Capture(texture, width, height);

    public void Dispose()
    {
        Scenes.SceneLoaded -= renderer.Prepare;
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(App.ProductName, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The click that gives the window the focus is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, a window manager that watches clicks and replays them (Openbox does) makes each arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        LeaveCoresForDrawing();

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
    }

    /// <summary>
    /// Without a graphics card this thread sets up every triangle, and a frame waits for it. The software renderer puts a rasteriser
    /// on every core, and they took this thread's core from it in the longest frames; now it and the workers keep one each. A count
    /// set by the player stands.
    /// </summary>
    private static void LeaveCoresForDrawing()
    {
        int cores = Environment.ProcessorCount;
        int rasterisers = Math.Max(cores / 2, cores - Workshop.MaxWorkers - 1);
        SDL_setenv_unsafe("LP_NUM_THREADS", rasterisers.ToString(CultureInfo.InvariantCulture), 0);
    }

    private static Pixels PaintIcon()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "assets", "art", "app-icon.svg");
        var artwork = Rasteriser.Read(new Drawing(new Vector2(IconSide), () => File.ReadAllText(file)));
        using var bitmap = Bitmaps.Paint(IconSide, IconSide, canvas => artwork(canvas, IconSide, IconSide));
        return bitmap.ToPixels();
    }

    /// <summary>The first picture is slow, so the window shows only once it is drawn, and never stands empty.</summary>
    private void Appear()
    {
        isDueToAppear = false;
        SetIcon(icon.Result);
        SDL_ShowWindow(window);
    }

    private void SetIcon(Pixels pixels)
    {
        fixed (byte* rgba = pixels.Rgba)
        {
            var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, (nint)rgba, pixels.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private void ApplyDisplaySettings()
    {
        if (applied == (Display.VerticalSync, Display.KeepAwake))
            return;
        applied = (Display.VerticalSync, Display.KeepAwake);
        SDL_GL_SetSwapInterval(Display.VerticalSync ? 1 : 0);
        _ = Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
