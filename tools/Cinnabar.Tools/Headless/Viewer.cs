using Cinnabar.Desktop.Hosting;
using Cinnabar.Desktop.Rendering;
using SkiaSharp;

namespace Cinnabar.Tools.Headless;

/// <summary>Draws the current world through the real renderer as a window would, but off the screen.</summary>
public sealed class Viewer : IDisposable
{
    private readonly SKSizeI size;
    private readonly GlWindow window;

    public Viewer(SKSizeI size)
    {
        this.size = size;
        window = GlWindow.Offscreen(size);
        Renderer = new FrameRenderer(GlWindow.FindFunction, Languages.Fallback);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Returns when the picture is finished.</summary>
    public void Draw()
    {
        CanvasSystem.Current.TextMeasurer = Renderer.Painter.Fonts;
        Renderer.Draw(World.Current, size);
        Renderer.Finish();
    }

    /// <summary>Draws the last frame's scene in the plainest way, and returns when it is finished.</summary>
    public void DrawBare()
    {
        Renderer.DrawBare(size);
        Renderer.Finish();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
