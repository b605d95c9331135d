namespace Cinnabar.Engine.Text;

/// <summary>The host's knowledge of its fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of one line of plain text at font size 1.</summary>
    float Measure(string text, FontRole role);

    /// <summary>Whether some installed font can draw the character.</summary>
    bool HasGlyph(int codePoint, FontRole role);
}
