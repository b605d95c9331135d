/*
 * Assembles three gateways, and the two kinds of beam and board ornament that go with them, from
 * boxes, roofs and flat panels. The gates build one side and mirror it by a side of -1 or 1, or
 * draw a face once and turn it by 180 degrees. YamenGate uses NameBoard and PaintedBeam; TownGate
 * uses the private Arch for its passage and Chamber for the tower room. Flat decoration is stacked
 * outwards in small steps, so the order of the z offsets matters.
 */
namespace Cinnabar.Content.Models;

/// <summary>Gateways, each centred on the origin and passed through along z.</summary>
public static class Gates
{
    /// <summary>Red pillars, open doors and a name board under a full roof.</summary>
    public static void YamenGate(this MeshBuilder m, Color tile, Color paint, double opening, double height = 4)
    {
        m.Paving(Palette.Marble.Darker(0.1), (0, 0.025, 0), opening + 2, 3, 1.5, 1);
        m.Box(paint.Darker(0.2), (0, height - 0.6, 0), (opening + 1.6, 0.6, 2.1));
        m.PaintedBeam((0, height - 0.55, 1.06), opening + 1.4);
        m.HipRoof(tile, (0, height, 0), opening + 4, 4.2, 1.6);
        m.NameBoard((0, height - 1.25, 1.25), 2.2);
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * (opening / 2 + 0.4);
            // The pillars end 0.2 above the underside of the crossbeam, so no gap shows between
            // them.
            m.Pillar((x, 0, 0.9), height - 0.4, 0.26, paint);
            m.Pillar((x, 0, -0.9), height - 0.4, 0.26, paint);
            m.Box(paint.Darker(0.25), (x - side * 0.2, 0.1, 0), (0.14, height - 1, 1.5));
            m.Lantern((x + side * 0.75, height - 1.15, 1.45), 0.42);
            // The 0.08 is not mirrored by side: a leaf is 0.14 thick, so the studs lie 0.01 beyond
            // its -x face on both sides of the gate.
            using var leaf = m.At((x - side * 0.2 - 0.08, 0, 0), yaw: -90);
            for (var stud = 0; stud < 12; stud++)
            {
                // The remainder picks one of three columns and the whole division one of four
                // rows, from 0.7 up to 2.35.
                m.Dot(Palette.Gold, (stud % 3 * 0.35 - 0.35, 0.7 + stud / 3 * 0.55, 0), 0.06, 4);
            }
        }
    }

    /// <summary>The prison's own gate: grey towers, a raised portcullis and a glaring beast over the way in.</summary>
    public static void PrisonGate(this MeshBuilder m, Color tile, double opening)
    {
        var brick = Palette.Stone.Darker(0.12);
        m.Box(brick, (0, 3.1, 0), (opening + 2.8, 1.2, 1.5));
        m.HipRoof(tile, (0, 4.3, 0), opening + 4.6, 3.2, 1.2);
        // Spikes start 0.35 inside the opening and follow every 0.54; an opening of 3 gets five.
        // Their profile begins at radius 0, so they point down, and their tops end inside the
        // lintel.
        for (var x = 0.35 - opening / 2; x < opening / 2; x += 0.54)
        {
            m.Lathe(Palette.Iron, (x, 2.5, 0.5), 4, (0, 0), (0.09, 0.2), (0.09, 0.7));
        }

        m.Ball(Palette.Jade.Darker(0.1), (0, 3.45, 0.95), (0.8, 0.62, 0.42), 8);
        m.Box(Palette.DeepRed, (0, 2.98, 1.2), (0.8, 0.24, 0.24));
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * (opening / 2 + 0.7);
            // Four courses of 0.78 reach 3.12, just past the lintel's underside at 3.1.
            for (var course = 0; course < 4; course++)
            {
                m.Bevel(m.Vary(brick.Lighter(0.12), 0.07), (x, course * 0.78, 0), (1.4, 0.78, 1.7), 0.07);
            }

            // The beast's eyes and fangs come in pairs, so they are drawn here with the towers.
            // The dark pupil lies 0.02 in front of the gold.
            m.Dot(Palette.Gold, (side * 0.3, 3.58, 1.36), 0.17);
            m.Dot(Palette.Ink, (side * 0.28, 3.57, 1.38), 0.08, 5);
            m.Lathe(Palette.Porcelain, (side * 0.26, 2.85, 1.34), 4, (0, 0), (0.1, 0.36));
            m.Rod(Palette.DarkTimber, (x, 1.6, 0.85), (x, 2.3, 1.25), 0.08, 4, 1.8);
            m.Flame((x, 2.3, 1.25), 0.75);
        }
    }

    /// <summary>A tower over a dark passage: the place where people and carriages come into sight and go out of it.</summary>
    public static void TownGate(this MeshBuilder m, Color brick, Color tile)
    {
        // The height is the plinth's 0.8 plus four courses of 1; change them together, since the
        // deck, battlements and tower stand on it.
        const double depth = 8, height = 4.8;
        m.Bevel(brick.Darker(0.15), default, (11.3, 0.8, depth + 0.2), 0.1);
        for (var course = 0; course < 4; course++)
        {
            m.Box(m.Vary(brick, 0.05), (0, 0.8 + course, 0), (11 - course * 0.15, 1, depth));
        }

        m.Paving(Palette.Paving, (0, height + 0.03, 0), 10.2, depth - 0.4, 2, 1.6);
        for (var i = 0; i < 8; i++)
        {
            // One pass sets four merlons: two on the long edges, from -4.83 to 4.83 along x, and
            // two on the short edges, along z.
            foreach (var side in (int[])[-1, 1])
            {
                m.Box(brick.Lighter(0.12), (i * 1.38 - 4.83, height, side * 3.8), (0.9, 0.65, 0.4));
                m.Box(brick.Lighter(0.12), (side * 5.08, height, i * 0.95 - 3.32), (0.4, 0.65, 0.55));
            }
        }

        foreach (var yaw in (int[])[0, 180])
        {
            using var face = m.At(default, yaw);
            // The plinth's face is 0.1 beyond the depth, so the surround starts at 0.12 to clear
            // it; door, seam and studs then follow further out.
            m.Cutout(Palette.Marble.Darker(0.12), (0, 0, depth / 2 + 0.12), 0, Arch(2.6));
            // The front shows closed red doors with studs, the back a dark opening.
            m.Cutout(yaw == 0 ? Palette.DeepRed : Palette.Ink, (0, 0, depth / 2 + 0.14), 0, Arch(2.2));
            m.Panel(Palette.Ink, (0, 0, depth / 2 + 0.16), 0.07, 3.9);
            for (var stud = 0; yaw == 0 && stud < 24; stud++)
            {
                m.Dot(Palette.Gold, (stud % 6 * 0.64 - 1.6, 0.6 + stud / 6 * 0.65, depth / 2 + 0.17), 0.09, 4);
            }

            m.Lantern((-3.6, 3.2, depth / 2 + 0.5), 0.45);
            m.Lantern((3.6, 3.2, depth / 2 + 0.5), 0.45);
        }

        m.Chamber((0, height, 0), 6.4, 3.8, 2.6);
        m.HipRoof(tile, (0, height + 2.6, 0), 9.4, 6.4, 2.1, 0.7);
    }

    /// <summary>A dark board in a gilt frame, with a row of golden strokes for writing.</summary>
    public static void NameBoard(this MeshBuilder m, Xyz at, double width)
    {
        m.Box(Palette.Gold, at, (width, 0.75, 0.12));
        m.Panel(Palette.Indigo.Darker(0.35), at + (0, 0.08, 0.07), width - 0.16, 0.59);
        // The number of characters follows from the width: 2.2 gives three, at -0.65, -0.01 and
        // 0.63. The end margin keeps the strokes off the frame.
        for (var x = 0.45 - width / 2; x < width / 2 - 0.3; x += 0.64)
        {
            m.Panel(Palette.Gold, at + (x + m.Random(-0.06, 0.06), 0.17, 0.09), 0.06, 0.42);
            m.Panel(Palette.Gold, at + (x, 0.46, 0.09), 0.38, 0.05);
            m.Panel(Palette.Gold, at + (x, m.Random(0.2, 0.34), 0.09), m.Random(0.24, 0.42), 0.05);
        }
    }

    /// <summary>The blue and green painting on a beam's face.</summary>
    public static void PaintedBeam(this MeshBuilder m, Xyz at, double width)
    {
        // Setting the lowest bit makes the count odd, so both ends are blue, and gives even a
        // narrow beam one bay. A width of 4 gives 4, raised to 5.
        var bays = (int)(width / 0.9) | 1;
        for (var i = 0; i < bays; i++)
        {
            var middle = at + ((i + 0.5) * width / bays - width / 2, 0, 0);
            m.Panel(i % 2 == 0 ? Palette.Indigo : Palette.GlazedGreen, middle, width / bays - 0.06, 0.42);
            m.Dot(Palette.Gold, middle + (0, 0.21, 0.02), 0.1, 4);
        }
    }

    /// <summary>
    /// Outline from the right foot over nine points of a half circle, centred 1.8 up, to the left
    /// foot. A radius of 2.2 peaks at 4, which leaves room for the 3.9 high seam between the doors.
    /// </summary>
    private static (double, double)[] Arch(double radius) =>
        [(radius, 0), .. Enumerable.Range(0, 9)
            .Select(i => (radius * Math.Cos(i * Math.PI / 8), 1.8 + radius * Math.Sin(i * Math.PI / 8))), (-radius, 0)];
}
