using SkiaSharp;
using Svg.Skia;

namespace Cinnabar.Desktop.Painting;

/// <summary>SVG sprites as bitmaps, one for each size that they are shown at.</summary>
internal sealed class SvgCache : IDisposable
{
    /// <summary>The most pixels kept before the bitmaps are all dropped, 32 MB.</summary>
    /// <remarks>
    /// Every screen and scene of the game, drawn one after another in a window of 540 x 960, rasterised 2.1 million pixels
    /// between them. This leaves room for all of them at once in a window of twice that height, and for a busy screen many
    /// times over, while an idle game left running for hours cannot gather more.
    /// </remarks>
    private const long MostPixels = 8_000_000;
    private const int LongestSide = 4096;
    private const int ThumbnailSide = 120;

    private readonly Dictionary<SvgSprite, SKPicture?> drawings = [];
    private readonly Dictionary<(SvgSprite Sprite, int Width, int Height), SKImage> bitmaps = [];
    private readonly Dictionary<SvgSprite, float> solidFeet = [];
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

    public bool IsOpaque(SvgSprite sprite) => SolidFoot(sprite) >= 1;

    /// <summary>The share of a sprite's height, up from its foot, that lets nothing through however it is stretched.</summary>
    public float SolidFoot(SvgSprite sprite)
    {
        if (!solidFeet.TryGetValue(sprite, out var share))
        {
            using var thumbnail = Rasterize(sprite, ThumbnailSide, ThumbnailSide);
            using var texels = thumbnail.PeekPixels();
            var rows = 0;
            while (rows < ThumbnailSide && IsOpaqueRow(texels, ThumbnailSide - 1 - rows))
            {
                rows++;
            }

            // Drawn at another size, the edge of the solid part may fall anywhere in the thumbnail's last solid row.
            solidFeet[sprite] = share = rows == ThumbnailSide ? 1 : Math.Max(0, rows - 1) / (float)ThumbnailSide;
        }

        return share;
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

    private static bool IsOpaqueRow(SKPixmap texels, int row)
    {
        var line = texels.GetPixelSpan().Slice(row * texels.RowBytes, texels.Width * texels.BytesPerPixel);
        for (var alpha = 3; alpha < line.Length; alpha += 4)
        {
            if (line[alpha] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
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
