using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>Paints the current world's canvas with Skia, onto a window or a bitmap alike.</summary>
public sealed class CanvasPainter : IDisposable
{
    private const float Invisible = 1 / 255f;

    /// <summary>How far outlines and overflowing text may reach beyond a widget's rectangle, in screen units.</summary>
    private const float Overflow = 120;

    private readonly ImagePainter images = new();
    private readonly LabelPainter labels;
    private readonly SKRoundRect rounded = new();
    private readonly Surround surround = new();
    private readonly LayerCache layers = new();
    private readonly List<DrawItem> drawn = [];

    /// <param name="language">A code such as "en" or "zh-HK"; it decides the fonts.</param>
    public CanvasPainter(string language)
    {
        Fonts = FontBook.For(language);
        labels = new LabelPainter(Fonts);
    }

    /// <summary>Give this to <see cref="CanvasSystem.TextMeasurer"/>, so that text is laid out as it is drawn.</summary>
    public FontBook Fonts { get; }

    /// <summary>
    /// Supplies the sprites that are rendered rather than drawn, given the size in pixels. It keeps its images.
    /// </summary>
    public Func<Sprite, SKSizeI, SKImage?>? Pictures
    {
        get => images.Pictures;
        set => images.Pictures = value;
    }

    /// <summary>Where the pictures of layers that stand still are kept; without it every layer is painted every time.</summary>
    public GRContext? LayerContext
    {
        get => layers.Context;
        set => layers.Context = value;
    }

    /// <summary>Whether the canvas hides all that lies behind it.</summary>
    public bool CoversScreen() => TopmostCover(CanvasSystem.Current.CollectDrawItems()) >= 0;

    /// <summary>How far up from the foot of the screen, in screen units, a solid image hides all that lies behind it.</summary>
    public float HiddenFoot()
    {
        const float Foot = -Screen.Height / 2;
        var hidden = 0f;
        foreach (var (widget, rect, state) in CanvasSystem.Current.CollectDrawItems())
        {
            // Its foot must be the foot of the image, not mirrored to its top.
            if (widget is not Image image || !ShowsWhole(widget, state) || state.ToScreen is not { M11: > 0, M22: > 0 })
            {
                continue;
            }

            // Only an image across the foot is asked how much of it is solid, for the first answer draws the sprite.
            var whole = rect.Transform(state.ToScreen);
            var shown = whole.Intersect(state.Clip.Bounds);
            if (shown.Width >= Screen.Width - Invisible && shown.Min.X <= Invisible - (Screen.Width / 2)
                && shown.Min.Y <= Foot + Invisible && images.SolidFoot(image) is > 0 and var share)
            {
                hidden = MathF.Max(hidden, MathF.Min(shown.Max.Y, whole.Min.Y + (share * whole.Height)) - Foot);
            }
        }

        return hidden;
    }

    /// <summary>Reads a drawing ahead of its first use.</summary>
    public void Read(SvgSprite sprite) => images.Svgs.PictureOf(sprite);

    /// <summary>For a window of a new size: the drawings' bitmaps of the old one would never be shown again.</summary>
    public void ForgetSizes() => images.Svgs.ForgetBitmaps();

    /// <summary>Paints every layer, with the logical screen filling <paramref name="viewport"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect viewport)
    {
        float density = viewport.Height / Screen.Height;
        var toPixels = new Matrix3x2(viewport.Width / Screen.Width, 0, 0, -density, viewport.MidX, viewport.MidY);
        var items = CanvasSystem.Current.CollectDrawItems();
        surround.Paint(canvas, viewport, density);
        drawn.Clear();
        drawn.AddRange(items);
        layers.BeginFrame();

        // What a cover hides is painted as well, and then kept as the layers that stand still are: the interface that a loading
        // screen hides is ready when it lifts, and does not stall the first frame after it.
        for (int start = 0, end; start < items.Count; start = end)
        {
            var layer = LayerOf(items[start].Widget.Owner);
            var bounds = SKRectI.Empty;
            for (end = start; end < items.Count && LayerOf(items[end].Widget.Owner) == layer; end++)
            {
                bounds = Union(bounds, PixelsOf(items[end], toPixels, canvas.DeviceClipBounds));
            }

            var (first, count) = (start, end - start);
            layers.Paint(canvas, layer!, CollectionsMarshal.AsSpan(drawn).Slice(first, count), bounds, target =>
            {
                for (int i = first; i < first + count; i++)
                {
                    PaintItem(target, drawn[i], viewport, toPixels, density);
                }
            });
        }

        layers.EndFrame();
    }

    /// <summary>Paints a sign of the scene. The matrix takes the label's own space, where y is up, to the canvas.</summary>
    public void PaintLabel(SKCanvas canvas, Label label, SKMatrix localToPixels)
    {
        canvas.Save();
        canvas.Concat(localToPixels);
        labels.Draw(canvas, label, 1, false);
        canvas.Restore();
    }

    /// <summary>A label's rectangle as premultiplied RGBA, top row first. The caller disposes of it.</summary>
    public SKBitmap Rasterize(Label label, float pixelsPerUnit)
    {
        var rect = label.Area.LocalRect;
        var size = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * pixelsPerUnit));
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var toPixels = Matrix3x2.CreateTranslation(-rect.Min.X, -rect.Max.Y)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        PaintLabel(canvas, label, toPixels.ToSkia());
        return bitmap;
    }

    public void Dispose()
    {
        layers.Dispose();
        images.Dispose();
        labels.Dispose();
        rounded.Dispose();
        surround.Dispose();
        Fonts.Dispose();
    }

    /// <summary>The canvas layer that a widget is painted with.</summary>
    private static CanvasLayer? LayerOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasLayer>() is { Enabled: true } layer)
            {
                return layer;
            }
        }

        return null;
    }

    /// <summary>
    /// The pixels of both rectangles. Skia's own union takes an empty rectangle for a point, and would take in the corner.
    /// </summary>
    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>The pixels that an item may touch: its clip, narrowed to its rectangle and what overflows that.</summary>
    private static SKRectI PixelsOf(in DrawItem item, Matrix3x2 toPixels, SKRectI window)
    {
        if (IsVeil(item))
        {
            return window;
        }

        var shown = item.Rect.Transform(item.State.ToScreen).Grow(Overflow).Intersect(item.State.Clip.Bounds);
        return shown.IsEmpty ? SKRectI.Empty : SKRectI.Intersect(SKRectI.Ceiling(shown.Transform(toPixels).ToSkia()), window);
    }

    private void PaintItem(SKCanvas canvas, in DrawItem item, SKRect viewport, Matrix3x2 toPixels, float density)
    {
        if (item.State.Alpha * item.Widget.Alpha < Invisible)
        {
            return;
        }

        if (IsVeil(item))
        {
            surround.Dim(canvas, viewport, item.Widget.Color.ToSkia(item.State.Alpha, item.State.Greyed));
        }

        canvas.Save();
        Clip(canvas, item.State.Clip, toPixels, density);
        if (item.Widget is Label label)
        {
            canvas.Concat((item.State.ToScreen * toPixels).ToSkia());
            labels.Draw(canvas, label, item.State.Alpha, item.State.Greyed);
        }
        else if (item.Widget is Image)
        {
            images.Draw(canvas, item, item.State.ToScreen * toPixels, density);
        }

        canvas.Restore();
    }

    /// <summary>A plain colour over the whole screen, such as the shade behind a popup or round a tutorial's spotlight.</summary>
    private static bool IsVeil(in DrawItem item)
    {
        var (widget, rect, state) = item;
        var shown = rect.Transform(state.ToScreen).Intersect(state.Clip.Bounds).Grow(Invisible);
        var isOpen = widget is HoleImage { Hole: var hole } && hole.Grow(1).Intersect(rect) == rect;
        return widget is Image { Sprite: null, CornerRadius: 0 } && !isOpen && shown.Width >= Screen.Width
            && shown.Height >= Screen.Height && state is { ToScreen: { M12: 0, M21: 0 }, Clip.Radius: 0 };
    }

    /// <summary>Whether a widget is drawn unfaded, untilted and clipped only to a rectangle.</summary>
    private static bool ShowsWhole(Widget widget, in DrawState state) =>
        state.Alpha * widget.Alpha >= 1 && state is { ToScreen: { M12: 0, M21: 0 }, Clip.Radius: 0 };

    /// <summary>The place of the last item that hides the whole screen; -1 when none does.</summary>
    private int TopmostCover(IReadOnlyList<DrawItem> items)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var (widget, rect, state) = items[i];
            var shown = rect.Transform(state.ToScreen).Intersect(state.Clip.Bounds).Grow(Invisible);
            if (shown.Width >= Screen.Width && shown.Height >= Screen.Height && ShowsWhole(widget, state)
                && widget is Image image && images.IsSolid(image))
            {
                return i;
            }
        }

        return -1;
    }

    private void Clip(SKCanvas canvas, ClipRegion clip, Matrix3x2 toPixels, float density)
    {
        canvas.ClipRect(clip.Bounds.Transform(toPixels).ToSkia());
        if (clip.Radius > 0)
        {
            rounded.SetRect(clip.Rounded.Transform(toPixels).ToSkia(), clip.Radius * density, clip.Radius * density);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
    }
}
