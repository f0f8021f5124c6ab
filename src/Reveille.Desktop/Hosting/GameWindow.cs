using Reveille.Desktop.Graphics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Reveille.Desktop.Hosting;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Reveille";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata(Title, null, "reveille");
        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "a display");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        Require(_window is not null, "OpenGL 3.3");
        _context = SDL_GL_CreateContext(_window);
        Require(_context is not null, "OpenGL 3.3");
        Device = new GraphicsDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GraphicsDevice Device { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each unit in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <exception cref="HostException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height)
    {
        // Left to itself the library falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var window =
            new GameWindow(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        window.GrowWithDisplayScale(width, height);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that needs no display and is never shown, for taking pictures.</summary>
    public static GameWindow OpenUnseen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        return new GameWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Tells the player why there will be no game, on the systems where they would not see the console.</summary>
    public static void ShowRefusal(string message)
    {
        if (!OperatingSystem.IsLinux())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
        }
    }

    public void SetIcon(byte[] pixels, int side)
    {
        fixed (byte* first = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, side * 4);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);

        // A visible window goes with the process. Taking it down first races the window manager under X11, and losing
        // that race ends the process on the spot.
        if (SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
        {
            SDL_DestroyWindow(_window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static void Require(bool isThere, string what)
    {
        if (!isThere)
        {
            throw new HostException($"Reveille needs {what} and found none: {SDL_GetError()}");
        }
    }

    /// <summary>Some systems size windows in pixels, which would leave the game tiny on a dense display.</summary>
    private void GrowWithDisplayScale(int width, int height)
    {
        var scale = SDL_GetWindowDisplayScale(_window) / PixelDensity;
        SDL_Rect room;
        if (scale > 1f && SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window), &room))
        {
            scale = Math.Min(scale, 0.9f * Math.Min((float)room.w / width, (float)room.h / height));
            SDL_SetWindowSize(_window, (int)(width * scale), (int)(height * scale));
            SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
    }
}
