using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// The endless sheet of pixels that a view slides over as it pans, counted from the world's origin. Rows run upwards, as the
/// graphics card counts them, so a rectangle's <c>Top</c> is its lowest row.
/// </summary>
/// <param name="Pixel">The width and height of a pixel in the world.</param>
internal readonly record struct PixelGrid(Quaternion Rotation, Vector2 Pixel, Layer Sees)
{
    /// <summary>All its views measure depth from the origin, so that a kept depth stays true. This spans any city.</summary>
    private const float Depth = 300;

    private Matrix4x4 FromWorld =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Matrix4x4.CreateScale(1 / Pixel.X, 1 / Pixel.Y, 1);

    public static PixelGrid Of(in View view, SKSizeI screen) =>
        new(view.Rotation, 2 * view.Reach.XY() / new Vector2(screen.Width, screen.Height), view.Sees);

    public SKRectI WindowAround(Vector3 point, SKSizeI size)
    {
        var corner = Vector2.Round(Vector3.Transform(point, FromWorld).XY() - (new Vector2(size.Width, size.Height) / 2));
        return SKRectI.Create((int)corner.X, (int)corner.Y, size.Width, size.Height);
    }

    /// <summary>The pixels that a box in the world may touch.</summary>
    public SKRectI Cover(Bounds box)
    {
        var (min, max) = box.Transformed(FromWorld);
        return SKRectI.Ceiling(new SKRect(min.X, min.Y, max.X, max.Y), outwards: true);
    }

    /// <summary>The view that shows exactly these pixels.</summary>
    public View ViewOf(SKRectI pixels)
    {
        var reach = new Vector2(pixels.Width, pixels.Height) / 2 * Pixel;
        var centre = (new Vector2(pixels.Left, pixels.Top) * Pixel) + reach;
        return new View(Vector3.Transform(centre.WithZ(), Rotation), Rotation, reach.WithZ(Depth), Sees);
    }
}
