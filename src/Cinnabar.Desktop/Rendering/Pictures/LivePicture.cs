using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>A surface that is drawn into each frame and shown by the canvas without leaving the graphics card.</summary>
internal sealed class LivePicture : IDisposable
{
    public LivePicture(Gpu gpu, GRContext skia, SKSizeI size)
    {
        Surface = new Surface(gpu.Gl, size, multisampled: true);
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Surface.Texture.Handle, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public Surface Surface { get; }

    public SKImage Image { get; }

    public void Dispose()
    {
        Image.Dispose();
        Surface.Dispose();
    }
}
