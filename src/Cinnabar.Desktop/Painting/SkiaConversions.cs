using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>The engine's values as Skia's.</summary>
internal static class SkiaConversions
{
    /// <summary>The colour as a widget shows it: faded with its group, and drained inside an unusable control.</summary>
    public static SKColor ToSkia(this Color color, float alpha = 1, bool greyed = false)
    {
        if (greyed)
        {
            float grey = (0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B);
            color = new Color(grey, grey, grey, color.A);
        }

        uint bytes = color.WithAlpha(color.A * alpha).Packed;
        return new SKColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
    }

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
}
