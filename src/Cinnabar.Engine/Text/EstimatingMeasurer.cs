using System.Globalization;

namespace Cinnabar.Engine.Text;

/// <summary>Typical glyph widths, for a host that draws nothing and so loads no fonts.</summary>
public sealed class EstimatingMeasurer : ITextMeasurer
{
    private const float SpaceWidth = 0.26f;
    private const float LetterWidth = 0.56f;

    public static readonly EstimatingMeasurer Instance = new();

    public float Measure(string text, FontRole role)
    {
        float width = 0;
        foreach (char c in text)
        {
            width += WidthOf(c);
        }

        return width;
    }

    public bool HasGlyph(int codePoint, FontRole role) => true;

    private static float WidthOf(char c) => c switch
    {
        // A space that binds a unit to its figure is as wide as any other.
        ' ' or '\u00A0' or '\u202F' => SpaceWidth,
        _ when LineBreaks.IsIdeographic(c) || c is >= '\uAC00' and <= '\uD7AF' => 1,
        _ when char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => 0,
        _ => LetterWidth,
    };
}
