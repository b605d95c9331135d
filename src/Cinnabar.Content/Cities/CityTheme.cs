using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The colours in which a city builds.</summary>
public sealed record CityTheme(string Name, Color Roof, Color Wall, Color Trim, Color Floor)
{
    /// <summary>The farming county: slate, cream plaster and cinnabar.</summary>
    public static CityTheme Spring { get; } =
        new(nameof(Spring), Palette.Slate, Palette.Plaster, Palette.Cinnabar, Palette.Paving);

    /// <summary>The canal town: green glaze, whitewash and dark timber.</summary>
    public static CityTheme Summer { get; } =
        new(nameof(Summer), Palette.GlazedGreen, Color.Hex(0xF6F4EA), Color.Hex(0x7A4530), Color.Hex(0xBFC6C0));

    /// <summary>The northern seat: amber glaze, rose walls and deep red.</summary>
    public static CityTheme Autumn { get; } =
        new(nameof(Autumn), Color.Hex(0xD9A038), Color.Hex(0xEBCDB8), Palette.DeepRed, Color.Hex(0xB4B6BC));

    public static CityTheme Of(int city) => city switch { 0 => Spring, 1 => Summer, _ => Autumn };
}
