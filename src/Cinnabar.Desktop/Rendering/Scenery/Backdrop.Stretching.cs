using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

// Zooming. Every view of a grid measures depth from the same plane, so the kept depth holds at any scale, and a zooming frame
// can stretch the picture of a nearby scale instead of drawing the still geometry again.
internal sealed partial class Backdrop
{
    /// <summary>
    /// How far a picture is stretched or shrunk before it is painted again. Within this a frame in motion looks as sharp as one
    /// drawn afresh; a shrunk picture must also still cover the screen, which a plain picture is painted wide enough for.
    /// </summary>
    private const float FurthestStretch = 1.04f;

    /// <summary>Whether the picture, scaled, can show the current window, and nothing in it has changed since.</summary>
    private bool CanStretch(in Setting setting)
    {
        if (held.IsEmpty || heldGrid with { Pixel = grid.Pixel } != grid || setting.Scenery.Version != paintedVersion
            || IsOutdated(setting))
        {
            return false;
        }

        var scale = heldGrid.Pixel / grid.Pixel;
        var shown = Stretched(scale);
        return MathF.Max(scale.X, 1 / scale.X) <= FurthestStretch && MathF.Max(scale.Y, 1 / scale.Y) <= FurthestStretch
            && shown.Left <= window.Left && shown.Top <= window.Top && shown.Right >= window.Right
            && shown.Bottom >= window.Bottom;
    }

    /// <summary>
    /// Whether the camera zooms, and slowly enough that a picture painted now would still serve the next frame. A faster zoom
    /// is drawn afresh in each frame, which costs less than painting a picture and laying it.
    /// </summary>
    private bool ZoomsSteadily(PixelGrid oldGrid)
    {
        var step = grid.Pixel.X / oldGrid.Pixel.X;
        return grid with { Pixel = oldGrid.Pixel } == oldGrid && step != 1 && MathF.Max(step, 1 / step) <= FurthestStretch;
    }

    /// <summary>Where the picture lies on the current grid.</summary>
    private SKRect Stretched(Vector2 scale) =>
        new(held.Left * scale.X, held.Top * scale.Y, held.Right * scale.X, held.Bottom * scale.Y);

    /// <summary>Fills the target with the picture, scaled to the current grid: its depth to the nearest pixel.</summary>
    private void LayStretched(Surface target)
    {
        var gl = gpu.Gl;
        var shown = Stretched(heldGrid.Pixel / grid.Pixel);
        shown.Offset(-window.Left, -window.Top);
        var depth = SKRectI.Round(shown);
        kept.StretchTo(target, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, Within(held, held), depth);

        target.Aim();
        gpu.SetMode(Blending.Opaque, cull: false, depthTest: false);
        var shader = gpu.Use("screen", ShaderOptions.Overlay | ShaderOptions.Stretched);
        // From the target's coordinates, 0 to 1 across it, to the picture's, 0 to 1 across the whole of the kept surface.
        var toPicture = new Vector2(held.Width, held.Height) / new Vector2(shown.Width, shown.Height)
            / new Vector2(kept.Size.Width, kept.Size.Height);
        var scale = new Vector2(screen.Width, screen.Height) * toPicture;
        var offset = new Vector2(shown.Left, shown.Top) * toPicture;
        shader.Set("area", new Vector4(scale.X, scale.Y, -offset.X, -offset.Y));
        kept.Texture.Bind(0);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
