using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cinnabar.Desktop.Painting;

/// <summary>
/// Hong Kong sets its full stops, commas and exclamation marks in the middle of their square, where the mainland sets
/// them low at the left. The brush face has only the mainland's forms, so its marks are moved there in Hong Kong text.
/// </summary>
internal static class CentredMarks
{
    // These sit in the middle both ways; the tall marks keep their height and only move across.
    private const string Low = "，。、";
    private const string Tall = "！？；：";

    public static void Centre(string text, SKShaper.Result shaped, SKFont font)
    {
        // The shaper counts its clusters in the bytes of UTF-8, where each of these marks takes three.
        var bytes = Encoding.UTF8.GetBytes(text);
        Span<float> advance = stackalloc float[1];
        Span<SKRect> ink = stackalloc SKRect[1];
        for (int i = 0; i < shaped.Codepoints.Length; i++)
        {
            int at = (int)shaped.Clusters[i];
            string mark = Encoding.UTF8.GetString(bytes, at, Math.Min(3, bytes.Length - at));
            if (mark.Length != 1 || !(Low + Tall).Contains(mark[0], StringComparison.Ordinal))
            {
                continue;
            }

            // A low mark goes up to the middle of an ideograph, where the painter puts the middle of the line.
            bool low = Low.Contains(mark[0], StringComparison.Ordinal);
            font.GetGlyphWidths([(ushort)shaped.Codepoints[i]], advance, ink, null);
            float across = (advance[0] / 2) - ink[0].MidX;
            float up = low ? (-LabelPainter.BaselineDrop * font.Size) - ink[0].MidY : 0;
            shaped.Points[i] += new SKPoint(across, up);
        }
    }
}
