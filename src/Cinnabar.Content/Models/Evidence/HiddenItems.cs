/*
 * Registers a prefab for each entry of a table and builds it when the catalog calls the stored
 * function. Build opens a movable model, turns it half round and tilts it, then lets the entry's
 * method draw inside those frames. The drawing methods therefore work in a plain upright space
 * with the front towards +z, and need not know how the item will be shown. Hoop and Tassel are
 * pieces they share.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>The things that a search can turn up. Each is about 1.3 across, centred, and seen from the front.</summary>
internal static class HiddenItems
{
    private const int Round = 18;

    /// <summary>
    /// Name ends the catalog path and also names the model, so renaming an entry changes the path
    /// by which it is requested. Tilt is a roll in degrees, applied around the whole drawing.
    /// </summary>
    private static readonly (string Name, double Tilt, Action<MeshBuilder> Draw)[] All =
    [
        ("feather", 30, Feather), ("key", -40, Key), ("letter", -10, Letter), ("purse", 6, Purse), ("dice", 0, DicePair),
        ("hairpin", 40, Hairpin), ("jade", -8, Pendant), ("vial", 14, Vial), ("drumstick", 42, Drumstick), ("seal", -6, Seal),
    ];

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        foreach (var (name, tilt, draw) in All)
        {
            // The loop variables are new on each pass, so each stored function keeps its own name,
            // tilt and drawing method.
            catalog.Add("Prefab/Items/" + name, () => Build(name, tilt, draw));
        }
    }

    private static SceneObject Build(string name, double tilt, Action<MeshBuilder> draw)
    {
        var item = Model.Movable(name, m =>
        {
            m.GroundShade = 0;
            // The frames nest: the drawing is tilted first, and the tilted result is then turned
            // about, which brings its +z front round to -z. Both stay open until the lambda ends,
            // so they must be declared before the draw call.
            using var facing = m.At(default, yaw: 180);
            using var tilted = m.At(default, pitch: 12, roll: tilt);
            draw(m);
        });
        item.Layer = Layer.Lens;
        return item;
    }

    /// <summary>
    /// The profile ends on the point where it began, which closes the ring's cross-section, and the
    /// pitch stands the ring up to face the front. Width is measured inwards: 0.3 and 0.13 leave a
    /// hole of radius 0.17. It must stay above 0.06, or the two 0.03 bevels would cross.
    /// </summary>
    private static void Hoop(MeshBuilder m, Color color, Xyz centre, double radius, double width)
    {
        using var upright = m.At(centre, pitch: 90);
        var inner = radius - width;
        m.Lathe(color, default, Round, (inner, 0), (inner + 0.03, -0.06), (radius - 0.03, -0.06), (radius, 0),
            (radius - 0.03, 0.06), (inner + 0.03, 0.06), (inner, 0));
    }

    private static void Tassel(MeshBuilder m, Xyz knot)
    {
        m.Sphere(Gold, knot, 0.06);
        // The skirt starts 0.3 down and is 0.27 tall, so its top ends inside the 0.06 bead and no
        // gap shows.
        m.Cylinder(Red, knot.Up(-0.3), 0.1, 0.27, 8, 0.4);
    }

    private static void Feather(MeshBuilder m)
    {
        // The two vanes share the ends (0, -0.45) and (0, 0.76) and meet along x = 0, where the
        // quill covers the seam. Move an end in both or they part.
        m.Cutout(Porcelain, default, 0.03, (0, -0.45), (0.17, -0.3), (0.25, -0.05), (0.12, -0.04), (0.27, 0.1), (0.25, 0.35),
            (0.14, 0.32), (0.2, 0.5), (0, 0.76));
        m.Cutout(Color.Hex(0xD5DEE6), default, 0.03, (0, -0.45), (-0.2, -0.26), (-0.1, -0.2), (-0.25, -0.08), (-0.27, 0.22),
            (-0.14, 0.2), (-0.24, 0.38), (-0.15, 0.6), (0, 0.76));
        m.Rod(Straw, (0, -0.74, 0.03), (0, 0.62, 0.03), 0.035, 6, 0.3);
    }

    private static void Key(MeshBuilder m)
    {
        Hoop(m, Gold, (0, 0.42, 0), 0.3, 0.13);
        m.Rod(Gold, (0, -0.7, 0), (0, 0.16, 0), 0.07, 10);
        m.Bevel(Bronze, (0, 0, 0), (0.26, 0.1, 0.18), 0.03);
        // Both teeth begin at x = 0.01, inside the shaft's radius of 0.07, so they join it without
        // a gap.
        m.Bevel(Gold, (0.16, -0.66, 0), (0.3, 0.12, 0.1), 0.025);
        m.Bevel(Gold, (0.13, -0.45, 0), (0.24, 0.12, 0.1), 0.025);
    }

    private static void Letter(MeshBuilder m)
    {
        m.Bevel(Porcelain, (0.03, 0.3, -0.05), (0.6, 0.36, 0.02), 0.005);
        m.Bevel(Color.Hex(0xF0D9A4), (0, -0.6, 0), (0.76, 1.1, 0.06), 0.02);
        // From here the layers step forward in z, 0.035, 0.04 and 0.05, because flat pieces at one
        // depth would fight for the same pixels.
        m.Panel(Red, (0, -0.48, 0.035), 0.36, 0.86);
        m.Panel(Paper, (0, -0.45, 0.04), 0.3, 0.8);
        foreach (var y in new[] { 0.22, 0, -0.22 })
        {
            m.Cord(Ink, 0.016, (0.08, y + 0.03, 0.05), (-0.08, y + 0.05, 0.05), (0.07, y - 0.11, 0.05));
            m.Cord(Ink, 0.016, (0.01, y + 0.09, 0.05), (-0.01, y - 0.04, 0.05), (-0.08, y - 0.1, 0.05));
        }

        m.Dot(Red, (-0.27, -0.46, 0.04), 0.06, 10);
    }

    private static void Purse(MeshBuilder m)
    {
        m.Lathe(LanternRed, default, Round, (0, -0.58), (0.34, -0.54), (0.52, -0.34), (0.52, -0.08), (0.38, 0.16), (0.16, 0.32),
            (0.34, 0.56), (0, 0.5));
        m.Ring(Gold, (0, 0.27, 0), 0.22, 0.1, 0.08, Round);
        m.Cord(Gold, 0.025, (0.1, 0.3, 0.22), (0.34, 0.24, 0.3), (0.48, 0.06, 0.34));
        m.Sphere(Jade, (0.48, 0.04, 0.34), 0.07);
        // The coin starts at z = 0.53, just clear of the purse's widest radius of 0.52, and its
        // layers then step out by 0.01.
        m.Dot(GoldEdge, (0, -0.12, 0.53), 0.22, Round);
        m.Dot(Gold, (0, -0.12, 0.54), 0.19, Round);
        m.Panel(DeepRed, (0, -0.18, 0.55), 0.12, 0.12);
    }

    private static void DicePair(MeshBuilder m)
    {
        Die((-0.3, -0.2, 0.2), 24, 14, Red, 0.13, [(0, 0)]);
        Die((0.3, 0.2, -0.3), -26, -18, Ink, 0.06, [(0, 0), (1, 1), (1, -1), (-1, 1), (-1, -1)]);

        // Spots are given in steps of 0.14 from the middle of the front face, and 0.305 puts them
        // just outside the die's half size of 0.3.
        void Die(Xyz at, double yaw, double roll, Color ink, double pip, (int X, int Y)[] face)
        {
            using var placed = m.At(at, yaw, pitch: 14, roll: roll);
            m.Cushion(Porcelain, (0, -0.3, 0), (0.6, 0.6, 0.6), 0.07);
            Array.ForEach(face, spot => m.Dot(ink, (spot.X * 0.14, spot.Y * 0.14, 0.305), pip, 12));
            m.Disc(Ink, (-0.12, 0.305, 0.12), 0.06);
            m.Disc(Ink, (0.12, 0.305, -0.12), 0.06);
            // This picks the side face that the die's own yaw brings into view: 24 gives -90 and
            // -26 gives 90. A yaw of zero would give no turn, and these dots would land on the
            // front face.
            using var side = m.At(default, yaw: -90 * Math.Sign(yaw));
            Array.ForEach([-0.14, 0, 0.14], offset => m.Dot(Ink, (offset, offset, 0.305), 0.055, 12));
        }
    }

    private static void Hairpin(MeshBuilder m)
    {
        m.Rod(Gold, (0, 0.4, 0), (0, -0.82, 0), 0.06, 8, 0.3);
        for (var petal = 0; petal < 5; petal++)
        {
            using var turned = m.At((0, 0.42, 0.05), roll: petal * 72);
            m.Ball(Blossom, (0, 0.19, 0), (0.13, 0.15, 0.06), 10);
        }

        m.Sphere(Gold, (0, 0.42, 0.1), 0.1, 10);
        m.Ball(Jade, (0.17, 0.1, 0), (0.15, 0.07, 0.04));
        Array.ForEach([1, 2, 3], bead => m.Sphere(Porcelain, (-0.24 - (bead * 0.08), 0.3 - (bead * 0.1), 0), 0.062));
    }

    private static void Pendant(MeshBuilder m)
    {
        Hoop(m, Color.Hex(0x6FD39A), (0, 0.08, 0), 0.44, 0.32);
        for (var boss = 0; boss < 10; boss++)
        {
            // The half step of 18 degrees keeps the bosses off the vertical, where the cord runs.
            // Their distance of 0.28 is midway between the hole at 0.12 and the edge at 0.44.
            using var turned = m.At((0, 0.08, 0.06), roll: (boss * 36) + 18);
            m.Sphere(Celadon.Lighter(0.4), (0, 0.28, 0), 0.036, 6);
        }

        m.Cord(Red, 0.028, (0, 0.18, 0.08), (0, 0.54, 0.08), (0.09, 0.66, 0), (0, 0.74, 0), (-0.09, 0.66, 0), (0, 0.54, 0.08));
        m.Cord(Red, 0.028, (0, -0.02, 0.08), (0, -0.42, 0.08));
        Tassel(m, (0, -0.43, 0.05));
    }

    private static void Vial(MeshBuilder m)
    {
        m.Lathe(Porcelain, default, Round, (0, -0.62), (0.24, -0.62), (0.39, -0.44), (0.41, -0.24), (0.3, -0.04), (0.17, 0.04),
            (0.25, 0.16), (0.22, 0.3), (0.1, 0.38), (0.14, 0.46), (0, 0.46));
        m.Lathe(Red, default, 8, (0.08, 0.44), (0.2, 0.66), (0, 0.62));
        m.Ring(Indigo, (0, 0.01, 0), 0.22, 0.08, 0.06, Round);
        // The label sits at z = 0.42, just ahead of the lower bulge's radius of 0.41.
        m.Cutout(Red, (0, -0.24, 0.42), 0, (0, 0.19), (0.19, 0), (0, -0.19), (-0.19, 0));
        m.Cutout(Paper, (0, -0.24, 0.43), 0, (0, 0.1), (0.06, -0.02), (0.035, -0.07), (-0.035, -0.07), (-0.06, -0.02));
    }

    private static void Drumstick(MeshBuilder m)
    {
        m.Lathe(Color.Hex(0xDC8436), default, Round, (0.1, -0.28), (0.2, -0.1), (0.36, 0.16), (0.39, 0.38),
            (0.28, 0.6), (0, 0.7));
        m.Rod(Paper, (0, -0.6, 0), (0, -0.2, 0), 0.075, 10);
        m.Sphere(Paper, (0.08, -0.64, 0), 0.11, 10);
        m.Sphere(Paper, (-0.08, -0.64, 0), 0.11, 10);
        m.Ball(FlameTip, (0.14, 0.42, 0.33), (0.05, 0.12, 0.04));
        Array.ForEach([0.12, 0.26], y => m.Cord(Clay, 0.018, (-0.2, y + 0.05, 0.31), (-0.04, y, 0.37)));
    }

    private static void Seal(MeshBuilder m)
    {
        using var turned = m.At(default, yaw: 28, pitch: 8);
        m.Bevel(Red, (0, -0.52, 0), (0.74, 0.1, 0.74), 0.02);
        m.Bevel(Gold, (0, -0.44, 0), (0.78, 0.44, 0.78));
        // The plate lies 0.005 ahead of the block's face at 0.39, and the inner panel leaves an
        // even border of 0.04 around itself.
        m.Panel(GoldEdge, (0, -0.34, 0.395), 0.56, 0.24);
        m.Panel(Gold, (0, -0.3, 0.4), 0.48, 0.16);
        m.Bevel(Bronze, (0, 0, 0), (0.56, 0.08, 0.56), 0.03);
        m.Lathe(Jade, default, 12, (0.2, 0.08), (0.11, 0.2), (0.13, 0.3), (0.23, 0.42), (0.2, 0.56), (0, 0.62));
    }
}
