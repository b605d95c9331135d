using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>
/// Fills the window beside the logical screen: dark timber with a faint lattice, and a gold and cinnabar moulding along the
/// screen's edge, as a frame round a picture.
/// </summary>
internal sealed class Surround : IDisposable
{
    /// <summary>One square of the lattice, in screen units.</summary>
    private const float Cell = 120;

    private readonly SKPaint wood = new() { IsAntialias = true };
    private readonly SKPaint lattice = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = new SKColor(0xF2, 0xB9, 0x38, 26),
    };
    private readonly SKPaint moulding = new() { IsAntialias = true };

    public void Paint(SKCanvas canvas, SKRect viewport, float density)
    {
        var window = SKRect.Create(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        if (viewport.Left <= window.Left + 0.5f && viewport.Top <= window.Top + 0.5f
            && viewport.Right >= window.Right - 0.5f && viewport.Bottom >= window.Bottom - 0.5f)
        {
            return;
        }

        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(viewport.MidX, viewport.MidY), MathF.Max(window.Width, window.Height) * 0.7f,
            [new SKColor(0x4A, 0x2C, 0x18), new SKColor(0x1E, 0x10, 0x08)], SKShaderTileMode.Clamp))
        {
            wood.Shader = shader;
            canvas.DrawRect(window, wood);
            wood.Shader = null;
        }

        DrawLattice(canvas, window, viewport, Cell * density);
        canvas.Restore();
        DrawMoulding(canvas, viewport, density);
    }

    /// <summary>Lays a veil's colour over the surround, so that a shade over the screen covers the whole window.</summary>
    public void Dim(SKCanvas canvas, SKRect viewport, SKColor color)
    {
        var window = SKRect.Create(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        moulding.Style = SKPaintStyle.Fill;
        moulding.Color = color;
        canvas.DrawRect(window, moulding);
        canvas.Restore();
    }

    public void Dispose()
    {
        wood.Dispose();
        lattice.Dispose();
        moulding.Dispose();
    }

    // Nested squares, as in a carved screen, lined up on the logical screen so that they stay put as the window grows.
    private void DrawLattice(SKCanvas canvas, SKRect window, SKRect viewport, float cell)
    {
        lattice.StrokeWidth = MathF.Max(1, cell / 30);
        var startX = viewport.Left - (MathF.Ceiling((viewport.Left - window.Left) / cell) * cell);
        var startY = viewport.Top - (MathF.Ceiling((viewport.Top - window.Top) / cell) * cell);
        for (var x = startX; x < window.Right; x += cell)
        {
            for (var y = startY; y < window.Bottom; y += cell)
            {
                canvas.DrawRect(x + (cell * 0.12f), y + (cell * 0.12f), cell * 0.76f, cell * 0.76f, lattice);
                canvas.DrawRect(x + (cell * 0.32f), y + (cell * 0.32f), cell * 0.36f, cell * 0.36f, lattice);
            }
        }
    }

    private void DrawMoulding(SKCanvas canvas, SKRect viewport, float density)
    {
        var (gold, red) = (MathF.Max(2, 6 * density), MathF.Max(2, 10 * density));
        moulding.Style = SKPaintStyle.Stroke;
        moulding.StrokeWidth = red;
        moulding.Color = new SKColor(0x8E, 0x2A, 0x22);
        canvas.DrawRect(Outset(viewport, red / 2), moulding);
        moulding.StrokeWidth = gold;
        moulding.Color = new SKColor(0xF2, 0xB9, 0x38);
        canvas.DrawRect(Outset(viewport, red + (gold / 2)), moulding);
    }

    private static SKRect Outset(SKRect rect, float by) => new(rect.Left - by, rect.Top - by, rect.Right + by, rect.Bottom + by);
}
