/*
 * Draws bald heads, buns, tufts and loops as pieces that a look can use for its Features or Knot.
 * The methods work in the head's coordinates and bind no bone, so the caller must have bound one
 * already. Sizes are fixed; the look supplies colours. Pin and Flower are the ornaments that
 * several styles share.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>Bald heads, and the ways of putting hair up.</summary>
internal static class Hairdos
{
    /// <summary>Bald, but for tufts above the ears and round the back.</summary>
    public static void Balding(MeshBuilder m, PersonLook look)
    {
        m.Ball(look.Hair, (0, 1.52, -0.24), (0.42, 0.22, 0.26), 6);
        m.BothSides(_ => m.Ball(look.Hair, (0.41, 1.64, -0.06), (0.1, 0.12, 0.17), 5));
    }

    public static void Shaven(MeshBuilder m, PersonLook look)
    {
        // Two rows of three marks. Mark 4 is in row 1, column 1, so it lands at x 0, height 1.865
        // and depth 0.28. The rows step up and back along the slope of the skull, and the pitch
        // lays the dots on it.
        for (var mark = 0; mark < 6; mark++)
        {
            var row = mark / 3;
            using var onCrown = m.At((((mark % 3) - 1) * 0.075, 1.81 + (row * 0.055), 0.332 - (row * 0.052)), pitch: -44);
            m.Dot(look.Skin.Darker(0.4), default, 0.022, 4);
        }
    }

    public static void Topknot(MeshBuilder m, PersonLook look)
    {
        m.Sphere(look.Hair, (0, 2.14, -0.08), 0.15, 6);
        m.Lathe(look.Sash.Mix(Palette.Cinnabar, 0.6), (0, 2, -0.08), 6, (0.135, 0), (0.12, 0.08));
    }

    public static void Pinned(MeshBuilder m, PersonLook look)
    {
        m.Ball(look.Hair, (0, 2.14, -0.08), (0.13, 0.19, 0.13), 6);
        Pin(m, Jade, (-0.27, 2.13, -0.08), (0.27, 2.17, -0.08));
    }

    public static void Spikes(MeshBuilder m, PersonLook look)
    {
        // Spikes stand 60 degrees apart and lean outwards, since yaw turns each before pitch tips
        // it. Odd ones are 0.4 long, even ones 0.34.
        for (var spike = 0; spike < 6; spike++)
        {
            var root = Xyz.Around((spike * 60) + 10, 0.17, 1.92) + (0, 0, -0.04);
            using var leaning = m.At(root, yaw: (spike * 60) + 10, pitch: 38);
            m.Lathe(look.Hair, default, 4, (0.17, 0), (0, 0.34 + (0.06 * (spike % 2))));
        }
    }

    public static void Tuft(MeshBuilder m, PersonLook look)
    {
        m.Lathe(look.Hair, (0, 2.02, -0.06), 5, (0.05, 0), (0.16, 0.27), (0, 0.22));
        m.Lathe(Palette.Cinnabar, (0, 2.02, -0.06), 5, (0.09, 0), (0.09, 0.08));
    }

    public static void Ponytail(MeshBuilder m, PersonLook look)
    {
        m.Sphere(Gold, (0, 2.02, -0.24), 0.1, 5);
        // Tipping back by 140 degrees points the profile's height 50 degrees below level, so the
        // tail falls behind the head.
        using var falling = m.At((0, 2.16, -0.3), pitch: -140);
        m.Lathe(look.Hair, default, 5, (0, -0.04), (0.15, 0.14), (0.12, 0.4), (0, 0.75));
    }

    public static void TwinBuns(MeshBuilder m, PersonLook look) => m.BothSides(_ =>
    {
        m.Sphere(look.Hair, (0.38, 2, -0.04), 0.18, 6);
        m.Ball(Palette.Cinnabar, (0.36, 1.92, 0.12), (0.11, 0.07, 0.06), 4);
    });

    public static void BigBun(MeshBuilder m, PersonLook look)
    {
        m.Ball(look.Hair, (0, 2.1, -0.14), (0.33, 0.21, 0.24), 7);
        m.BothSides(_ => Pin(m, Gold, (0.15, 2.08, -0.06), (0.52, 2.26, -0.06)));
    }

    public static void LowBun(MeshBuilder m, PersonLook look)
    {
        m.Sphere(look.Hair, (0, 1.9, -0.46), 0.2, 6);
        Pin(m, Timber, (-0.32, 1.92, -0.48), (0.32, 2.04, -0.48));
    }

    public static void SideBun(MeshBuilder m, PersonLook look)
    {
        m.Ball(look.Hair, (0.3, 2, -0.18), (0.25, 0.19, 0.2), 6);
        Flower(m, Dyes.Snow, (0.34, 2, 0.06));
    }

    /// <summary>Two tall loops, as dancers and fairies wear.</summary>
    public static void Loops(MeshBuilder m, PersonLook look)
    {
        m.BothSides(_ =>
        {
            // The profile ends where it began, which makes a ring. The pitch stands it on edge,
            // and since the scale lies outside that turn, its 1.2 stretches the loop's height
            // rather than its thickness.
            using var placed = m.At((0.19, 2.22, -0.08), roll: -20);
            using var tall = m.Scaled((0.8, 1.2, 1));
            using var upright = m.At(default, pitch: 90);
            m.Lathe(look.Hair, default, 6, (0.11, 0), (0.2, -0.07), (0.22, 0.06), (0.11, 0));
        });
        m.Ball(Gold, (0, 2.05, 0.1), (0.13, 0.1, 0.07), 4);
    }

    public static void Flower(MeshBuilder m, Color color, Xyz at)
    {
        m.Ball(color, at, (0.14, 0.13, 0.07), 5);
        m.Dot(Gold, at + (0, 0, 0.072), 0.04, 5);
    }

    /// <summary>
    /// The taper makes the two ends differ in thickness, so the order of from and to matters.
    /// </summary>
    private static void Pin(MeshBuilder m, Color color, Xyz from, Xyz to) => m.Rod(color, from, to, 0.02, 4, taper: 2.2);
}
