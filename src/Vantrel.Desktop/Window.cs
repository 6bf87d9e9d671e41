using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>This computer cannot run the game; the message says why, in a sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>A native window with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int IconSize = 128;
    private static readonly Vector2Int Smallest = new(480, 270);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, Vector2Int size, bool isHidden = false)
    {
        SDL_SetAppMetadata(title, "", "");
        // The click that brings the window forward is a click like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Looking for a Wayland display that is not there prints a complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL may fall back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException($"{title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, size.X, size.Y,
            flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"{title} needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, Smallest.X, Smallest.Y);
        SDL_GL_SetSwapInterval(0);
        Graphics = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlDevice Graphics { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels for each unit of the window's own coordinates.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    internal float DisplayScale => SDL_GetWindowDisplayScale(window);

    internal bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Frames a second of the window's monitor; 0 when it does not say.</summary>
    internal int RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null
            ? (int)MathF.Round(mode->refresh_rate)
            : 0;

    internal void SetIcon(Sprite icon)
    {
        if (icon.ToTexture(IconSize, IconSize) is not PixelTexture picture) return;
        var surface = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        for (int y = 0; y < IconSize; y++)
            for (int x = 0; x < IconSize; x++)
            {
                var (red, green, blue, alpha) = picture[x, IconSize - 1 - y];
                SDL_WriteSurfacePixelFloat(surface, x, y, red, green, blue, alpha);
            }
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Lets typed text in, which on some systems brings up a keyboard.</summary>
    internal void AcceptText(bool accepts)
    {
        if (accepts == SDL_TextInputActive(window)) return;
        if (accepts) SDL_StartTextInput(window);
        else SDL_StopTextInput(window);
    }

    internal void WaitForMonitor(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        SDL_GL_SwapWindow(window);
        Graphics.EndFrame();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
