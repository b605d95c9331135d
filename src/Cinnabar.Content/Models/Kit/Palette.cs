/*
 * Holds the base colours as fields built once from hex values, and derives further shades from any
 * colour by blending. Lighter and Darker both go through Mix and differ only in the fixed colour
 * they blend towards. A drawing can therefore take a single base colour and work out its edges,
 * ribs and undersides from it, as the roofs do with their tile colour. Changing a field here also
 * shifts the shades derived from it.
 */
namespace Cinnabar.Content.Models;

/// <summary>The colours that all models share.</summary>
public static class Palette
{
    public static readonly Color Cinnabar = Color.Hex(0xC8402F);
    public static readonly Color DeepRed = Color.Hex(0x8E2A22);
    public static readonly Color Slate = Color.Hex(0x4F6472);
    public static readonly Color GlazedGreen = Color.Hex(0x4C8C7A);
    public static readonly Color Plaster = Color.Hex(0xF1E6CF);
    public static readonly Color Paper = Color.Hex(0xFBF3DF);
    public static readonly Color PaperShade = Color.Hex(0xE4D2AE);
    public static readonly Color Timber = Color.Hex(0x8A5A36);
    public static readonly Color DarkTimber = Color.Hex(0x5A3820);
    public static readonly Color PaleTimber = Color.Hex(0xC09560);
    public static readonly Color Bamboo = Color.Hex(0xB5B062);
    public static readonly Color Straw = Color.Hex(0xE6C565);
    public static readonly Color Hemp = Color.Hex(0xCDB78C);
    public static readonly Color Paving = Color.Hex(0xCFC6B0);
    public static readonly Color Stone = Color.Hex(0xABA89E);
    public static readonly Color Marble = Color.Hex(0xECE8DC);
    public static readonly Color Brick = Color.Hex(0xB4694A);
    public static readonly Color Earth = Color.Hex(0xC9A56F);
    public static readonly Color Clay = Color.Hex(0x9C6444);
    public static readonly Color Grass = Color.Hex(0x8DB563);
    public static readonly Color Leaf = Color.Hex(0x5C9650);
    public static readonly Color Blossom = Color.Hex(0xF3A6B4);
    public static readonly Color Water = Color.Hex(0x6DB6C4);
    public static readonly Color Gold = Color.Hex(0xF2B938);
    public static readonly Color GoldEdge = Color.Hex(0xA86F14);
    public static readonly Color Bronze = Color.Hex(0xB8843C);
    public static readonly Color Iron = Color.Hex(0x4A4C54);
    public static readonly Color Jade = Color.Hex(0x4FA36B);
    public static readonly Color Celadon = Color.Hex(0x9CCBB4);
    public static readonly Color Porcelain = Color.Hex(0xF2F5F2);
    public static readonly Color Indigo = Color.Hex(0x3F64A0);
    public static readonly Color Plum = Color.Hex(0x8E5490);
    public static readonly Color Ink = Color.Hex(0x3A2416);
    public static readonly Color Emphasis = Color.Hex(0xE74822);
    public static readonly Color Skin = Color.Hex(0xF6CFA4);
    public static readonly Color LanternRed = Color.Hex(0xF0583A);
    public static readonly Color Flame = Color.Hex(0xFF8A2A);
    public static readonly Color FlameTip = Color.Hex(0xFFD85A);

    /// <summary>Cinnabar, for files that import the palette: there the bare name means the namespace.</summary>
    public static Color Red => Cinnabar;

    /// <summary>
    /// Blends towards a warm near-white, not pure white. The amount is the share of the way to go:
    /// roof ribs use 0.06 to stand out slightly from their tiles.
    /// </summary>
    public static Color Lighter(this Color color, double amount) => color.Mix(Color.Hex(0xFFFAEB), amount);

    /// <summary>
    /// Blends towards a near-black with a slight red tint. Roof slopes pass 0.16 - 0.1 * foot, so
    /// with two rows the upper one is darkened by 0.11 and the eave row by 0.06.
    /// </summary>
    public static Color Darker(this Color color, double amount) => color.Mix(Color.Hex(0x140A10), amount);

    /// <summary>
    /// The receiver is the starting colour, so a small amount stays close to it; swapping the two
    /// colours would reverse what each amount means.
    /// </summary>
    public static Color Mix(this Color color, Color other, double amount) => Color.Lerp(color, other, (float)amount);
}
