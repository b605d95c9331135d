using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>
/// Portraits of the magistrate in the robe of each of the nine ranks, in colour and, until it is earned, in grey.
/// </summary>
internal static class Uniforms
{
    // Every rank wears the magistrate's red robe, as he does in the city; the dye deepens with the rank, and the hat, trim,
    // badge and cape tell the ranks apart.
    private static readonly (uint Robe, Color Field, Color Belt)[] Ranks =
    [
        (0xA65B4C, Slate, DarkTimber),
        (0xB24E3E, Indigo, DarkTimber),
        (0xBD4534, DeepRed, Marble),
        (0xC8402F, Slate, Marble),
        (0xB7322A, Indigo, Marble),
        (0xA8282A, Indigo, Jade),
        (0x962230, Slate, Jade),
        (0x8E2A22, Indigo, Gold),
        (0xD04A2A, Indigo, Jade),
    ];

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        foreach (var rank in Enumerable.Range(1, Ranks.Length))
        {
            catalog.Add($"Texture/Uniform/uniform{rank}", () => Portrait(rank, saturation: 1));
            catalog.Add($"Texture/UniformGrey/uniform{rank}", () => Portrait(rank, saturation: 0));
        }
    }

    private static ModelSprite Portrait(int rank, float saturation) =>
        new(() => Puppet.Posed(Dress(rank), "PeopleRobed", 0), 384, 384)
        {
            View = new Vector3(0.16f, -0.2f, -1),
            Outline = 5,
            Saturation = saturation,
        };

    // Wings lengthen with every rank; gold trim, a cloud collar and a peony mark the high ones.
    private static PersonLook Dress(int rank)
    {
        var (robe, field, belt) = Ranks[rank - 1];
        Piece peony = (m, _) => Hairdos.Flower(m, Palette.Cinnabar, (0.3, 2.1, 0.24));
        return Troupe.Magistrate with
        {
            Name = $"uniform{rank}",
            Girth = 1.02 + (0.035 * rank),
            Cloth = Color.Hex(robe),
            Trim = rank >= 5 ? Gold : Paper,
            Sash = Color.Hex(robe).Darker(0.3),
            Hat = Hats.Winged(0.2 + (0.05 * rank), rank >= 5 ? Gold : Jade) + (rank >= 8 ? peony : null),
            Gear = Outfits.RankBadge(field, belt) + (rank >= 7 ? Outfits.Cape(rank == Ranks.Length ? Jade : Gold, 0.08) : null),
        };
    }
}
