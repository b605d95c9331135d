using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// Tells when another window covers the game's wholly, on X11, which SDL does not report. The X server says so unless a
/// compositor draws the windows; then the window never counts as covered, and the loop goes by the focus alone.
/// </summary>
internal static unsafe partial class WindowVisibility
{
    private const int VisibilityNotify = 15;
    private const int FullyObscured = 2;
    private const nint VisibilityChangeMask = 1 << 16;

    // Where a 64-bit Xlib keeps a window's own event mask among its attributes, and a visibility event's window and state.
    private const int AttributesSize = 136;
    private const int OwnEventMaskOffset = 104;
    private const int EventWindowOffset = 32;
    private const int EventStateOffset = 40;

    private static nuint watched;

    /// <summary>-1 while nothing new is known; else 1 for covered and 0 for in sight.</summary>
    private static int reported = -1;

    public static void Watch(SDL_Window* window)
    {
        var attributes = stackalloc byte[AttributesSize];
        if (!X11Window.TryFind(window, out var display, out var id) || XGetWindowAttributes(display, id, attributes) == 0)
        {
            return;
        }

        watched = id;
        SDL_SetX11EventHook(&Hear, 0);
        XSelectInput(display, id, *(nint*)(attributes + OwnEventMaskOffset) | VisibilityChangeMask);
    }

    /// <summary>Answers whether the window's visibility changed since the last call, and if so, whether it is covered.</summary>
    public static bool Changed(out bool covered)
    {
        var now = Interlocked.Exchange(ref reported, -1);
        covered = now == 1;
        return now >= 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hear(nint userData, nint xEvent)
    {
        var bytes = (byte*)xEvent;
        if (*(int*)bytes == VisibilityNotify && *(nuint*)(bytes + EventWindowOffset) == watched)
        {
            reported = *(int*)(bytes + EventStateOffset) == FullyObscured ? 1 : 0;
        }

        return true;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, nuint window, nint mask);
}
