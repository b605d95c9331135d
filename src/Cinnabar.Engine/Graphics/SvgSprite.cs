using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinnabar.Engine.Graphics;

/// <summary>
/// A picture drawn as SVG. Its root's <c>viewBox</c> gives its size, and an optional <c>data-slice</c> its border.
/// </summary>
public sealed partial class SvgSprite(string markup) : Sprite
{
    public string Markup => markup;

    public override Vector2 Size { get; } = Numbers(ViewBox(), markup) is [_, _, var width, var height]
        ? new Vector2(width, height)
        : throw new FormatException("An SVG sprite needs a viewBox of four numbers.");

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; } = Numbers(Slice(), markup) switch
    {
        [var all] => new Vector4(all),
        [var left, var top, var right, var bottom] => new Vector4(left, top, right, bottom),
        _ => Vector4.Zero,
    };

    private static float[] Numbers(Regex attribute, string markup) =>
    [
        .. attribute.Match(markup).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice=["']([^"']*)""")]
    private static partial Regex Slice();
}
