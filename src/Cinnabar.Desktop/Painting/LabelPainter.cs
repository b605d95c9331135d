using Cinnabar.Engine.Text;
using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>Draws labels in their own space, where y is up.</summary>
internal sealed class LabelPainter(FontBook fonts) : IDisposable
{
    // From the middle of a line down to its baseline, in font sizes: capitals and ideographs then look centred.
    internal const float BaselineDrop = 0.37f;

    // An outline is drawn twice, the second time lower, so that lettering has the same lip as the buttons.
    private const float LipDepth = 0.7f;

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    public void Draw(SKCanvas canvas, Label label, float alpha, bool greyed)
    {
        var block = label.Block;
        if (label.OutlineWidth > 0)
        {
            // Thinner on text that has shrunk, and the quicker to fade since its strokes overlap.
            float width = label.OutlineWidth * block.FontSize / label.FontSize;
            float opacity = alpha * label.Alpha;
            stroke.StrokeWidth = 2 * label.OutlineWidth * FontBook.ShapingSize / label.FontSize;
            stroke.Color = label.OutlineColor.ToSkia(opacity * opacity, greyed);
            DrawRuns(canvas, label, stroke, width * LipDepth, alpha, greyed);
            DrawRuns(canvas, label, stroke, 0, alpha, greyed);
        }

        DrawRuns(canvas, label, fill, 0, alpha, greyed);
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    private void DrawRuns(SKCanvas canvas, Label label, SKPaint paint, float drop, float alpha, bool greyed)
    {
        var block = label.Block;
        var rect = label.Area.LocalRect;
        var align = label.Align.Fraction();
        float scale = block.FontSize / FontBook.ShapingSize;
        float top = rect.Min.Y + ((rect.Height - block.Height) * align.Y) + block.Height - drop;
        for (int row = 0; row < block.Lines.Count; row++)
        {
            var line = block.Lines[row];
            float left = rect.Min.X + label.LineLeft(row);
            float baseline = top - ((row + 0.5f) * block.LineHeight) - (BaselineDrop * block.FontSize);
            for (int i = 0; i < line.Runs.Count; i++)
            {
                var run = line.Runs[i];
                if (VisiblePart(run, label.VisibleCharacters) is not { } blob)
                {
                    continue;
                }

                fill.Color = (run.Color?.WithAlpha(run.Color.Value.A * label.Alpha) ?? label.Color).ToSkia(alpha, greyed);
                canvas.Save();
                canvas.Concat(new SKMatrix(scale, 0, left + run.X, 0, -scale, baseline, 0, 0, 1));
                canvas.DrawText(blob, 0, 0, paint);
                canvas.Restore();
            }
        }
    }

    private SKTextBlob? VisiblePart(TextRun run, int visibleCharacters)
    {
        int count = Math.Min(visibleCharacters - run.Start, run.Text.Length);
        return count > 0 ? fonts.Shape(run.Text[..count], run.Font).Blob : null;
    }
}
