using Cinnabar.Content;
using SkiaSharp;
using Svg.Skia;

namespace Cinnabar.Desktop.Rendering;

/// <summary>Turns a square sprite into pixels, for the uses that lie outside the canvas.</summary>
internal static class SvgRaster
{
    public static SKBitmap Paint(string spriteName, int side, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var sprite = GameContent.Catalog.Need<SvgSprite>($"Texture/{spriteName}");
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, alpha);
        using var svg = SKSvg.CreateFromSvg(sprite.Markup);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X);
        canvas.DrawPicture(svg.Picture);
        return bitmap;
    }
}
