using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>What is worn over the clothes.</summary>
internal static class Outfits
{
    /// <summary>The prisoner's mark, a man in a box, on chest and back.</summary>
    public static void Roundels(MeshBuilder m, PersonLook look) => FrontAndBack(m, look, () =>
    {
        m.Dot(Palette.Cinnabar, default, 0.165);
        m.Panel(Paper, (0, -0.09, 0.004), 0.18, 0.18);
        m.Cutout(Ink, (0, 0, 0.008), 0, (0.015, 0.07), (0.07, -0.07), (0, -0.01), (-0.07, -0.07), (-0.015, 0.07));
    });

    /// <summary>A guard's plain disc, on chest and back.</summary>
    public static void Discs(MeshBuilder m, PersonLook look) => FrontAndBack(m, look, () =>
    {
        m.Dot(Paper, default, 0.14);
        m.Dot(look.Trim, (0, 0, 0.004), 0.08, 4);
    });

    /// <summary>The embroidered square of rank, a bird against a coloured field, and the stiff hoop of a belt.</summary>
    public static Piece RankBadge(Color field, Color belt) => (m, look) =>
    {
        FrontAndBack(m, look, () =>
        {
            m.Panel(Gold, (0, -0.15, 0), 0.34, 0.3);
            m.Panel(field, (0, -0.125, 0.004), 0.29, 0.25);
            m.Cutout(Dyes.Snow, (0, 0, 0.008), 0, (0, -0.09), (0.12, 0.06), (0.025, 0.01), (0, 0.09), (-0.025, 0.01),
                (-0.12, 0.06));
        });
        using var fitted = m.Scaled((look.Girth, 1, look.Girth * Body.Depth));
        m.Lathe(belt, default, Body.Sides, (0.39, 0.62), (0.39, 0.7), (0.33, 0.71));
    };

    public static Piece Apron(Color color) => (m, look) =>
    {
        var chest = Body.Chest(look) + 0.02;
        m.Quad(color, (0.22, 0.58, chest + 0.02), (0.15, 1.04, chest), (-0.15, 1.04, chest), (-0.22, 0.58, chest + 0.02));
        m.Bind(Bone.Skirt);
        m.Sheet(color, (0.28, 0.26, chest + 0.12), (0.22, 0.66, chest + 0.02), (-0.22, 0.66, chest + 0.02),
            (-0.28, 0.26, chest + 0.12));
    };

    /// <summary>A shoulder cape with a jagged edge: straw against the rain, or a cloud collar of silk.</summary>
    public static Piece Cape(Color color, double drop) => (m, look) =>
    {
        const int points = 10;
        for (var point = 0; point < points; point++)
        {
            var yaw = point * 360.0 / points;
            var tip = Xyz.Around(yaw, (0.36 + (drop * 0.45)) * look.Girth, 1.12 - drop);
            var (left, right) = (Xyz.Around(yaw - 24, 0.37 * look.Girth, 1.1), Xyz.Around(yaw + 24, 0.37 * look.Girth, 1.1));
            m.Sheet(m.Vary(color, 0.09), (0, 1.3, 0), left, tip, right);
        }
    };

    public static void Beads(MeshBuilder m, PersonLook look)
    {
        for (var bead = -2; bead <= 2; bead++)
        {
            var rise = bead * bead * 0.04;
            m.Sphere(DeepRed, (bead * 0.1, 0.88 + rise, Body.Chest(look) + 0.03 - (rise / 5)), 0.062, 4);
        }
    }

    /// <summary>A gold coin embroidered on a rich man's chest.</summary>
    public static void Coin(MeshBuilder m, PersonLook look) => FrontAndBack(m, look, () =>
    {
        m.Dot(Gold, default, 0.13);
        m.Dot(GoldEdge, (0, 0, 0.004), 0.055, 4);
    });

    /// <summary>The ends of a sash, hanging down the skirt.</summary>
    public static void Ribbons(MeshBuilder m, PersonLook look)
    {
        var chest = Body.Chest(look) + 0.03;
        m.Bind(Bone.Skirt);
        m.BothSides(_ => m.Quad(look.Sash, (0.14, 0.24, chest + 0.1), (0.06, 0.68, chest), (0, 0.68, chest),
            (0.04, 0.2, chest + 0.11)));
    }

    /// <summary>A silk scarf that floats in an arch behind the head.</summary>
    public static Piece Streamer(Color color) => (m, _) => m.BothSides(_ =>
    {
        Xyz[] path =
            [(-0.1, 2.3, -0.56), (0.5, 2.16, -0.5), (0.76, 1.65, -0.36), (0.44, 1, -0.2), (0.7, 0.55, -0.24), (0.9, 0.62, -0.3)];
        Xyz width = (0.1, 0.12, 0.1);
        for (var i = 1; i < path.Length; i++)
        {
            m.Sheet(color, path[i - 1], path[i], path[i] + width, path[i - 1] + width);
        }
    });

    public static void Creel(MeshBuilder m, PersonLook look) =>
        m.Lathe(PaleTimber, (0, 0.5, -0.42), 6, (0, 0), (0.2, 0.06), (0.22, 0.24), (0.1, 0.38), (0.15, 0.46), (0, 0.38));

    public static void Sabre(MeshBuilder m, PersonLook look)
    {
        m.Bind(Bone.Hips);
        using var hung = m.At((-0.34 * look.Girth, 0.62, 0.14), pitch: 68);
        m.Box(DeepRed, (0, -0.75, 0), (0.06, 0.8, 0.13));
        m.Box(Gold, (0, 0.05, 0), (0.13, 0.04, 0.2));
        m.Box(Ink, (0, 0.09, 0), (0.06, 0.22, 0.07));
    }

    /// <summary>The cloud that an immortal stands on.</summary>
    public static void Cloud(MeshBuilder m, PersonLook look)
    {
        m.Bind(Bone.Hips);
        using var glowing = m.Glowing(0.5);
        m.Ball(Color.White, (0, -0.12, 0), (0.62, 0.2, 0.55), 7);
        for (var puff = 0; puff < 4; puff++)
        {
            m.Ball(Color.Hex(0xE6F2FF), Xyz.Around((puff * 90) + 55, 0.52, -0.1), (0.3, 0.2, 0.3), 7);
        }
    }

    private static void FrontAndBack(MeshBuilder m, PersonLook look, Action draw)
    {
        foreach (var yaw in (ReadOnlySpan<double>)[0, 180])
        {
            using var placed = m.At(Xyz.Around(yaw, Body.Chest(look) + 0.018, 0.93), yaw);
            draw();
        }
    }
}
