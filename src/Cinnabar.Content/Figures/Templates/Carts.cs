/*
 * Draws the meshes of the carts that CarriageTemplates hitches behind a horse. Prison and Supplies
 * each start from Chassis and build upwards from the deck, sharing Pennant for flags. Wheels are
 * drawn apart, because the caller places them as objects of their own, using Track and WheelRadius
 * to meet the ends of the axle that Chassis draws.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>
/// Two-wheeled carts. A cart's origin is on the ground under its axle, and its shafts reach forward to the horse.
/// </summary>
internal static class Carts
{
    public const double WheelRadius = 0.62;
    /// <summary>
    /// Measured from the middle of the cart to one wheel, so the wheels stand 2.16 apart.
    /// </summary>
    public const double Track = 1.08;

    /// <summary>
    /// Heights above the ground; the top of the chassis lies exactly at Deck, so loads are placed
    /// there.
    /// </summary>
    private const double Deck = 0.92;
    private const double CageTop = 2.5;

    /// <summary>Where the driver's figure goes.</summary>
    public static readonly Xyz DriverSeat = (0, Deck, 1.25);

    /// <summary>
    /// A prison cart. Grades 0, 1 and 2 are poor, decent and splendid; each step within a grade adds a fitting.
    /// </summary>
    public static void Prison(MeshBuilder m, int grade, int step)
    {
        var wood = Wood(grade);
        Chassis(m, wood, grade == 2 ? Gold : wood.Darker(0.3));
        // Raised by 0.01 so that the straw does not lie in the same plane as the deck.
        m.Tile(Straw, (0, Deck + 0.01, -0.5), 1.5, 1.7);
        Cage(m, grade == 1 ? Iron : wood, wood, crooked: grade == 0);
        if (grade == 1)
        {
            m.GableRoof(Straw.Darker(0.1), (0, CageTop + 0.08, -0.55), 2, 1.95, 0.55);
        }
        else if (grade == 2)
        {
            m.HipRoof(GlazedGreen, (0, CageTop + 0.08, -0.55), 2.2, 2, 0.8);
        }

        if (step >= 1)
        {
            Pennant(m, (0.9, Deck, -1.55), grade == 2 ? Gold : Palette.Cinnabar);
        }

        if (step >= 2)
        {
            Pennant(m, (-0.9, Deck, -1.55), Indigo);
        }

        // Grade 0 earns lamps only at its fourth step. With ten levels, CarriageTemplates gives
        // level 3 grade 0 (3 * 3 / 10) and step 3, so it has them.
        if (step >= 3 || grade >= 1)
        {
            m.BothSides(_ => Lamp(m, (0.95, 2, 0.55)));
        }
    }

    /// <summary>The visitor's cart, heaped with rice, wine and silver.</summary>
    public static void Supplies(MeshBuilder m)
    {
        Chassis(m, Palette.Cinnabar, Gold);
        m.BothSides(_ =>
        {
            m.Box(DeepRed, (0.85, Deck, -0.35), (0.08, 0.3, 1.9));
            m.Ball(Hemp.Lighter(0.3), (0.42, Deck + 0.25, 0.25), (0.4, 0.3, 0.34), 7);
            m.Lathe(Clay, (0.48, Deck, -1), 7, (0.18, 0), (0.33, 0.4), (0.14, 0.66));
            m.Lathe(Palette.Cinnabar, (0.48, Deck + 0.6, -1), 7, (0.22, 0), (0.16, 0.14), (0, 0.16));
        });
        m.Bevel(DeepRed, (0, Deck, -0.36), (1.3, 0.75, 0.66));
        m.Box(Gold, (0, Deck + 0.45, -0.36), (1.33, 0.07, 0.69));
        // Two ingots rest on the chest, whose top is at Deck + 0.75, and the third sits above the
        // gap between them.
        foreach (var ingot in (ReadOnlySpan<Xyz>)[(-0.3, Deck + 0.75, -0.36), (0.3, Deck + 0.75, -0.36), (0, Deck + 0.95, -0.36)])
        {
            m.Box(Gold, ingot, (0.32, 0.18, 0.22), taper: 1.6);
            m.Sphere(Gold.Lighter(0.3), ingot.Up(0.18), 0.12, 5);
        }

        Pennant(m, (0.9, Deck, -1.32), Gold);
    }

    /// <summary>A wheel about the z axis.</summary>
    public static void Wheel(MeshBuilder m, int grade)
    {
        var wood = Wood(grade);
        m.GroundShade = 0;
        // Parts are drawn about the y axis and tipped onto z; the caller's yaw of 90 then lines
        // the wheel up with the axle.
        using var upright = m.At(default, pitch: 90);
        m.Ring(grade == 0 ? wood.Darker(0.2) : Iron, (0, -0.07, 0), WheelRadius, 0.12, 0.14, 12);
        m.Cylinder(grade == 2 ? Gold : DarkTimber, (0, -0.13, 0), 0.14, 0.26, 6);
        var spokes = grade + 2;
        for (var spoke = 0; spoke < spokes; spoke++)
        {
            // Each box spans the wheel and makes two spokes, so half a turn is shared out: grade 1
            // has three boxes at 0, 60 and 120 degrees. The 0.002 steps keep their crossing faces
            // out of one plane.
            using var turned = m.At(default, yaw: spoke * 180.0 / spokes);
            m.Box(wood, (0, -0.04 + (0.002 * spoke), 0), (grade == 0 ? 0.2 : 0.09, 0.08, (2 * WheelRadius) - 0.2));
        }
    }

    private static Color Wood(int grade) => grade switch
    {
        0 => PaleTimber,
        1 => Timber,
        _ => Palette.Cinnabar,
    };

    private static void Chassis(MeshBuilder m, Color wood, Color trim)
    {
        m.Bevel(wood, (0, Deck - 0.16, 0.08), (1.8, 0.16, 3.25));
        // Slightly larger than the deck and set lower, so it shows as a band around the edge.
        m.Box(trim, (0, Deck - 0.22, 0.08), (1.86, 0.09, 3.31));
        m.Beam(DarkTimber, (-Track, WheelRadius, 0), (Track, WheelRadius, 0), 0.14);
        m.Bevel(wood.Darker(0.15), DriverSeat, (1.1, Beats.SeatHeight, 0.5));
        // The shafts rise and draw together to z = 3.3, just past the horse, which stands 3 ahead
        // of the axle.
        m.BothSides(_ => m.Beam(wood.Darker(0.1), (0.72, Deck - 0.1, 1.6), (0.56, 1.25, 3.3), 0.1));
    }

    private static void Cage(MeshBuilder m, Color bars, Color frame, bool crooked)
    {
        const double Half = 0.8;
        const double Front = 0.4;
        const double Back = -1.4;
        void Bar(double x, double z)
        {
            // Crooked bars lean by up to 0.05 and overshoot the top by 0.1 to 0.3; straight ones
            // end at CageTop.
            var lean = crooked ? m.Random(-0.05, 0.05) : 0;
            m.Cord(m.Vary(bars), 0.055, (x, Deck, z), (x + lean, CageTop + (crooked ? m.Random(0.1, 0.3) : 0), z - lean));
        }

        m.BothSides(_ =>
        {
            for (var bar = 1; bar < 5; bar++)
            {
                // Fifths 1 to 4 leave both ends free for the corner posts.
                Bar(Half, double.Lerp(Back, Front, bar / 5.0));
            }

            m.Box(frame.Darker(0.15), (Half, CageTop - 0.06, (Front + Back) / 2), (0.15, 0.13, Front - Back + 0.3));
            m.Box(frame.Darker(0.15), (Half, Deck + 0.4, (Front + Back) / 2), (0.12, 0.1, Front - Back));
            foreach (var z in (ReadOnlySpan<double>)[Front, Back])
            {
                m.Box(frame, (Half, Deck, z), (0.16, CageTop - Deck + 0.12, 0.16));
                // Mirrored, these give bars at 0.16 and 0.48 on either side, an even 0.32 apart.
                Bar(Half * 0.2, z);
                Bar(Half * 0.6, z);
            }
        });
        for (var beam = 0; beam < 4; beam++)
        {
            m.Box(frame, (0, CageTop, double.Lerp(Back, Front, beam / 3.0)), ((2 * Half) + 0.3, 0.1, 0.13));
        }
    }

    private static void Pennant(MeshBuilder m, Xyz foot, Color color)
    {
        m.Cylinder(DarkTimber, foot, 0.04, 2.9, 4);
        // The flag is cut out along +x; this yaw swings it round to stream towards the rear.
        using var flying = m.At(foot.Up(2.85), yaw: 100);
        m.Cutout(color, default, 0.02, (0, 0), (0.95, -0.35), (0, -0.7));
    }

    private static void Lamp(MeshBuilder m, Xyz centre)
    {
        m.Cylinder(Gold, centre.Up(-0.24), 0.07, 0.7, 4);
        // Opened after the rod is drawn, so only the lantern glows.
        using var lit = m.Glowing();
        m.Ball(LanternRed, centre, (0.2, 0.22, 0.2), 6);
    }
}
