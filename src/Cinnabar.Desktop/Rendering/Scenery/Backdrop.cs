using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// A finished picture of the still geometry, a little larger than the screen. A view without perspective only slides when it
/// pans, so the picture is kept until the camera zooms or turns, and just what comes into sight or changes is painted. It lets
/// a software renderer afford the rich look, and spend most frames on the people alone.
/// </summary>
internal sealed partial class Backdrop : IDisposable
{
    /// <summary>A pause this short in the middle of a zoom is not worth a slow frame.</summary>
    private const int RestingFrames = 8;

    /// <summary>How many pixels wider and taller than the screen the picture is.</summary>
    private const int Slack = 48;

    /// <summary>A camera that crosses this share of the screen in a frame would leave little of the picture to keep.</summary>
    private const float FastestPan = 0.2f;

    private const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly Gpu gpu;
    private readonly SKSizeI screen;
    private readonly MeshPass meshes;
    private readonly Surface smooth;
    private Surface kept;
    private Surface spare;
    private PixelGrid grid;
    private SKRectI window;
    private int framesAtRest;

    /// <summary>The pixels of the grid that the picture holds; none until it is painted.</summary>
    private SKRectI held;

    private int paintedVersion;
    private Color paintedBackground;
    private Vector4 paintedLight;

    /// <summary>What the sweep has yet to reach.</summary>
    private SKRectI stale;

    public Backdrop(Gpu gpu, SKSizeI screen)
    {
        (this.gpu, this.screen) = (gpu, screen);
        var size = screen + new SKSizeI(Slack, Slack);
        meshes = new MeshPass(gpu);
        smooth = new Surface(gpu.Gl, size, multisampled: true);
        kept = new Surface(gpu.Gl, size, multisampled: false);
        spare = new Surface(gpu.Gl, size, multisampled: false);
    }

    /// <summary>
    /// Fills the target with the chunks, leaves it current, and answers the view to draw the rest in: the given one, moved to
    /// the nearest whole pixel. While the view is changing too much it answers null instead.
    /// </summary>
    public View? TryLay(in View view, in Setting setting, Surface target)
    {
        if (!Follow(view))
        {
            held = default;
            return null;
        }

        if (held.IsEmpty || IsOutdated(setting))
        {
            held = SKRectI.Inflate(window, Slack / 2, Slack / 2);
            PaintAll(setting);
        }
        else
        {
            Scroll(setting);
            Retouch(setting);
        }

        kept.CopyTo(target, Everything, Within(held, window), default);
        target.Aim();
        return grid.ViewOf(window);
    }

    public void Dispose()
    {
        smooth.Dispose();
        kept.Dispose();
        spare.Dispose();
    }

    private static SKRectI Within(SKRectI whole, SKRectI part) =>
        SKRectI.Create(part.Left - whole.Left, part.Top - whole.Top, part.Width, part.Height);

    /// <summary>How far a span must move to hold another. It moves as far as it can, since the pan will likely go on.</summary>
    private static int Shift(int start, int end, int wantedStart, int wantedEnd) =>
        wantedStart < start ? wantedEnd - end : wantedEnd > end ? wantedStart - start : 0;

    private bool Follow(in View view)
    {
        var (oldGrid, oldWindow) = (grid, window);
        grid = PixelGrid.Of(view, screen);
        window = grid.WindowAround(view.Eye, screen);
        var pan = Math.Abs(window.Left - oldWindow.Left) + Math.Abs(window.Top - oldWindow.Top);
        framesAtRest = grid == oldGrid && pan < FastestPan * screen.Width ? Math.Min(framesAtRest + 1, RestingFrames) : 0;
        return framesAtRest == RestingFrames;
    }

    private void Scroll(in Setting setting)
    {
        var old = held;
        held.Offset(
            Shift(old.Left, old.Right, window.Left, window.Right), Shift(old.Top, old.Bottom, window.Top, window.Bottom));
        if (held == old)
        {
            return;
        }

        var common = SKRectI.Intersect(old, held);
        kept.CopyTo(spare, Everything, Within(old, common), Within(held, common).Location);
        (kept, spare) = (spare, kept);
        Paint(held.Left < old.Left ? held with { Right = old.Left } : held with { Left = old.Right }, setting);
        var column = common with { Top = held.Top, Bottom = held.Bottom };
        Paint(held.Top < old.Top ? column with { Bottom = old.Top } : column with { Top = old.Bottom }, setting);
    }
}
