/*
 * Registers one sprite for each city of the map, drawn as a small 3D scene. Register pairs a key
 * with a factory that runs one of the city methods on a MeshBuilder. Each city lays its round
 * through Ground, then sets buildings and trees on it through Put and Plant, which measure x and z
 * from the middle of the round.
 */
using Cinnabar.Content.Cities;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Panels;

/// <summary>The map's pictures: each city as a model on a round of its own ground.</summary>
internal static class CityDioramas
{
    /// <summary>
    /// MapPanelTemplate sizes its town picture by these too, so a sprite is shown at the size it is
    /// rendered at.
    /// </summary>
    public const int Width = 500, Height = 480;

    private const double Radius = 13;

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        // The position in this array is the id in the key: County answers to Texture/CityMap/0 and
        // Capital to Texture/CityMap/3, so a new order gives the cities each other's pictures.
        Action<MeshBuilder>[] cities = [County, CanalTown, NorthernSeat, Capital];
        foreach (var (id, draw) in cities.Index())
        {
            catalog.Add($"Texture/CityMap/{id}", () =>
                new ModelSprite(() => Model.Movable("Diorama", draw), Width, Height) { View = new(15, -19, -27), Outline = 4 });
        }
    }

    private static void County(MeshBuilder m)
    {
        var climate = Climate.Spring;
        Ground(m, climate.Grass, climate.Street);
        Put(m, 5, -4.5, climate.Landmark, 1.05);
        Put(m, -3.4, -4.6, m => m.House(climate.Houses[1], 7));
        Put(m, 4.6, 6.6, m => climate.Fields[0](m, 8, 6));
        Put(m, -3.6, 7.4, m => climate.Fields[1](m, 6, 5));
        Put(m, 4.6, 6.6, m => m.Scarecrow(), 1.3);
        Put(m, -8.8, 4.4, m => m.Haystack(), 1.2);
        Plant(m, climate, (0, 10.6, 1.5), (0, -9.8, -2.5), (2, -1, -10.4), (1, 3, -10.6));
    }

    private static void CanalTown(MeshBuilder m)
    {
        var climate = Climate.Summer;
        Ground(m, climate.Grass, climate.Street);
        Put(m, 6, -5, climate.Landmark, 0.95);
        Put(m, -3.4, -4.6, m => m.House(climate.Houses[0], 7, storeys: 2, shop: Palette.Indigo));
        Put(m, 0, 5, m => m.Canal(21.9, 4.6));
        Put(m, 4.5, 5, m => m.Bridge(3, 6));
        Put(m, -3.4, 5.2, m => m.Sampan(Palette.Cinnabar), 1.3);
        Put(m, -9, 5, m => m.Lotus(default), 1.6);
        Plant(m, climate, (0, 10.8, 0), (1, -10, -2.5), (4, 3, 10.2));
    }

    private static void NorthernSeat(MeshBuilder m)
    {
        var climate = Climate.Autumn;
        Ground(m, climate.Grass, climate.Street);
        Put(m, 4.5, -7, climate.Landmark, 1.1);
        Put(m, 0, 2, m => m.Rampart(climate.Brick, 30), 0.82);
        Put(m, 0, 2, m => m.TownGate(climate.Brick, CityTheme.Autumn.Roof), 0.82);
        m.Tile(climate.Street, (0, 0.03, 8.6), 3.6, 7.4);
        m.Banner(Palette.Cinnabar, (3, 0, 8), 5);
        m.Banner(Palette.Cinnabar, (-3, 0, 8), 5);
        Plant(m, climate, (1, -8.6, -4.5), (0, 8, 7.6), (2, -4, -9), (3, -8, 7.6));
    }

    private static void Capital(MeshBuilder m)
    {
        Ground(m, Palette.Paving, Palette.Paving);
        // Two terraces of height 1 stack up to y 2, where the hall stands; its walls end at 5.6
        // and the roof starts at 5.3, so no gap shows between them.
        m.Bevel(Palette.Marble, (0, 0, -2), (18, 1, 11), 0.15);
        m.Bevel(Palette.Marble, (0, 1, -2), (15.5, 1, 9), 0.15);
        m.Chamber((0, 2, -2), 12, 6, 3.6);
        m.HipRoof(Palette.Gold, (0, 5.3, -2), 16.5, 10, 2);
        m.Chamber((0, 6, -2), 9, 4, 3);
        m.HipRoof(Palette.Gold, (0, 8.8, -2), 13.5, 8, 3.4);
        m.Tile(Palette.Cinnabar, (0, 0.04, 8), 3.4, 9);
        foreach (var side in (int[])[-1, 1])
        {
            m.Balustrade((2.2 * side, 1, 3.2), (8.7 * side, 1, 3.2));
            m.Lion((3.6 * side, 0, 6));
            m.Banner(Palette.Gold, (7.6 * side, 0, 7), 6);
        }
    }

    private static void Ground(MeshBuilder m, Color grass, Color street)
    {
        m.Lathe(Palette.Earth.Darker(0.2), default, 22, (Radius - 1.2, -2), (Radius - 0.2, -0.6));
        m.Cylinder(grass, (0, -0.6, 0), Radius, 0.6, 22);
        // Half the street's length is 12.55, a little under the radius of 13, so its ends stay on
        // the round.
        m.Tile(street, (0, 0.02, 0.8), 2 * Radius - 0.9, 2.8);
    }

    /// <summary>
    /// Kind is an index into climate.Trees; CanalTown asks for kind 4, so Summer needs at least
    /// five trees.
    /// </summary>
    private static void Plant(MeshBuilder m, Climate climate, params (int Kind, double X, double Z)[] trees) =>
        Array.ForEach(trees, tree => Put(m, tree.X, tree.Z, climate.Trees[tree.Kind], 1.25));

    private static void Put(MeshBuilder m, double x, double z, Action<MeshBuilder> draw, double scale = 1)
    {
        // The placement lasts until the using ends, so draw has to run inside this method.
        using var _ = m.At((x, 0.02, z), scale: scale);
        draw(m);
    }
}
