using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// Notices, on X11, that another program destroyed the game's window, as a tool that kills windows does. The server then
/// answers the next request about the window with an error, which Xlib by itself prints before it ends the process there
/// and then, unsaved. An error that says the window is gone, from the server or from its drawing extension, is taken as a
/// request to quit instead, and the requests that still name it on the way out, down to destroying it, fail quietly. Any
/// other error is handled as before.
/// </summary>
internal static unsafe partial class WindowLoss
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // The drawing extension's own errors, counted from the first code that the server gives it.
    private const int GlxBadDrawable = 2;
    private const int GlxBadWindow = 12;

    // Where a 64-bit Xlib keeps an error's resource and code.
    private const int ResourceOffset = 16;
    private const int ErrorCodeOffset = 32;

    private static nuint watched;
    private static delegate* unmanaged[Cdecl]<nint, byte*, int> earlier;
    private static int gone;
    private static bool listening;
    private static int glxErrors = -1;

    /// <summary>Whether the window was destroyed from outside since the last call.</summary>
    public static bool Happened => Interlocked.Exchange(ref gone, 0) == 1;

    public static void Watch(SDL_Window* window)
    {
        if (!X11Window.TryFind(window, out var display, out var id))
        {
            return;
        }

        int opcode, firstEvent, firstError;
        glxErrors = XQueryExtension(display, "GLX", &opcode, &firstEvent, &firstError) != 0 ? firstError : -1;

        // A second window, which tells why the game stops, takes the first one's place; the handler stays.
        watched = id;
        if (!listening)
        {
            listening = true;
            earlier = XSetErrorHandler(&Heard);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Heard(nint display, byte* error)
    {
        if (*(nuint*)(error + ResourceOffset) == watched && Names(error[ErrorCodeOffset]))
        {
            gone = 1;
            return 0;
        }

        return earlier is null ? 0 : earlier(display, error);
    }

    /// <summary>Whether the error is one that a request about a window that is no more draws.</summary>
    private static bool Names(byte code) =>
        code is BadWindow or BadDrawable
        || (glxErrors >= 0 && (code == glxErrors + GlxBadDrawable || code == glxErrors + GlxBadWindow));

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, byte*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, byte*, int> handler);
}
