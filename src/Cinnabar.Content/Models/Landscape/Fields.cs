/*
 * Builds ground crops and field furniture as shapes in the mesh builder that is passed in. Crop,
 * Paddy and Cabbages lay a low slab of earth first, then hand a small drawing callback to Planted,
 * which calls it once per grid position. Haystack and Scarecrow are single props and do not use
 * the grid. Nothing is kept between calls; variety comes from the builder's own random draws.
 */
namespace Cinnabar.Content.Models;

/// <summary>The farmland round a town.</summary>
public static class Fields
{
    private static readonly Color Soil = Color.Hex(0x9B7448);

    /// <summary>Long ridges of one crop: flowering rape, tea or ripe millet, by its colour.</summary>
    public static void Crop(this MeshBuilder m, Color crop, double width, double depth)
    {
        m.Bevel(Soil, default, (width, 0.12, depth), 0.1);
        m.Planted(width - 0.3, depth, 1.3, at =>
        {
            m.Lathe(crop.Mix(Palette.Leaf, 0.45).Darker(0.1), at, 5, (0.4, 0.1), (0.68, 0.42));
            m.Lathe(m.Vary(crop, 0.08), at, 5, (0.7, 0.4), (0.42, m.Random(0.62, 0.8)), (0, 0.85));
        });
    }

    /// <summary>A flooded field of young rice inside an earthen bank.</summary>
    public static void Paddy(this MeshBuilder m, Color shoots, double width, double depth)
    {
        m.Bevel(Palette.Earth.Darker(0.12), default, (width, 0.16, depth), 0.14);
        // The bank is 0.16 high, so the water at 0.17 lies just above it and would be hidden if
        // lowered.
        m.Tile(Palette.Water.Mix(Palette.Celadon, 0.55), (0, 0.17, 0), width - 1, depth - 1);
        m.Planted(width - 1, depth - 1, 1.05, at => m.Lathe(m.Vary(shoots, 0.1), at, 3, (0.05, 0.15), (0.24, 0.7), (0, 0.55)));
    }

    public static void Cabbages(this MeshBuilder m, double width, double depth)
    {
        m.Bevel(Soil, default, (width, 0.14, depth), 0.12);
        m.Planted(width, depth, 1.1, at =>
        {
            m.Disc(Palette.Leaf, at.Up(0.2), 0.44, 5);
            m.Lathe(m.Vary(Color.Hex(0xB9D98A), 0.08), at, 5, (0.3, 0.2), (0.24, 0.48), (0, 0.58));
        });
    }

    public static void Haystack(this MeshBuilder m)
    {
        m.Lathe(Palette.Straw.Darker(0.1), default, 8, (0.95, 0), (1.1, 1.1));
        m.Lathe(Palette.Straw, default, 8, (1.3, 1), (0.75, 1.8), (0.12, 2.3), (0.25, 2.6), (0, 2.55));
    }

    public static void Scarecrow(this MeshBuilder m)
    {
        m.Rod(Palette.Timber, default, (0, 1.9, 0), 0.06, 4);
        m.Rod(Palette.Straw, (-0.85, 1.5, 0), (0.85, 1.55, 0), 0.1, 4);
        m.Box(Palette.Indigo, (0, 0.85, 0), (0.8, 0.85, 0.3), 0.7);
        m.Sphere(Palette.Hemp, (0, 1.95, 0), 0.27, 6);
        m.Cylinder(Palette.Straw, (0, 2.1, 0), 0.6, 0.3, taper: 0);
    }

    /// <summary>
    /// Truncation drops a part-filled row, and the grid is centred on the origin: a width of 4.7 at
    /// a gap of 1.3 gives 3 columns, at -1.3, 0 and 1.3. A side shorter than the gap gives no
    /// plants, and the loop then never reaches the division by columns.
    /// </summary>
    private static void Planted(this MeshBuilder m, double width, double depth, double gap, Action<Xyz> plant)
    {
        var (columns, rows) = ((int)(width / gap), (int)(depth / gap));
        for (var i = 0; i < columns * rows; i++)
        {
            plant(((i % columns - (columns - 1) / 2.0) * gap, 0, (i / columns - (rows - 1) / 2.0) * gap));
        }
    }
}
