using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

public sealed partial class FrameRenderer
{
    private const int StencilBits = 8;
    private const long SkiaCacheBytes = 64 << 20;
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
        context.SetResourceCacheLimit(SkiaCacheBytes);
        return context;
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
