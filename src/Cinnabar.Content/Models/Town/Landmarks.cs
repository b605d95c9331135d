/*
 * Builds the larger structures by stacking pillars, beams and roofs on a stone base. Chamber is
 * the shared block: Pagoda repeats it once per storey, and other buildings can set it under a roof
 * of their own. Pavilion and MemorialArch are open frames that use pillars instead. Heights are
 * added up by hand from the base, so a changed pillar or floor means changing the beams and roofs
 * above it.
 */
namespace Cinnabar.Content.Models;

/// <summary>The buildings that a town is remembered by.</summary>
public static class Landmarks
{
    /// <summary>One storey of red pillars and lattice, to go under a roof.</summary>
    public static void Chamber(this MeshBuilder m, Xyz at, double width, double depth, double height)
    {
        m.Box(Palette.DeepRed, at, (width, height, depth));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // Seen from yaw 90 or 270, width and depth change places: for a room of 6.4 by 3.8 the
            // face is 3.8 across and 6.4 / 2 out. Each turn adds just the pillar at one end of its
            // face, so the four turns fill the four corners once.
            var (across, outward) = yaw % 180 == 0 ? (width, depth) : (depth, width);
            using var _ = m.At(at, yaw);
            m.Lattice(Palette.Cinnabar, (0, height * 0.22, outward / 2), across * 0.68, height * 0.45, Palette.Paper, 0.45);
            m.Cylinder(Palette.Cinnabar, (across / 2, 0, outward / 2), 0.2, height, 6);
        }
    }

    public static void Pagoda(this MeshBuilder m, Color tile, int storeys)
    {
        m.Bevel(Palette.Stone.Lighter(0.15), default, (7.4, 0.8, 7.4), 0.15);
        for (var storey = 0; storey < storeys; storey++)
        {
            // Each storey is 0.55 narrower and 2.9 higher than the last: the third is 3.7 wide
            // with its floor at 6.6. The side stays above zero for up to nine storeys.
            var (side, floor) = (4.8 - storey * 0.55, 0.8 + storey * 2.9);
            m.Chamber((0, floor, 0), side, side, 2.5);
            // The roof starts 0.2 below the chamber's top and rises past the next floor, which
            // hides the joint. The last one is taller, as a spire.
            m.HipRoof(tile, (0, floor + 2.3, 0), side + 2.6, side + 2.6, storey == storeys - 1 ? 2.2 : 1.5, 0.8);
            m.Lantern((-side / 2 - 1, floor + 1.9, side / 2 + 1), 0.26);
        }
    }

    /// <summary>An open garden shelter with a stone table.</summary>
    public static void Pavilion(this MeshBuilder m, Color tile)
    {
        m.Bevel(Palette.Marble.Darker(0.08), default, (4, 0.35, 4), 0.08);
        for (var corner = 0; corner < 4; corner++)
        {
            // Starting at 45 degrees puts the pillars on the corners, about 1.48 out on both axes
            // and so within the base. They end 0.05 above the roof's lower edge.
            m.Pillar(Xyz.Around(45 + corner * 90, 2.1, 0.35), 2.9, 0.16);
        }

        m.Lathe(Palette.Stone, (0, 0.35, 0), 7, (0.3, 0), (0.2, 0.55), (0.7, 0.6), (0.7, 0.72), (0, 0.72));
        m.HipRoof(tile, (0, 3.2, 0), 4.9, 4.9, 1.8);
        m.Lantern((-1.9, 2.6, 1.9), 0.26);
    }

    /// <summary>A memorial arch of three bays, raised to a worthy of the county, with the tallest roof over the middle.</summary>
    public static void MemorialArch(this MeshBuilder m, Color tile)
    {
        const double inner = 1.5, outer = 3.3, tall = 4.6, low = 3.4;
        m.Bevel(Palette.Stone.Lighter(0.15), default, (8, 0.3, 2), 0.1);
        foreach (var side in (int[])[-1, 1])
        {
            m.Pillar((side * inner, 0.3, 0), tall, 0.26);
            m.Pillar((side * outer, 0.3, 0), low, 0.24);
            // Centred between the inner and outer pillar, and 0.25 longer than their distance at
            // either end, so it runs through both.
            m.Box(Palette.DeepRed, (side * (inner + outer) / 2, low - 0.3, 0), (outer - inner + 0.5, 0.36, 0.42));
            m.HipRoof(tile, (side * (inner + outer) / 2, low + 0.45, 0), 2.9, 1.5, 0.75, 0.5);
            using (m.At((side * inner, 0.3, 0.95), scale: 0.6))
            {
                m.Lion(default);
            }
        }

        m.Box(Palette.DeepRed, (0, tall - 0.4, 0), (2 * inner + 0.5, 0.42, 0.46));
        m.Box(Palette.DeepRed, (0, tall - 1.55, 0), (2 * inner, 0.3, 0.4));
        for (var face = 0; face < 360; face += 180)
        {
            using var _ = m.At(default, face);
            // The board spans 3.4 to 4.15, which just fits between the two middle beams, whose
            // facing edges are at 3.35 and 4.2.
            m.NameBoard((0, tall - 1.2, 0.18), 2.2);
            m.PaintedBeam((0, tall - 0.38, 0.24), 2 * inner + 0.4);
        }

        m.HipRoof(tile, (0, tall + 0.6, 0), 4.6, 1.8, 1.05, 0.5);
    }
}
