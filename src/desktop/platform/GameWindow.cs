using SDL;
using static SDL.SDL3;

namespace RepsAndRunway.Desktop;

/// <summary>The native window and its OpenGL context. The game's picture keeps its shape in it, between bars.</summary>
public sealed unsafe class GameWindow : IScreen, IDisposable
{
    public static readonly (int Width, int Height) DefaultSize = (540, 960);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly Renderer renderer;

    /// <summary>Opens the window hidden, which is enough for captures. The engine must have been started.</summary>
    public GameWindow(int width, int height)
    {
        SDL_SetAppMetadata(App.ProductName, App.Version, App.Identifier);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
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
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new Renderer(gl);
    }

    public (int Width, int Height) PixelSize => (Picture.Width, Picture.Height);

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

    public void Show() => SDL_ShowWindow(window);

    public void Draw()
    {
        renderer.Draw(Picture);
        SDL_GL_SwapWindow(window);
    }

    public Pixels Capture() => renderer.Capture(PixelSize.Width, PixelSize.Height);

    public Pixels Capture(Camera camera, int width, int height) => renderer.Capture(camera, width, height);

    /// <summary>The whole picture at a size of the caller's choosing.</summary>
    public Pixels Capture(int width, int height) => renderer.Capture(width, height);

    public Pixels Capture(Texture texture, int width, int height) => renderer.Capture(texture, width, height);

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
