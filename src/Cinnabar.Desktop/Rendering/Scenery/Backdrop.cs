using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// A finished picture of the still geometry, a little larger than the screen. A view without perspective only slides when it
/// pans, so the picture is kept until the camera turns, and just what comes into sight or changes is painted. It lets a
/// software renderer afford the rich look, and spend most frames on the people alone. A zoom only scales the picture, so
/// while the camera zooms the picture is stretched, and painted again plainly when it would stretch too far; once the camera
/// rests it is painted finely at its new size.
/// </summary>
internal sealed partial class Backdrop : IDisposable
{
    /// <summary>A pause this short in the middle of a zoom is not worth a slow frame.</summary>
    private const int RestingFrames = 8;

    /// <summary>How many pixels wider and taller than the screen the picture is.</summary>
    private const int Slack = 48;

    /// <summary>A camera that crosses this share of the screen in a frame would leave little of the picture to keep.</summary>
    private const float FastestPan = 0.2f;

    /// <summary>Frames after the last scroll that the spare picture is kept for the next, some ten seconds.</summary>
    private const int SpareFrames = 600;

    private const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly Gpu gpu;
    private readonly SKSizeI screen;
    private readonly MeshPass meshes;
    private readonly Surface smooth;
    private readonly uint noVertices;
    private Surface kept;

    /// <summary>What a scroll copies the kept picture into; made for a pan, and given back once the camera has rested.</summary>
    private Surface? spare;

    private int framesSinceScroll;
    private PixelGrid grid;
    private SKRectI window;
    private int framesAtRest;

    /// <summary>The grid that the picture was painted on, which a zoom leaves behind.</summary>
    private PixelGrid heldGrid;

    /// <summary>The pixels of <see cref="heldGrid"/> that the picture holds; none until it is painted.</summary>
    private SKRectI held;

    /// <summary>The picture was painted plainly, in the middle of a zoom.</summary>
    private bool rough;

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
        noVertices = gpu.Gl.GenVertexArray();
    }

    /// <summary>
    /// Fills the target with the chunks, leaves it current, and answers the view to draw the rest in: the given one, moved to
    /// the nearest whole pixel. While the view is changing too much it answers null instead.
    /// </summary>
    public View? TryLay(in View view, in Setting setting, Surface target)
    {
        var oldGrid = grid;
        if (++framesSinceScroll > SpareFrames && spare is not null)
        {
            spare.Dispose();
            spare = null;
        }

        if (Follow(view))
        {
            if (held.IsEmpty || rough || heldGrid != grid || IsOutdated(setting))
            {
                PaintAll(setting);
            }
            else
            {
                Scroll(setting);
                Retouch(setting);
            }

            kept.CopyTo(target, Everything, Within(held, window), default);
        }
        else if (CanStretch(setting))
        {
            LayStretched(target);
        }
        else if (ZoomsSteadily(oldGrid))
        {
            PaintRough(setting, shrinking: grid.Pixel.X > oldGrid.Pixel.X);
            LayStretched(target);
        }
        else
        {
            held = default;
            return null;
        }

        target.Aim();
        return grid.ViewOf(window);
    }

    public void Dispose()
    {
        smooth.Dispose();
        kept.Dispose();
        spare?.Dispose();
        gpu.Gl.DeleteVertexArray(noVertices);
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
        spare ??= new Surface(gpu.Gl, kept.Size, multisampled: false);
        framesSinceScroll = 0;
        kept.CopyTo(spare, Everything, Within(old, common), Within(held, common).Location);
        (kept, spare) = (spare, kept);
        Paint(held.Left < old.Left ? held with { Right = old.Left } : held with { Left = old.Right }, setting);
        var column = common with { Top = held.Top, Bottom = held.Bottom };
        Paint(held.Top < old.Top ? column with { Bottom = old.Top } : column with { Top = old.Bottom }, setting);
    }
}
