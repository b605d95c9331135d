using SDL;
using static SDL.SDL3;

namespace Cinnabar.Desktop.Hosting;

// Where the window stands, which the game keeps from one run to the next.
public sealed unsafe partial class GlWindow
{
    internal const int LeastWidth = 180, LeastHeight = 320;

    private const SDL_WindowFlags NotAtRest = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
        | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

    /// <summary>
    /// The window's place as the player left it, unless it is minimised, maximised or full-screen: the place it comes back to
    /// from those is the one worth keeping, and it was kept before.
    /// </summary>
    internal WindowPlace? Place
    {
        get
        {
            int x, y, width, height;
            return (SDL_GetWindowFlags(Handle) & NotAtRest) == 0 && SDL_GetWindowPosition(Handle, &x, &y)
                && SDL_GetWindowSize(Handle, &width, &height)
                ? new WindowPlace(x, y, width, height)
                : null;
        }
    }

    private WindowPlace? putBack;

    /// <summary>Puts the hidden window where it stood before, if that is still on a display.</summary>
    internal void PutBack(WindowPlace place)
    {
        if (place.IsInSight(Displays()))
        {
            SDL_SetWindowSize(Handle, place.Width, place.Height);
            SDL_SetWindowPosition(Handle, place.X, place.Y);
            putBack = place;
        }
    }

    /// <summary>
    /// Asks once more for the size it was put back at, now that it is shown: a window manager fitting a new window and its frame
    /// on the display took two pixels off one that filled the display's width, where the same size asked of a shown window is
    /// granted.
    /// </summary>
    private void KeepPutBackSize()
    {
        if (putBack is { } place)
        {
            putBack = null;
            SDL_SetWindowSize(Handle, place.Width, place.Height);
            SDL_SyncWindow(Handle);
        }
    }

    private static List<(int X, int Y, int Width, int Height)> Displays()
    {
        var found = new List<(int, int, int, int)>();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var index = 0; index < count; index++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(displays[index], &room))
            {
                found.Add((room.x, room.y, room.w, room.h));
            }
        }

        SDL_free(displays);
        return found;
    }
}
