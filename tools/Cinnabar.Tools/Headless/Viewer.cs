using Cinnabar.Desktop.Hosting;
using Cinnabar.Desktop.Rendering;
using Cinnabar.Tools.Endurance;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Tools.Headless;

/// <summary>Draws the current world through the real renderer as a window would, but off the screen.</summary>
public sealed class Viewer : IDisposable, ISoakViewer
{
    /// <summary>Drivers count names upwards, but some use free ones again, so the newest need not be the last.</summary>
    private const uint NamesBeyondTheNewest = 20_000;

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

    /// <summary>Gets the last frame's interface ready for the bare draws that follow, and returns when it is finished.</summary>
    public void PrepareBare()
    {
        Renderer.PaintBareInterface(size);
        Renderer.Finish();
    }

    /// <summary>Draws the last frame in the plainest way, and returns when it is finished.</summary>
    public void DrawBare()
    {
        Renderer.DrawBare(size);
        Renderer.Finish();
    }

    public void Watch(World world)
    {
        Draw();
        Renderer.WarmUp(world);
    }

    public IReadOnlyDictionary<string, int> CountGpuResources()
    {
        using var gl = GL.GetApi(GlWindow.FindFunction);
        return new Dictionary<string, int>
        {
            ["gpu buffers"] = Count(gl.GenBuffer, gl.DeleteBuffer, gl.IsBuffer),
            ["gpu vertex arrays"] = Count(gl.GenVertexArray, gl.DeleteVertexArray, gl.IsVertexArray),
            ["gpu textures"] = Count(gl.GenTexture, gl.DeleteTexture, gl.IsTexture),
            ["gpu framebuffers"] = Count(gl.GenFramebuffer, gl.DeleteFramebuffer, gl.IsFramebuffer),
            ["gpu renderbuffers"] = Count(gl.GenRenderbuffer, gl.DeleteRenderbuffer, gl.IsRenderbuffer),
        };

        static int Count(Func<uint> make, Action<uint> delete, Func<uint, bool> exists)
        {
            var newest = make();
            delete(newest);
            return Enumerable.Range(1, (int)(newest + NamesBeyondTheNewest)).Count(name => exists((uint)name));
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
