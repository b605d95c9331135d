using Cinnabar.Content.Models;

namespace Cinnabar.Content.Panels;

/// <summary>A style of lettering. Derive one with <c>Look.Body with { Size = 40 }</c> or <see cref="Sized"/>.</summary>
public sealed record Look(float Size, FontRole Font, Color Color, Color? Outline = null, Align Align = Align.Center)
{
    /// <summary>The size below which no text shrinks.</summary>
    public const float Smallest = 28;

    private const float OutlineShare = 0.115f;

    private static readonly Color Cream = Color.Hex(0xFFF8E6);
    private static readonly Color DarkEdge = Color.Hex(0x35200F);

    /// <summary>On a plaque or a ribbon.</summary>
    public static Look Title { get; } = new(52, FontRole.Title, Color.Hex(0xFFF0C2), Color.Hex(0x5E1812));

    public static Look Heading { get; } = new(46, FontRole.Title, Palette.DeepRed);

    public static Look Body { get; } = new(36, FontRole.Body, Palette.Ink);

    public static Look Strong { get; } = new(38, FontRole.Bold, Palette.Ink);

    public static Look Note { get; } = new(30, FontRole.Body, Color.Hex(0x5E4026));

    public static Look Accent { get; } = new(40, FontRole.Bold, Palette.Emphasis);

    /// <summary>A gain, on paper.</summary>
    public static Look Gain { get; } = new(38, FontRole.Bold, Color.Hex(0x2F8450));

    /// <summary>Over the city, on timber, on a bar.</summary>
    public static Look Light { get; } = new(36, FontRole.Bold, Cream, DarkEdge);

    public static Look Money { get; } = new(40, FontRole.Bold, Color.Hex(0xFFDF6B), DarkEdge);

    public Look Left => this with { Align = Align.Left };

    public Look Right => this with { Align = Align.Right };

    public Look TopLeft => this with { Align = Align.TopLeft };

    /// <summary>The caption of a button.</summary>
    public static Look On(Tone tone) => new(42, FontRole.Bold, Color.White, Color.Hex(tone switch
    {
        Tone.Jade => 0x1F5C38,
        Tone.Gold => 0x74390A,
        Tone.Grey => 0x59544C,
        Tone.Cinnabar => 0x6E1D18,
        Tone.Slate => 0x234C66,
        _ => 0x452A14,
    }));

    public Look Sized(float size) => this with { Size = size };

    public Look Colored(Color color) => this with { Color = color };

    /// <summary>A label in this style, which shrinks when its text is too long.</summary>
    public Label NewLabel(string text) => new()
    {
        Text = text,
        FontSize = Size,
        MinFontSize = MathF.Min(Size, Smallest),
        Font = Font,
        Color = Color,
        Align = Align,
        OutlineWidth = Outline is null ? 0 : Size * OutlineShare,
        OutlineColor = Outline ?? Color.Clear,
    };
}
