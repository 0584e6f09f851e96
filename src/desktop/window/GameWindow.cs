/*
 * Starts SDL's video side, opens a window with a core OpenGL context and loads the GL functions
 * through it. The constructor either finishes with all of that in place or throws a
 * DisplayException built by Failure, which shuts the video side down again. Afterwards the window
 * answers questions about its size and renderer, converts SDL's positions to pixels, and shows
 * finished frames through Present. Dispose takes things down in the reverse order of their making.
 */
using Desktop.Graphics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tandrel";
    private const int DesignHeight = 896;
    private const float ShareOfMonitor = 0.9f;

    /// <summary>
    /// Matched as case-sensitive fragments of the renderer's name, so text around them does not
    /// matter.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">None makes a portrait window that fits the monitor.</param>
    public GameWindow((int Width, int Height)? size)
    {
        // Leaves interrupt and terminate signals to the process instead of letting SDL turn them
        // into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Without this a finger would also arrive as mouse events, and InputReader, which handles
        // fingers itself, would press twice for one tap.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure("Tandrel needs a display to open its window on, and found none");
        }

        // With no display SDL can fall back on a driver that shows nothing, which is only of use to someone who asked for it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            // An error left over from drivers that SDL tried earlier would otherwise end up in the
            // message.
            SDL_ClearError();
            throw Failure("Tandrel needs a display to open its window on, and found none");
        }

        // These attributes only affect windows and contexts created after them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        (int width, int height) = size ?? SizeForMonitor();
        _window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        // Covers a failed window as well as a failed context, since the context is null in both
        // cases.
        if (_context is null)
        {
            throw Failure("Tandrel needs OpenGL 3.3, which this display does not offer");
        }

        // Needs a current context, which creating one has just provided.
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(0);
    }

    public GL GL { get; }

    /// <summary>
    /// Asks the driver on each read, so the context must be current; a caller that needs it often
    /// should keep the answer.
    /// </summary>
    public Rasteriser Rasteriser =>
        SoftwareRenderers.Any(GL.GetStringS(StringName.Renderer).Contains) ? Rasteriser.Software : Rasteriser.Hardware;

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // Never below 1, so callers can divide by either side.
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Turns a position that SDL reports, in points from the top left, into pixels from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        // With a density of 2 and a height of 1000 pixels, the point (50, 100) becomes (100, 1000
        // - 200) = (100, 800).
        float density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    /// <summary>Makes <see cref="Present"/> wait for the monitor, where the driver can.</summary>
    public void SyncToMonitor() => SDL_GL_SetSwapInterval(1);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        GL.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        SDL_DisplayID monitor = SDL_GetPrimaryDisplay();
        // SDL reports a scale of 0 when it cannot tell, which the floor of 1 absorbs.
        float height = DesignHeight * Math.Max(SDL_GetDisplayContentScale(monitor), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(monitor, &usable))
        {
            // A usable height of 720 at scale 1 gives min(896, 648) = 648. Without usable bounds
            // the design height stands.
            height = Math.Min(height, usable.h * ShareOfMonitor);
        }

        // The width follows from the limited height, so a small monitor shrinks the window without
        // changing its shape.
        return ((int)MathF.Round(height * Engine.Rendering.Camera.DesignAspect), (int)height);
    }

    private static DisplayException Failure(string sentence)
    {
        // Read before the quit, which may replace the error.
        string? detail = SDL_GetError();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new DisplayException(string.IsNullOrEmpty(detail) ? $"{sentence}." : $"{sentence} ({detail}).");
    }
}
