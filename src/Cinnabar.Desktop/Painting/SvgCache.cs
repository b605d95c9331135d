using SkiaSharp;
using Svg.Skia;

namespace Cinnabar.Desktop.Painting;

/// <summary>SVG sprites as bitmaps, one for each size that they are shown at.</summary>
internal sealed class SvgCache : IDisposable
{
    private const long MostPixels = 40_000_000;
    private const int LongestSide = 4096;
    private const int ThumbnailSide = 120;

    private readonly Dictionary<SvgSprite, SKPicture?> drawings = [];
    private readonly Dictionary<(SvgSprite Sprite, int Width, int Height), SKImage> bitmaps = [];
    private readonly Dictionary<SvgSprite, bool> opaque = [];
    private long pixels;

    public SKImage Get(SvgSprite sprite, Vector2 size)
    {
        int width = Math.Clamp((int)MathF.Round(size.X), 1, LongestSide);
        int height = Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide);
        if (!bitmaps.TryGetValue((sprite, width, height), out var bitmap))
        {
            // Sizes go stale when the window is resized; starting afresh is cheaper than tracking which.
            if (pixels > MostPixels)
            {
                ForgetBitmaps();
            }

            pixels += width * height;
            bitmaps[(sprite, width, height)] = bitmap = Rasterize(sprite, width, height);
        }

        return bitmap;
    }

    /// <summary>A broken drawing is reported once and stays blank, instead of failing on every frame.</summary>
    public SKPicture? PictureOf(SvgSprite sprite) =>
        drawings.TryGetValue(sprite, out var picture) ? picture : drawings[sprite] = Record(sprite);

    public bool IsOpaque(SvgSprite sprite)
    {
        if (!opaque.TryGetValue(sprite, out var isOpaque))
        {
            using var thumbnail = Rasterize(sprite, ThumbnailSide, ThumbnailSide);
            using var texels = thumbnail.PeekPixels();
            opaque[sprite] = isOpaque = texels.ComputeIsOpaque();
        }

        return isOpaque;
    }

    public void Dispose()
    {
        ForgetBitmaps();
        foreach (var drawing in drawings.Values)
        {
            drawing?.Dispose();
        }
    }

    // Only the strokes are kept: the parsed document is many times their size.
    private static SKPicture? Record(SvgSprite sprite)
    {
        using var document = new SKSvg();
        Log.Guard(static parse => parse.document.FromSvg(parse.sprite.Markup), (document, sprite));
        if (document.Picture is not { } picture)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private SKImage Rasterize(SvgSprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (PictureOf(sprite) is { } picture)
        {
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return surface.Snapshot();
    }

    /// <summary>Drops the bitmaps, which are made again at the sizes that are next shown.</summary>
    public void ForgetBitmaps()
    {
        foreach (var bitmap in bitmaps.Values)
        {
            bitmap.Dispose();
        }

        bitmaps.Clear();
        pixels = 0;
    }
}
