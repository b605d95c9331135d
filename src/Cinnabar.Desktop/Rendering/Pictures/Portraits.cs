/*
 * Renders a sprite's model to a bitmap and finishes it as a flat picture. Take photographs the
 * model, at double size when it is small, shrinks it, stamps inked copies in a ring for the
 * outline, and lays the finished model on top. The caller owns the returned image.
 */
using Cinnabar.Desktop.Painting;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>Takes the picture of a <see cref="ModelSprite"/>.</summary>
internal static class Portraits
{
    private const int Oversampling = 2;
    private const int LargestOversampled = 512;
    private const int OutlineSteps = 20;

    private static readonly Color Ink = Color.Hex(0x3A2416);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="density">Pixels to one of the sprite's units.</param>
    public static SKImage Take(ModelSprite sprite, SceneRenderer renderer, float density)
    {
        var (width, height) = ((int)MathF.Ceiling(sprite.Size.X * density), (int)MathF.Ceiling(sprite.Size.Y * density));
        var outline = sprite.Outline * density;
        // The limit is tested before doubling, so a 512 pixel side is rendered at 1024 and a 513
        // pixel side at 513.
        var scale = Math.Max(width, height) <= LargestOversampled ? Oversampling : 1;
        var cast = Cast.Of(sprite.Build());
        // Room for the outline plus two sprite units, as a share of the shorter side: 10 pixels on
        // a side of 100 gives 0.1.
        var margin = (outline + (2 * density)) / Math.Min(width, height);
        var view = View.Framing(cast.Meshes, sprite.View, (float)width / height, margin);
        using var large = renderer.Photograph(
            view, cast, new Lighting(), new SKSizeI(width * scale, height * scale), Color.Clear);
        using var small = large.Resize(new SKSizeI(width, height), Smooth);
        using var model = SKImage.FromBitmap(small);
        using var surface = SKSurface.Create(small.Info);
        // SrcIn keeps the model's alpha and replaces its colour, making each stamp a solid
        // silhouette.
        using var ink = SKColorFilter.CreateBlendMode(Ink.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = ink };
        for (var step = 0; outline > 0 && step < OutlineSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / OutlineSteps);
            surface.Canvas.DrawImage(model, cos * outline, sin * outline, Smooth, paint);
        }

        using var finish = sprite.Silhouette is { } colour
            ? SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn)
            : Saturate(sprite.Saturation);
        paint.ColorFilter = finish;
        surface.Canvas.DrawImage(model, 0, 0, Smooth, paint);
        return surface.Snapshot();
    }

    private static SKColorFilter Saturate(float amount)
    {
        // Each row's weights sum to 1, so greys stay unchanged. An amount of 1 leaves colours
        // alone, and 0 gives all three channels the same weighted grey.
        var (r, g, b) = (0.3f * (1 - amount), 0.59f * (1 - amount), 0.11f * (1 - amount));
        return SKColorFilter.CreateColorMatrix(
            [r + amount, g, b, 0, 0, r, g + amount, b, 0, 0, r, g, b + amount, 0, 0, 0, 0, 0, 1, 0]);
    }
}
