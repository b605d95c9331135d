using SDL;
using static SDL.SDL3;

namespace Cinnabar.Desktop.Hosting;

/// <summary>The X11 connection and window behind the game's window, for what SDL does not tell or do itself.</summary>
internal static unsafe class X11Window
{
    /// <summary>False on any other system or video driver, and where Xlib's structures are not laid out for 64 bits.</summary>
    public static bool TryFind(SDL_Window* window, out nint display, out nuint id)
    {
        (display, id) = (0, 0);
        if (!OperatingSystem.IsLinux() || sizeof(nint) != 8)
        {
            return false;
        }

        var properties = SDL_GetWindowProperties(window);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display != 0 && id != 0;
    }
}
