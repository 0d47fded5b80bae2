using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>A window with an OpenGL 3.3 context, hidden until shown. Use it from the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestSide = 180;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(PixelSize? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // With it on, an X11 window manager delivers every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_APP_NAME, Application.Name);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"Varnholt found no display to open its window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeWithinDisplay();
        _window = SDL_CreateWindow(Application.Name, width, height, Flags);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
            throw new DesktopException($"Varnholt needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Where in the window the game is drawn.</summary>
    public Letterbox Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Letterbox.Within(width, height);
        }
    }

    /// <summary>A window for a player, of the given size or else as large as suits the display.</summary>
    public static GameWindow OnDisplay(PixelSize? size)
    {
        // Looking for a Wayland display that is not there prints complaints of its own.
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY")) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        var opened = new GameWindow(size);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>A window that only lends its context. It needs no display where the driver can do without one.</summary>
    public static GameWindow Unseen()
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY")) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return new GameWindow(new PixelSize(SmallestSide, SmallestSide));
    }

    /// <summary>From the position in a mouse event to the logical screen.</summary>
    public Vector2 ToScreen(float x, float y) => Picture.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void Show(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window);
        SDL_StartTextInput(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static PixelSize SizeWithinDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = Screen.Height * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = MathF.Min(height, ShareOfDisplay * MathF.Min(room.h, room.w * Screen.Height / Screen.Width));
        var steps = (int)(height / 16);
        return new(steps * 9, steps * 16);
    }
}
