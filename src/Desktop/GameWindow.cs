using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace BistroLane.Desktop;

/// <summary>The one window and its OpenGL 3.3 core context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Bistro Lane";
    public const int ShortestSide = 360;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool hidden = false)
    {
        LinuxLibraries.Tame();
        SetHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow(Title, width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Failure("The graphics driver does not offer OpenGL 3.3");

        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The drawable area, which on a dense screen is larger than the window's size in points.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The size in the units that the system gives mouse positions in.</summary>
    public Vector2 PointSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>In pixels, from the lower left corner.</summary>
    public Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            if (!SDL_GetWindowSafeArea(Handle, &area))
                return new Rect(Vector2.Zero, PixelSize);

            var density = PixelSize / PointSize;
            var corner = new Vector2(area.x, PointSize.Y - area.y - area.h);
            return new Rect(corner * density, (corner + new Vector2(area.w, area.h)) * density);
        }
    }

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : 60;
        }
    }

    private SDL_Window* Handle { get; }

    /// <summary>Grows the window on a dense screen and shrinks it on a small one, keeping its shape.</summary>
    public void SuitScreen()
    {
        const float RoomForFrame = 0.94f;
        var display = SDL_GetDisplayForWindow(Handle);
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(display, &screen))
            return;

        var size = PointSize;
        var room = new Vector2(screen.w, screen.h) * RoomForFrame / size;
        size *= MathF.Min(MathF.Max(1, SDL_GetDisplayContentScale(display)), MathF.Min(room.X, room.Y));
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
    }

    public void Show(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);

        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(Handle);
    }

    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(Handle))
            _ = accept ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void SetHints()
    {
        SDL_SetAppMetadata(Title, null, null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Otherwise every touch would arrive twice, once as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Under a click-to-focus window manager XInput 2 reports a quick click twice, which would undo a toggle.
        // Without it, a touch screen on X11 is one finger that works the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    private static StartupException Failure(string what)
    {
        var failure = new StartupException($"{what} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }
}
