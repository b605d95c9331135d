using System.Text;
using System.Text.RegularExpressions;

namespace Cinnabar.Engine.Text;

/// <summary>The look of one character. Without a colour it takes its label's.</summary>
public readonly record struct TextStyle(Color? Color, bool Bold);

/// <summary>A text with its colour and bold tags taken out and turned into a style for each character.</summary>
public sealed partial record RichText(string Plain, IReadOnlyList<TextStyle> Styles)
{
    /// <summary>Reads the tags. Anything else in angle brackets is ordinary text, and an unclosed tag runs to the end.</summary>
    public static RichText Parse(string source)
    {
        var plain = new StringBuilder(source.Length);
        var styles = new List<TextStyle>(source.Length);
        var colors = new Stack<Color?>([null]);
        bool bold = false;
        int position = 0;
        foreach (Match tag in Tags().Matches(source))
        {
            AppendUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["color"].Success)
            {
                colors.Push(ParseColor(tag.Groups["color"].Value));
            }
            else if (tag.Value != "</color>")
            {
                bold = tag.Value == "<b>";
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        AppendUpTo(source.Length);
        return new RichText(plain.ToString(), styles);

        void AppendUpTo(int end)
        {
            for (; position < end; position++)
            {
                plain.Append(source[position]);
                styles.Add(new TextStyle(colors.Peek(), bold));
            }
        }
    }

    public static string Strip(string source) => Tags().Replace(source, "");

    /// <summary>The start of the text that holds <paramref name="count"/> visible characters, never half a tag.</summary>
    public static string Reveal(string source, int count)
    {
        int end = Math.Max(0, count);
        foreach (var tag in Tags().EnumerateMatches(source))
        {
            if (tag.Index > end)
            {
                break;
            }

            end += tag.Length;
        }

        return end >= source.Length ? source : source[..end];
    }

    private static Color? ParseColor(string name) => name switch
    {
        "red" => Color.Hex(0xD8321E),
        "blue" => Color.Hex(0x2767B8),
        "green" => Color.Hex(0x2F8A4C),
        "yellow" => Color.Hex(0xFFE74C),
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(name, out Color color) ? color : null,
    };

    [GeneratedRegex(@"<color=(?<color>#?\w+)>|</color>|</?b>")]
    private static partial Regex Tags();
}
