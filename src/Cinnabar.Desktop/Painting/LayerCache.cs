using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>
/// Keeps a picture of each layer of the interface that has stood still since the last frame, and lays that down in place of
/// painting the layer again. A layer that changes is painted straight onto the screen as before; once it has held still for a
/// frame it is painted into its picture, which then serves for as long as nothing in it changes.
/// </summary>
internal sealed class LayerCache : IDisposable
{
    private readonly Dictionary<CanvasLayer, Kept> kept = [];
    private readonly List<CanvasLayer> gone = [];
    private List<LayerLook> looks = [];
    private long frame;

    /// <summary>The context that pictures are kept in; none keeps no pictures.</summary>
    public GRContext? Context { get; set; }

    public void BeginFrame() => frame++;

    /// <summary>Paints the items of one layer, or lays down its kept picture.</summary>
    /// <param name="paint">Paints the items onto a canvas the size of the window.</param>
    public void Paint(SKCanvas canvas, CanvasLayer layer, ReadOnlySpan<DrawItem> items, SKRectI bounds, Action<SKCanvas> paint)
    {
        looks.Clear();
        var live = false;
        foreach (var item in items)
        {
            var look = LayerLook.Of(item);
            live |= look.IsLive;
            looks.Add(look);
        }

        var size = canvas.DeviceClipBounds.Size;
        if (Context is null || live || bounds.IsEmpty)
        {
            paint(canvas);
            return;
        }

        if (!kept.TryGetValue(layer, out var entry))
        {
            kept[layer] = entry = new Kept();
        }

        entry.Seen = frame;
        if (!entry.Looks.SequenceEqual(looks) || entry.Bounds != bounds)
        {
            (entry.Looks, looks) = (looks, entry.Looks);
            (entry.Bounds, entry.Painted) = (bounds, false);
            paint(canvas);
            return;
        }

        if (!entry.Painted)
        {
            if (entry.Surface?.Canvas.DeviceClipBounds.Size != size)
            {
                entry.Surface?.Dispose();
                entry.Surface = SKSurface.Create(Context, false, new SKImageInfo(size.Width, size.Height));
            }

            entry.Surface.Canvas.Clear(SKColors.Transparent);
            paint(entry.Surface.Canvas);
            entry.Painted = true;
        }

        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.DrawSurface(entry.Surface!, 0, 0);
        canvas.Restore();
    }

    /// <summary>Lets go of the pictures of layers that were not painted this frame.</summary>
    public void EndFrame()
    {
        gone.Clear();
        gone.AddRange(kept.Where(pair => pair.Value.Seen != frame).Select(pair => pair.Key));
        foreach (var layer in gone)
        {
            kept[layer].Surface?.Dispose();
            kept.Remove(layer);
        }
    }

    public void Dispose()
    {
        foreach (var entry in kept.Values)
        {
            entry.Surface?.Dispose();
        }

        kept.Clear();
    }

    private sealed class Kept
    {
        public List<LayerLook> Looks { get; set; } = [];

        public SKRectI Bounds { get; set; }

        public SKSurface? Surface { get; set; }

        public bool Painted { get; set; }

        public long Seen { get; set; }
    }
}
