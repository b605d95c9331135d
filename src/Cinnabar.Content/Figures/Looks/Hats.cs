/*
 * Draws hats as pieces, either directly or through methods that take a colour or size and return a
 * Piece holding it. Most open a frame with Worn, whose origin lies inside the head above its
 * middle, and then build upwards from a rim near height 0. Kerchief and Hood wrap the head instead
 * and set up steeper frames of their own. No bone is bound here, so the caller must have bound
 * one.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>Headwear. It sits tipped back, so that no brim hides a face from the camera above.</summary>
internal static class Hats
{
    /// <summary>The official's gauze cap: a low front, a high back and two wings.</summary>
    public static Piece Winged(double span = 0.5, Color? ornament = null) => (m, _) =>
    {
        // The scope lasts to the end of the piece, so every part of the hat tips and scales
        // together.
        using var worn = Worn(m, 12);
        m.Lathe(Dyes.Lacquer, default, 10, (0.46, -0.03), (0.43, 0.17), (0.28, 0.28), (0, 0.3));
        m.Lathe(Dyes.Lacquer, (0, 0.15, -0.12), 8, (0.31, 0), (0.3, 0.27), (0.19, 0.38), (0, 0.4));
        m.Ball(ornament ?? Jade, (0, 0.08, 0.44), (0.09, 0.08, 0.04), 4);
        // With the default span the wings reach from 0.2 to 0.9 before scaling. A span of -0.1 or
        // less would fold the outline over itself.
        var tip = 0.4 + span;
        m.BothSides(_ => m.Cutout(Dyes.Lacquer, (0, 0.18, -0.22), 0.04,
            (0.2, 0), (tip - 0.1, 0.12), (tip, 0.05), (tip, -0.05), (tip - 0.1, -0.12)));
    };

    /// <summary>A square cloth cap with two ribbons behind.</summary>
    public static Piece Scholar(Color color) => (m, look) =>
    {
        using var worn = Worn(m, 14);
        m.Lathe(color.Darker(0.25), default, 8, (0.46, -0.02), (0.44, 0.11), (0.3, 0.14));
        m.Box(color, (0, 0.1, -0.02), (0.56, 0.38, 0.56), taper: 1.18);
        m.Panel(Celadon, (0, 0, 0.43), 0.15, 0.1);
        m.BothSides(_ => m.Sheet(color, (0.06, 0.1, -0.44), (0.18, 0.1, -0.44), (0.34, -0.6, -0.66), (0.18, -0.64, -0.66)));
    };

    /// <summary>The yamen runner's tall cap, with a peacock feather.</summary>
    public static Piece Tall(Color band) => (m, _) =>
    {
        using var worn = Worn(m, 12);
        m.Lathe(band, default, 8, (0.47, -0.02), (0.45, 0.12), (0.38, 0.13));
        m.Cylinder(Dyes.Lacquer, (0, 0.1, 0), 0.4, 0.52, 8, taper: 0.68);
        // There is no mirroring here, so the feather stands on one side alone.
        using var plume = m.At((-0.44, 0.38, 0), roll: 14);
        m.Ball(band.Lighter(0.1), default, (0.075, 0.32, 0.06), 4);
    };

    /// <summary>A brimmed felt hat with a red tassel.</summary>
    public static void Tasselled(MeshBuilder m, PersonLook look)
    {
        using var worn = Worn(m, 24);
        m.Lathe(Color.Hex(0xE9DDC0), default, 10, (0.3, 0.04), (0.64, 0.02), (0.4, 0.12), (0.3, 0.32), (0, 0.38));
        m.Lathe(Palette.Cinnabar, default, 6, (0.28, 0.32), (0.1, 0.44), (0, 0.58));
    }

    public static void Helmet(MeshBuilder m, PersonLook look)
    {
        using var worn = Worn(m, 16);
        m.Lathe(Gold, default, 10, (0.5, -0.03), (0.47, 0.08));
        // The bowl starts at the ring where the gold rim ends, which leaves no gap between them.
        m.Lathe(Color.Hex(0x7C8794), default, 10, (0.47, 0.08), (0.34, 0.3), (0.06, 0.44), (0, 0.62));
        m.Ball(Palette.Cinnabar, (0, 0.66, -0.08), (0.13, 0.17, 0.2), 5);
        m.BothSides(_ => m.Cutout(Gold, (0.44, 0, 0.12), 0.04, (0, -0.1), (0.22, 0.34), (-0.02, 0.14)));
    }

    public static void Conical(MeshBuilder m, PersonLook look)
    {
        // Wider brims are tipped further: 24 degrees for a radius of 0.64, 28 for 0.74 and 30 for
        // 0.76. Here the front edge rises to about 2.11, well above the brows at 1.705.
        using var worn = Worn(m, 28);
        m.Lathe(Straw.Darker(0.25), default, 10, (0.3, 0.1), (0.74, 0), (0.66, 0.07));
        m.Lathe(Straw, default, 10, (0.66, 0.07), (0, 0.52));
    }

    /// <summary>A flat, crowned hat of split bamboo.</summary>
    public static void Wicker(MeshBuilder m, PersonLook look)
    {
        using var worn = Worn(m, 30);
        m.Lathe(Bamboo, default, 10, (0.3, 0.1), (0.76, 0.04), (0.34, 0.2));
        // The crown has fewer sides than the brim, so it starts slightly below the brim's surface
        // to hide the mismatch.
        m.Lathe(Bamboo.Darker(0.22), default, 8, (0.36, 0.18), (0.2, 0.4), (0, 0.43));
    }

    public static void Skullcap(MeshBuilder m, PersonLook look)
    {
        using var worn = Worn(m, 14);
        m.Lathe(Gold, default, 8, (0.47, 0), (0.46, 0.09));
        m.Lathe(look.Cloth.Darker(0.35), default, 8, (0.46, 0.09), (0.33, 0.28), (0, 0.36));
        m.Sphere(Palette.Cinnabar, (0, 0.4, 0), 0.08, 5);
    }

    /// <summary>A rich young man's soft cap, with a jade plaque at the brow: a flower there made him read as a girl.</summary>
    public static void Foppish(MeshBuilder m, PersonLook look)
    {
        using var worn = Worn(m, 16);
        m.Lathe(look.Trim, default, 8, (0.47, 0), (0.46, 0.09), (0.36, 0.11));
        // The cap starts inside the band and swells to 0.5, so that the soft cloth overhangs it.
        m.Lathe(look.Cloth, default, 8, (0.42, 0.05), (0.5, 0.3), (0.3, 0.44), (0, 0.46));
        m.Ball(Jade, (0, 0.12, 0.47), (0.1, 0.08, 0.04), 4);
    }

    public static void Cook(MeshBuilder m, PersonLook look)
    {
        using var worn = Worn(m, 16);
        m.Lathe(Dyes.Snow, default, 8, (0.46, 0), (0.44, 0.16), (0.52, 0.3), (0.4, 0.5), (0, 0.54));
    }

    public static void Palace(MeshBuilder m, PersonLook look)
    {
        using var worn = Worn(m, 10);
        m.Lathe(Gold, default, 8, (0.47, -0.02), (0.46, 0.07));
        m.Lathe(Dyes.Lacquer, default, 8, (0.46, 0.07), (0.36, 0.26), (0, 0.32));
        // An upright plate behind the cap, reaching 0.72 where the cap itself stops at 0.32.
        m.Cutout(Dyes.Lacquer, (0, 0.1, -0.22), 0.2, (-0.36, 0), (-0.42, 0.4), (-0.2, 0.62), (0.2, 0.62), (0.42, 0.4), (0.36, 0));
        m.Sphere(Palette.Cinnabar, (0, 0.28, 0.28), 0.09, 5);
    }

    /// <summary>A band round the forehead, knotted at the side.</summary>
    public static Piece Band(Color color) => (m, _) =>
    {
        using var worn = Worn(m, 16);
        // The profile stops at radius 0.33, leaving the top open for hair to show through.
        m.Lathe(color, default, 10, (0.46, -0.01), (0.425, 0.09), (0.33, 0.1));
        m.Cutout(color, (0.44, 0.04, -0.1), 0.05, (0, 0), (0.2, 0.2), (0.12, 0.02), (0.26, -0.12));
    };

    /// <summary>A cloth over the hair, knotted on top.</summary>
    public static Piece Kerchief(Color color) => (m, _) =>
    {
        // The profile is drawn at about unit size, and the scale brings its widest ring to 0.52,
        // just outside hair of radius 0.49. The scope closes before the knot, whose position is
        // given in head coordinates.
        using (m.At((0, 1.58, -0.03), pitch: -46, scale: 0.52))
        {
            m.Lathe(color, default, 10, (0.85, -0.14), (1, -0.08), (0.98, 0.3), (0.68, 0.77), (0, 1.02));
        }

        m.BothSides(_ => m.Cutout(color.Lighter(0.2), (0, 2.03, 0.06), 0.07, (0, 0), (0.1, 0.2), (0.28, 0.2), (0.2, 0.03)));
    };

    /// <summary>A mourner's peaked hood.</summary>
    public static void Hood(MeshBuilder m, PersonLook look)
    {
        // Tipped this far back, the open end faces forwards and down, so its rim frames the face
        // and the peak points behind.
        using var worn = m.At((0, 1.58, -0.03), pitch: -56);
        m.Lathe(Dyes.Snow, default, 10, (0.44, -0.02), (0.58, -0.06), (0.54, 0.22), (0.32, 0.48), (0, 0.72));
    }

    /// <summary>
    /// Slides the hat round the head as it tips: the origin stays 0.19 from a pivot at height 1.57.
    /// A tilt of 30 puts it at height 1.735 and depth -0.115. The scale widens a rim of 0.46 to
    /// 0.488, clear of the hair, which is about 0.45 wide there. The caller must dispose of the
    /// scope to leave the frame.
    /// </summary>
    private static MeshBuilder.Scope Worn(MeshBuilder m, double tilt)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(tilt));
        return m.At((0, 1.57 + (0.19 * cos), -0.02 - (0.19 * sin)), pitch: -tilt, scale: 1.06);
    }
}
