using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

public sealed partial class FrameRenderer
{
    private const int StencilBits = 8;

    /// <summary>
    /// What Skia may keep of the pictures that it has uploaded and of its scratch pictures, in screens of the window's size.
    /// The interface of the late city held five to seven screens' worth there in a window of 540 x 960, all of it reused from
    /// frame to frame; with a fixed 64 MB, Skia would keep pictures that are seldom shown again, and a software renderer keeps
    /// each of them in main memory. The share follows the window, since its pictures are painted at its size.
    /// </summary>
    public const int CachedScreens = 12;

    private const int PortraitSteps = 4;
    private const float FinestPortrait = 1.5f;

    private (SKSurface Surface, uint Framebuffer, SKSizeI Size)? canvas;

    private static GRContext StartSkia(Func<string, nint> findFunction)
    {
        // Some drivers answer any name at all, and Skia would take that as proof of an EGL display.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        var context = GRContext.CreateGl(functions)
            ?? throw new StartupException(
                new PlayerMessage("Host_CannotPaint"), "The graphics driver cannot paint the interface.");
        return context;
    }

    /// <summary>How much Skia keeps of its uploaded and scratch pictures, and how much it may keep, in bytes.</summary>
    public (long Used, long Limit) InterfaceCache
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var used);
            return (used, skia.GetResourceCacheLimit());
        }
    }

    /// <summary>Records the interface for the framebuffer; the canvas draws nothing until Skia is flushed.</summary>
    private void RecordCanvas(uint framebuffer, SKSizeI size, SKRectI viewport)
    {
        skia.ResetContext();
        if (canvas?.Framebuffer != framebuffer || canvas?.Size != size)
        {
            if (canvas is not null)
            {
                Resized();
            }

            canvas?.Surface.Dispose();
            skia.SetResourceCacheLimit(CachedScreens * 4L * size.Width * size.Height);
            var info = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, info);
            canvas = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), framebuffer, size);
        }

        portraits.Sweep();
        GiveBackWhenDue();
        Painter.Paint(canvas.Value.Surface.Canvas, viewport);
    }

    private SKImage? PictureOf(Sprite sprite, SKSizeI pixels) => sprite switch
    {
        RenderTarget target => livePictures.Find(target)?.Image,
        ModelSprite model => PortraitOf(model, pixels.Width),
        _ => null,
    };

    /// <summary>A portrait is taken no finer than it is shown, and so again if it is later shown larger.</summary>
    private SKImage PortraitOf(ModelSprite model, float shownWidth)
    {
        var wanted = MathF.Min(FinestPortrait, MathF.Max(density, shownWidth / model.Size.X));
        return portraits.Find(model) is { } portrait && portrait.Width + 1 >= wanted * model.Size.X
            ? portrait
            : portraits.Put(model, TakePortrait(model, MathF.Ceiling(wanted * PortraitSteps) / PortraitSteps));
    }

    private SKImage TakePortrait(ModelSprite model, float fineness)
    {
        try
        {
            return Portraits.Take(model, scenes, fineness);
        }
        catch (Exception failure)
        {
            // A blank is kept in its place, or the same failure would be logged on every frame.
            Log.Error($"The picture \"{model.Name}\" could not be taken: {failure}");
            using var blank = SKSurface.Create(new SKImageInfo((int)(model.Size.X * fineness), 1));
            return blank.Snapshot();
        }
        finally
        {
            skia.ResetContext();
        }
    }

    private void DisposeCanvas()
    {
        portraits.Dispose();
        livePictures.Dispose();
        canvas?.Surface.Dispose();
        skia.Dispose();
    }
}
