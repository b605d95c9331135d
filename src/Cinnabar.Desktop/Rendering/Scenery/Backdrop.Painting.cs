using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

// Keeping the picture true. What the eye would miss at once is painted at once; the creeping light of dawn and dusk is swept
// over it a band in each frame.
internal sealed partial class Backdrop
{
    private const int Bands = 12;
    private const float FaintestChange = 1f / 80;
    private const float SuddenChange = 0.12f;

    /// <summary>How far the dimness at the foot of a thing spreads.</summary>
    private const float ShadeSpread = 1;

    /// <summary>A box in the world together with the ground that it can shade.</summary>
    private static Bounds WithShadow(Bounds box)
    {
        var throwOfTop = -View.ToSun / View.ToSun.Y * box.Max.Y;
        var both = box.Including(box.Min with { Y = box.Max.Y } + throwOfTop).Including(box.Max + throwOfTop);
        return Bounds.Around(both.Center, both.Size + new Vector3(2 * ShadeSpread));
    }

    private bool IsOutdated(in Setting setting) =>
        setting.Scenery.Version > paintedVersion + 1
        || setting.Background != paintedBackground
        || Vector4.Distance(setting.Light, paintedLight) > SuddenChange;

    private void PaintAll(in Setting setting)
    {
        Restart(setting, SKRectI.Inflate(window, Slack / 2, Slack / 2), rough: false);
        Paint(held, setting);
    }

    /// <summary>
    /// Paints the picture anew as the scene is drawn in motion: in one pass, not multisampled, and with its alpha left for the
    /// edge filter. It holds little more than the window, and only a picture that is to be shrunk needs more.
    /// </summary>
    private void PaintRough(in Setting setting, bool shrinking)
    {
        var room = shrinking ? (FurthestStretch - 1) / 2 : 0;
        var margin = new SKSizeI((int)MathF.Ceiling(screen.Width * room) + 2, (int)MathF.Ceiling(screen.Height * room) + 2);
        Restart(setting, SKRectI.Inflate(window, margin.Width, margin.Height), rough: true);
        kept.Begin(setting.Background);
        gpu.Gl.Viewport(0, 0, (uint)held.Width, (uint)held.Height);
        meshes.PrepareChunks(grid.ViewOf(held), setting.Scenery, setting.Lighting, within: grid.ViewOf(held));
        meshes.DrawChunks(Quality.Lean);
    }

    /// <summary>Makes the picture one of these pixels on the current grid, as the setting is now.</summary>
    private void Restart(in Setting setting, SKRectI pixels, bool rough)
    {
        (heldGrid, held, this.rough) = (grid, pixels, rough);
        (paintedVersion, paintedBackground, paintedLight) = (setting.Scenery.Version, setting.Background, setting.Light);
        stale = default;
    }

    private void Retouch(in Setting setting)
    {
        if (paintedVersion != setting.Scenery.Version)
        {
            paintedVersion = setting.Scenery.Version;
            Paint(grid.Cover(WithShadow(setting.Scenery.LastChange)), setting);

            // A lamp that came or went lights more than its own surroundings.
            stale = setting.Lighting.Lamps > 0 ? held : stale;
        }

        stale = SKRectI.Intersect(stale, held);
        if (stale.Width * stale.Height == 0 && Vector4.Distance(setting.Light, paintedLight) > FaintestChange)
        {
            (stale, paintedLight) = (held, setting.Light);
        }

        var band = stale with { Bottom = Math.Min(stale.Bottom, stale.Top + (held.Height / Bands) + 1) };
        stale.Top = band.Bottom;
        Paint(band, setting);
    }

    /// <summary>What is painted has an alpha of zero, which tells the edge filter to leave it be.</summary>
    private void Paint(SKRectI part, in Setting setting)
    {
        part = SKRectI.Intersect(part, held);
        if (part.Width * part.Height == 0)
        {
            return;
        }

        var gl = gpu.Gl;
        var pixels = Within(held, part);
        meshes.PrepareChunks(grid.ViewOf(held), setting.Scenery, setting.Lighting, within: grid.ViewOf(part));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(pixels.Left, pixels.Top, (uint)pixels.Width, (uint)pixels.Height);
        smooth.Begin(setting.Background);
        meshes.DrawChunks(Quality.Rich);

        // A multisampled depth is taken off the pixel's centre, where thin things lying on the floor would sink into it.
        kept.Begin(background: null);
        meshes.DrawChunkDepth();
        smooth.CopyTo(kept, ClearBufferMask.ColorBufferBit, pixels, pixels.Location);
        gl.ColorMask(false, false, false, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.ColorMask(true, true, true, true);
        gl.Disable(EnableCap.ScissorTest);
    }
}
