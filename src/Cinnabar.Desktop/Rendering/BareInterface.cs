using Cinnabar.Desktop.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// The interface of the last frame for the bare draw: painted whole into a picture beforehand, with a painter of its own so
/// that the frame's kept layers are left as they were, and laid over the bare scene in one draw, the plainest way to show it.
/// </summary>
internal sealed class BareInterface(Gpu gpu, GRContext skia, string language, Func<Sprite, SKSizeI, SKImage?> pictures)
    : IDisposable
{
    private const int StencilBits = 8;

    private readonly CanvasPainter painter = new(language) { Pictures = pictures };
    private Surface? picture;
    private SKSurface? canvas;

    /// <summary>Paints the interface as it is now; this is not part of the bare draw.</summary>
    public void Paint(SKSizeI size, SKRectI viewport)
    {
        if (picture?.Size != size)
        {
            canvas?.Dispose();
            picture?.Dispose();
            picture = new Surface(gpu.Gl, size, multisampled: false);
            var info = new GRGlFramebufferInfo(picture.Framebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, info);
            canvas = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        skia.ResetContext();
        canvas!.Canvas.Clear(SKColors.Transparent);
        painter.Paint(canvas.Canvas, viewport);
        skia.Flush();
    }

    /// <summary>Lays the picture over the whole of a framebuffer of its size.</summary>
    public void Lay(uint framebuffer, uint noVertices)
    {
        if (picture is null)
        {
            return;
        }

        var gl = gpu.Gl;
        gpu.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)picture.Size.Width, (uint)picture.Size.Height);
        gpu.SetMode(Blending.Premultiplied, cull: false, depthTest: false);
        gpu.Use("screen", ShaderOptions.Overlay);
        picture.Texture.Bind(0);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
        painter.Dispose();
    }
}
