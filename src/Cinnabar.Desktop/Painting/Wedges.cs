using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>
/// Clips to the part of a rectangle swept clockwise from twelve o'clock, as a ring that fills round does. The wedge is cut
/// from straight lines alone and kept convex, so that the graphics card clips to it in the drawing itself: a curved or hollow
/// clip is drawn into a mask first, and on a software renderer that stalls the whole frame until the mask is done.
/// </summary>
internal static class Wedges
{
    /// <param name="degrees">Negative sweeps anticlockwise.</param>
    public static void Clip(SKCanvas canvas, SKRect whole, float degrees)
    {
        if (MathF.Abs(degrees) >= 360)
        {
            return;
        }

        // Past a half turn the wedge would be hollow: what is left of the turn is cut away instead.
        if (MathF.Abs(degrees) <= 180)
        {
            using var wedge = Wedge(whole, -90, degrees);
            canvas.ClipPath(wedge, SKClipOperation.Intersect, antialias: true);
        }
        else
        {
            using var rest = Wedge(whole, -90 + degrees, (degrees > 0 ? 360 : -360) - degrees);
            canvas.ClipPath(rest, SKClipOperation.Difference, antialias: true);
        }
    }

    /// <summary>
    /// A wedge from the rectangle's centre, reaching so far beyond the rectangle that only its straight sides cross it.
    /// </summary>
    private static SKPath Wedge(SKRect whole, float fromDegrees, float sweep)
    {
        var centre = new SKPoint(whole.MidX, whole.MidY);

        // Stretched with the rectangle, as a ring's sweep is. The far side is two chords of a quarter turn at most, each at
        // least 0.7 of this from the centre: well clear of the corners, which lie within 0.71 of one side.
        var reach = new SKPoint(3 * whole.Width, 3 * whole.Height);
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre);
        builder.LineTo(At(fromDegrees));
        builder.LineTo(At(fromDegrees + (sweep / 2)));
        builder.LineTo(At(fromDegrees + sweep));
        builder.Close();
        return builder.Detach();

        SKPoint At(float degrees)
        {
            float radians = degrees * MathF.PI / 180;
            return new SKPoint(centre.X + (reach.X * MathF.Cos(radians)), centre.Y + (reach.Y * MathF.Sin(radians)));
        }
    }
}
