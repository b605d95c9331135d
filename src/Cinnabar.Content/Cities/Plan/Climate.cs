/*
 * Holds the look of each city's surroundings: colours, plants, fields, houses, a landmark and what
 * lies across the street. The three climates are built once and shared, and CityPlans gives one to
 * each city. Trees, fields and landmarks are kept as functions, so nothing is drawn until a caller
 * hands them a MeshBuilder. A new climate must set everything but Walled, or it will not compile.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>What lies between the street and the houses across it.</summary>
public enum Verge
{
    Allotments,
    Canal,
    Market,
}

/// <summary>What grows in and round a city, and how its people build.</summary>
public sealed record Climate
{
    public required Color Grass { get; init; }

    public required Color Street { get; init; }

    public required Color Brick { get; init; }

    /// <summary>
    /// The array itself can still be written to, and every user of the climate shares it, so treat
    /// it as read-only; the same goes for the other arrays here.
    /// </summary>
    public required Color[] Flowers { get; init; }

    /// <summary>Planted at random; list one twice to see more of it.</summary>
    public required Action<MeshBuilder>[] Trees { get; init; }

    /// <summary>Each is drawn over <see cref="Countryside.FieldWidth"/> by <see cref="Countryside.FieldDepth"/>.</summary>
    public required Action<MeshBuilder, double, double>[] Fields { get; init; }

    public required HouseStyle[] Houses { get; init; }

    /// <summary>
    /// A single function, not a list to pick from, so a city has one design of landmark.
    /// </summary>
    public required Action<MeshBuilder> Landmark { get; init; }

    public required Verge Verge { get; init; }

    /// <summary>Ramparts join the town's gates.</summary>
    public bool Walled { get; init; }

    /// <summary>
    /// The first city's climate. It leaves Walled at false, so no ramparts join its town's gates.
    /// </summary>
    public static Climate Spring { get; } = new()
    {
        Grass = Color.Hex(0x97BE68),
        Street = Color.Hex(0xD9BC88),
        Brick = Color.Hex(0xC9B08A),
        Flowers = [Palette.Paper, Palette.Blossom, Palette.FlameTip],
        Trees =
        [
            m => m.Broadleaf(Palette.Blossom, 4.6, Palette.Paper), m => m.Broadleaf(Color.Hex(0x74AE55), 5.2),
            m => m.Broadleaf(Color.Hex(0xF8CDD2), 4, Color.Hex(0xE56F8A)), m => m.Willow(Color.Hex(0xA3C85A)),
            m => m.BambooGrove(Palette.Leaf), m => m.Broadleaf(Color.Hex(0x8CBF58), 4.4),
        ],
        Fields =
        [
            (m, width, depth) => m.Crop(Color.Hex(0xF0D448), width, depth),
            (m, width, depth) => m.Paddy(Color.Hex(0x7CBB4E), width, depth),
            (m, width, depth) => m.Crop(Color.Hex(0x76B058), width, depth),
        ],
        Houses =
        [
            new(Palette.Plaster, Palette.Slate, Palette.Timber),
            new(Color.Hex(0xE6CC9C), Palette.Straw, Palette.Timber, Thatched: true),
            new(Palette.Paper, Palette.Slate.Lighter(0.1), Palette.DeepRed),
        ],
        Landmark = m => m.MemorialArch(Palette.Slate),
        Verge = Verge.Allotments,
    };

    /// <summary>
    /// The second city's climate. Two of the five trees are willows in different greens, which
    /// makes willows commoner without making them all alike. The first field is a pond, which takes
    /// only the width and depth it is given and no crop colour. Both house styles share one roof
    /// colour, so a change to it has to be made twice.
    /// </summary>
    public static Climate Summer { get; } = new()
    {
        Grass = Color.Hex(0x6FAE68),
        Street = Color.Hex(0xB0BEC2),
        Brick = Color.Hex(0xA9B2B0),
        Flowers = [Color.Hex(0x8FA6E8), Palette.Paper, Color.Hex(0xE0709C)],
        Trees =
        [
            m => m.Willow(Color.Hex(0x6DB35A)), m => m.Willow(Color.Hex(0x84C060)), m => m.BambooGrove(Color.Hex(0x3F9458)),
            m => m.Broadleaf(Color.Hex(0x438F55), 5.4, Palette.Emphasis),
            m => m.Broadleaf(Color.Hex(0xA68BD4), 4.2, Palette.Paper),
        ],
        Fields =
        [
            (m, width, depth) => m.Pond(width, depth), (m, width, depth) => m.Crop(Color.Hex(0x3F8F52), width, depth),
            (m, width, depth) => m.Paddy(Color.Hex(0x4FA34E), width, depth),
        ],
        Houses =
        [
            new(Palette.Porcelain, Color.Hex(0x3E4A54), Palette.DarkTimber, SteppedGables: true),
            new(Palette.Porcelain, Color.Hex(0x3E4A54), Palette.Timber),
        ],
        Landmark = m => m.Pagoda(Palette.GlazedGreen, 4),
        Verge = Verge.Canal,
    };

    /// <summary>
    /// The third city's climate, and the only one that sets Walled. Pines fill two of the five
    /// places in the tree list, so some green stays among the orange and yellow crowns.
    /// </summary>
    public static Climate Autumn { get; } = new()
    {
        Grass = Color.Hex(0xA3AC66),
        Street = Color.Hex(0xA7A5A8),
        Brick = Color.Hex(0x9A948C),
        Flowers = [Palette.Gold, Palette.Flame, Palette.Paper],
        Trees =
        [
            m => m.Broadleaf(Color.Hex(0xD9532F), 4.8), m => m.Broadleaf(Color.Hex(0xF0BE3C), 5.4),
            m => m.Pine(Color.Hex(0x3F7555)),
            m => m.Broadleaf(Color.Hex(0xE38A36), 4.2, Palette.Cinnabar), m => m.Pine(Color.Hex(0x4C8259)),
        ],
        Fields =
        [
            (m, width, depth) => m.Crop(Color.Hex(0xE0B24A), width, depth),
            (m, width, depth) => m.Crop(Color.Hex(0xB8553A), width, depth),
        ],
        Houses =
        [
            new(Color.Hex(0xB3ACA2), Color.Hex(0x5A5F68), Palette.DeepRed),
            new(Color.Hex(0xD9B08E), Color.Hex(0x5A5F68), Palette.Cinnabar),
        ],
        Landmark = m => m.Pagoda(Color.Hex(0xD39A36), 2),
        Verge = Verge.Market,
        Walled = true,
    };
}
