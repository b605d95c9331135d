using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cinnabar.Desktop.Hosting;

/// <summary>A window, hidden at first, whose OpenGL 3.3 context is current on this thread.</summary>
public sealed unsafe partial class GlWindow : IDisposable
{
    public const string Title = "Cinnabar";

    private readonly SDL_GLContextState* context;
    private Task<SKBitmap>? icon;

    private GlWindow(Func<SKSizeI> size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Under a window manager that catches a click to raise the window and then passes it on, the X input extension
        // delivered most clicks twice, and a switch flipped and flipped back. The core events come once each.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException(
                new PlayerMessage("Host_NoDisplay"), $"There is no display to open a window on ({SDL_GetError()}).");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var first = size();
        Handle = SDL_CreateWindow(Title, first.Width, first.Height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new StartupException(
                new PlayerMessage("Host_NoOpenGL"),
                $"The game needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
        }
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A portrait window that takes most of the display's height.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow ForPlaying()
    {
        // Left to itself SDL would fall back on a driver that shows nothing, and the game would seem to hang.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }

        // The icon is the first drawing the program reads, and the first reading costs more than opening the window: it is
        // done alongside.
        var icon = Task.Run(PaintIcon);
        try
        {
            return new GlWindow(FirstSize) { icon = icon };
        }
        catch (StartupException)
        {
            icon.ContinueWith(
                static painted => painted.Result.Dispose(), CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
            throw;
        }
    }

    /// <summary>A context for drawing off the screen. On Linux it needs no display.</summary>
    public static GlWindow Offscreen(SKSizeI? size = null)
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        return new GlWindow(() => size ?? new SKSizeI(16, 16));
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SKSizeI FirstSize()
    {
        const float Share = 0.9f;
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? MathF.Min(room.h * Share, room.w * Screen.Height / Screen.Width)
            : Screen.Height / 2;
        var sixteenths = (int)(height / 16);
        return new SKSizeI(9 * sixteenths, 16 * sixteenths);
    }
}
