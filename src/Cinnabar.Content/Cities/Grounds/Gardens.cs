/*
 * Fills the prison lots without a room, which Yamen.Lay hands over one at a time. Pond and
 * allotment lots are made of separate models that each keep their own ground, while the orchard is
 * drawn as a single mesh that reserves its whole lot. AppleTree and Chest give world positions
 * that have to agree with the offsets drawn in Orchard.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The lots of the prison that hold no room.</summary>
public static class Gardens
{
    public static void Lay(Ground ground, Lot lot)
    {
        var (at, theme) = (lot.Area.Centre, ground.Plan.Theme);
        switch (lot.Kind)
        {
            case LotKind.Pond:
                ground.Put("GardenPond", at + (-0.4, 0, 1), m => m.Pond(9, 7), 9, 7);
                ground.Put("Pavilion", at + (2.9, 0, -3.7), m => m.Pavilion(theme.Roof), 4.6);
                ground.Put("Rockery", at + (-1.4, 0, -3.2), m => m.Rockery(), 2.4);
                // PlantTree wraps the kind round the climate's number of trees, so 3 is valid even
                // where there are fewer than four.
                ground.PlantTree(at + (-4.4, 0, -3.6), kind: 3);
                break;

            case LotKind.Allotment:
                ground.Put("Allotment", at + (0, 0, 1.4), m => m.Cabbages(9, 5.8), 9, 6);
                ground.Put("Scarecrow", at + (1, 0, 1), m => m.Scarecrow());
                ground.Put("Haystack", at + (3, 0, -3.4), m => m.Haystack(), 2.4);
                ground.Put("Well", at + (-1.8, 0, -3.4), m => m.Well(theme.Roof), 3);
                break;

            default:
                ground.Put("Orchard", at, m => Orchard(m, theme), lot.Width, lot.Depth);
                break;
        }
    }

    /// <summary>Where, in the orchard, the apple tree grows.</summary>
    public static Xyz AppleTree(CityPlan plan) => plan.LotOf(LotKind.Orchard).Area.Centre + (1.6, 0, -1.4);

    public static Xyz Chest(CityPlan plan) => plan.LotOf(LotKind.Orchard).Area.Centre + (-2.4, 0, 2);

    private static void Orchard(MeshBuilder m, CityTheme theme)
    {
        // Coordinates here are relative to the lot's centre: (1.6, -1.4) repeats AppleTree and
        // (-2.4, 2) repeats Chest, so move each pair together.
        m.Ring(Palette.Stone.Lighter(0.2), (1.6, 0, -1.4), 2.3, 0.3, 0.22, 12);
        m.Disc(Palette.Earth.Darker(0.15), (1.6, 0.05, -1.4), 2.05, 12);
        m.Paving(theme.Floor, (-2.4, 0.01, 2), 4, 3.4, 1, 0.85);
        m.Fence(Palette.Bamboo, (-4.8, 0, -4.8), (4.8, 0, -4.8));
        m.Fence(Palette.Bamboo, (4.8, 0, -4.8), (4.8, 0, 4.6));
        for (var i = 0; i < 5; i++)
        {
            // The stones run back in pairs: x is 2.6, 2.6, 1.6, 1.6, 0.6 while z falls from 4.4 to
            // 1.2.
            m.Disc(m.Vary(theme.Floor), (2.6 - i * 0.5 + i % 2 * 0.5, 0.01, 4.4 - i * 0.8), 0.42, 6);
            using var _ = m.At((-4 + i % 2 * 1.6, 0, -3.9 + i * 0.8));
            m.Tuft(Palette.Grass, i % 2 == 0 ? Palette.Blossom : Palette.Gold);
        }

        m.Goods((3.8, 0, 1.6), Palette.Emphasis);
    }
}
