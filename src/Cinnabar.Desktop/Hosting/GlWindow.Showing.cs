/*
 * Brings the hidden window into view and then presents its frames. Show belongs after any PutBack,
 * since it asks for the remembered size again once the window is visible, and on the thread that
 * holds the OpenGL context, which the swap interval applies to. Swap presents each finished frame
 * from then on.
 */
using Cinnabar.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cinnabar.Desktop.Hosting;

public sealed unsafe partial class GlWindow
{
    private const int IconSide = 128;
    private const float UsualRefreshRate = 60;

    /// <summary>How many frames a second its display shows.</summary>
    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    internal static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    internal void Show()
    {
        // Waits for the painting begun in ForPlaying and rethrows its failure here; without such a
        // task the icon is painted now. The surface borrows these pixels, so the bitmap must
        // outlive it.
        using var picture = icon?.GetAwaiter().GetResult() ?? PaintIcon();
        icon = null;
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        SDL_ShowWindow(Handle);
        KeepPutBackSize();

        // A driver may refuse to wait for the display; the loop's own pacing then holds the rate.
        SDL_GL_SetSwapInterval(1);
    }

    private static SKBitmap PaintIcon() => SvgRaster.Paint("app_icon", IconSide, SKAlphaType.Unpremul);

    internal void Swap() => SDL_GL_SwapWindow(Handle);
}
