using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// A finished picture of the still geometry, kept for as long as the camera rests. It lets a software renderer afford the
/// rich look, and spend most frames on the people alone. Its alpha is zero, which tells the edge filter to leave it be.
/// </summary>
internal sealed class Backdrop(Gpu gpu, SKSizeI size) : IDisposable
{
    /// <summary>A pause this short in the middle of a drag is not worth a slow frame.</summary>
    private const int RestingFrames = 8;

    private readonly Surface smooth = new(gpu.Gl, size, multisampled: true);
    private readonly Surface kept = new(gpu.Gl, size, multisampled: false);
    private Matrix4x4 projection;
    private int framesAtRest;
    private int? drawnLook;

    /// <summary>
    /// Fills the target with the chunks and leaves it current. While the view is moving it answers false instead.
    /// </summary>
    public bool TryLay(in View view, MeshPass meshes, Color background, Surface target)
    {
        framesAtRest = view.Projection == projection ? Math.Min(framesAtRest + 1, RestingFrames) : 0;
        projection = view.Projection;
        if (framesAtRest < RestingFrames)
        {
            drawnLook = null;
            return false;
        }

        var look = HashCode.Combine(meshes.LookOfChunks(), background);
        if (look != drawnLook)
        {
            Redraw(meshes, background);
            drawnLook = look;
        }

        kept.CopyTo(target, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        return true;
    }

    public void Dispose()
    {
        smooth.Dispose();
        kept.Dispose();
    }

    private void Redraw(MeshPass meshes, Color background)
    {
        var gl = gpu.Gl;
        smooth.Begin(background);
        meshes.DrawChunks(Quality.Rich);

        // A multisampled depth is taken off the pixel's centre, where thin things lying on the floor would sink into it.
        kept.Begin(background: null);
        meshes.DrawChunkDepth();
        smooth.CopyTo(kept, ClearBufferMask.ColorBufferBit);
        gl.ColorMask(false, false, false, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.ColorMask(true, true, true, true);
    }
}
