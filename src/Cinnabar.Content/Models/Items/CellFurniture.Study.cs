/*
 * Models the desk, bookcase, shrine, flower pot, wall painting, board game and sparring post. A
 * method first settles the main measures for the grade, such as top, height or stand, and then
 * places its ornaments and additions relative to them, so a changed measure carries most of the
 * piece along. Colours of books come from the shared Bindings, and Peony draws the large blooms of
 * the splendid flower. Where a local frame is opened with At, coordinates count from that frame
 * until its scope ends.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

public static partial class CellFurniture
{
    /// <summary>
    /// Desk indexes this directly with the number of an addition, so it must hold more entries than
    /// a grade has additions; Bookcase wraps around instead.
    /// </summary>
    private static readonly Color[] Bindings = [Indigo, Paper, Red, Jade, Straw, Plum];

    /// <summary>A writing desk whose user sits behind it, at -z.</summary>
    public static void Desk(MeshBuilder m, Grade g)
    {
        // The seat is measured from the desk's back edge at -0.4, half its depth of 0.8, so a
        // deeper desk needs a new number here.
        const double top = Seating.TableTop, seat = -0.4 - Seating.Reach;
        if (g.Poor)
        {
            m.Box(Brick, (-0.5, 0, 0), (0.3, top - 0.08, 0.55));
            m.Box(Brick, (0.5, 0, 0), (0.3, top - 0.08, 0.55));
            m.Bevel(g.Wood, (0, top - 0.08, 0), (1.5, 0.08, 0.8), 0.02);
            m.Stool(g, (0, 0, seat));
        }
        else
        {
            m.Trestle(g.Wood, default, (1.7, top, 0.8), g.Trim);
            m.Box(g.Wood.Darker(0.1), (0, 0, seat), (0.62, 0.4, 0.58));
            m.Cutout(g.Wood, (0, 0.4, seat - 0.38), 0.08,
                (-0.3, 0), (-0.3, 0.55), (-0.45, 0.72), (0.45, 0.72), (0.3, 0.55), (0.3, 0));
        }

        if (g.Splendid)
        {
            m.Panel(g.Cloth, (0, 0.2, 0.41), 0.9, top - 0.2);
            m.Dot(Gold, (0, 0.47, 0.42), 0.17);
            m.Box(Gold, (-0.82, top, 0), (0.1, 0.08, 0.8));
            m.Box(Gold, (0.82, top, 0), (0.1, 0.08, 0.8));
        }

        m.Tile(Paper, (0, top + 0.01, -0.05), 0.62, 0.5);
        m.Box(Ink, (0.48, top, -0.12), (0.18, 0.06, 0.26));
        if (g.Has(1))
        {
            m.Cylinder(g.Pottery, (0.55, top, 0.2), 0.1, 0.22, 5);
            m.Cord(Ink, 0.025, (0.55, top, 0.2), (0.6, top + 0.5, 0.22));
        }

        // The first addition is the brush pot, so books begin at 2. The second book lies 0.12
        // above the first and is 0.36 deep instead of 0.38, which makes the pile step inwards.
        for (var i = 2; i <= g.Additions; i++)
        {
            m.Box(Bindings[i], (-0.54, top + (i - 2) * 0.12, 0.1), (0.3, 0.12, 0.42 - i * 0.02));
        }
    }

    public static void Bookcase(MeshBuilder m, Grade g)
    {
        const double pitch = 0.56, depth = 0.5;
        var (shelves, width) = (g.Pick(2, 3, 4), g.Pick(1.2, 1.5, 1.7));
        // Two, three or four shelves give a height of 1.22, 1.78 or 2.34. The spare 0.1 keeps the
        // space above the top shelf about as tall as the others.
        var height = shelves * pitch + 0.1;
        m.Box(g.Wood, (-width / 2, 0, 0), (0.09, height, depth));
        m.Box(g.Wood, (width / 2, 0, 0), (0.09, height, depth));
        if (!g.Poor)
        {
            m.Panel(g.Wood.Darker(0.45), (0, 0, -depth / 2), width, height);
        }

        m.Box(g.Wood, (0, height, 0), (width + 0.14, 0.1, depth + 0.06));
        m.Panel(g.Trim, (0, height - 0.04, depth / 2 + 0.035), width + 0.14, 0.14);
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            var y = 0.08 + shelf * pitch;
            m.Box(g.Wood, (0, y, 0), (width, 0.06, depth));
            // Additions fill the shelves from the bottom, one more pile each. A decent case with
            // one addition has 3 piles on the lowest shelf and 2 on the others; a splendid one is
            // already at the limit of 3, the number of places in a row.
            var piles = Math.Min(3, g.Pick(1, 2, 3) + (g.Additions > shelf ? 1 : 0));
            for (var i = 0; i < piles; i++)
            {
                // The remainder picks the left, middle or right place, and up to three piles never
                // share one. Adding the shelf shifts the start, so a single pile stands left on
                // the lowest shelf and in the middle on the next. Books are at most 0.36 tall,
                // under the 0.5 free between boards.
                var (x, tall) = (((i + shelf) % 3 - 1) * width * 0.29, m.Random(0.2, 0.36));
                m.Box(Bindings[(i + shelf * 2) % Bindings.Length], (x, y + 0.06, 0.08), (width * 0.24, tall, 0.34));
                m.Panel(Paper, (x, y + 0.06 + tall * 0.4, 0.255), width * 0.24, 0.05);
            }
        }

        // The poor case receives its vase only with the third addition, the better ones with the
        // first.
        if (g.Has(g.Poor ? 3 : 1))
        {
            m.Vase(g.Pottery, (0.35, height + 0.1, 0), 0.55);
        }

        if (g.Has(2))
        {
            m.Rod(Paper, (-0.5, height + 0.19, 0), (0, height + 0.19, 0.1), 0.09, 5);
        }
    }

    /// <summary>The shrine: a clay figure on a stone, a bronze one with a halo, a gilt one on a lacquered altar.</summary>
    public static void Shrine(MeshBuilder m, Grade g)
    {
        var top = g.Pick(0.5, 0.8, 0.85);
        m.Bevel(g.Poor ? Stone : g.Wood, default, (g.Pick(0.9, 1.2, 1.4), top, 0.75));
        // Inside this block the figure is built from its own foot at zero, and the scale leaves
        // that foot on the altar. The block ends before the halo and offerings, which are placed
        // in unscaled units.
        using (m.At((0, top, -0.02), scale: g.Pick(0.95, 1, 1.15)))
        {
            var body = g.Pick(Clay.Lighter(0.15), Bronze, Gold);
            m.Lathe(body, default, 8, (0.32, 0), (0.3, 0.12), (0.2, 0.18), (0.2, 0.36), (0.06, 0.46));
            m.Sphere(body.Lighter(0.25), (0, 0.58, 0), 0.17, 7);
            m.Cylinder(body.Darker(0.3), (0, 0.72, 0), 0.08, 0.1, 4, 0.5);
        }

        if (!g.Poor)
        {
            m.Panel(g.Splendid ? Gold : Red, (0, 0.25, 0.38), 0.6, top - 0.3);
            m.Cutout(g.Splendid ? Indigo : Red, (0, top, -0.3), 0.08,
                (-0.45, 0), (-0.6, 0.75), (-0.35, 1.2), (0, 1.45), (0.35, 1.2), (0.6, 0.75), (0.45, 0));
            m.Dot(FlameTip.Lighter(0.5), (0, top + 0.75, -0.25), 0.34, 12);
        }

        if (g.Splendid)
        {
            m.Vase(Porcelain, (0.55, top, -0.1), 0.55);
        }

        if (g.Has(1))
        {
            m.Bowl(g.Pottery, (-0.36, top, 0.2), 0.15, Flame);
        }

        if (g.Has(2))
        {
            Taper(m, Red, (0.36, top, 0.2), 0.22);
        }

        // The cushion in front is drawn for all grades; the third addition changes only its
        // colour, to red.
        m.Lathe(g.Has(3) ? Red : g.Pick(Straw, Indigo.Lighter(0.2), Flame), (0, 0, 1.3), 10,
            (0.42, 0.02), (0.34, 0.12), (0, 0.1));
    }

    public static void Flower(MeshBuilder m, Grade g)
    {
        var stand = g.Pick(0, 0.5, 0.6);
        if (!g.Poor)
        {
            m.Lathe(g.Wood, default, 8, (0.36, 0), (0.2, stand * 0.5), (0.4, stand), (0, stand));
        }

        m.Jar(g.Pottery, (0, stand, 0), 0.55, DarkTimber);
        // This frame lasts to the end of the method: leaves and blooms below count their heights
        // from the mouth of the pot, at stand + 0.55.
        using var _ = m.At((0, stand + 0.55, 0));
        for (var i = 0; i < g.Pick(4, 7, 9); i++)
        {
            // Tips take three heights in turn: 0.55, 0.67 and 0.79, or 0.15, 0.27 and 0.39 for the
            // splendid plant. The leaf's sides are at 0.42, so splendid leaves droop while the
            // others rise.
            var (blade, tip) = (g.Splendid ? 0.2 : 0.13, (g.Splendid ? 0.15 : 0.55) + i % 3 * 0.12);
            using var turned = m.At(default, yaw: i * 137);
            m.Sheet(m.Vary(Leaf.Lighter(0.15), 0.12), default, (-blade, 0.42, 0.2), (0, tip, 0.58), (blade, 0.42, 0.2));
        }

        if (g.Splendid)
        {
            Peony(m, Blossom, (0, 0.62, -0.05));
            Peony(m, Blossom.Mix(Red, 0.45), (-0.24, 0.38, 0.26));
        }

        // A decent plant blooms once even without additions, a poor one not at all. The splendid
        // one has its two peonies already and adds more around them.
        for (var i = 0; i < g.Additions + (g.Decent ? 1 : 0); i++)
        {
            if (g.Splendid)
            {
                Peony(m, i == 1 ? Paper : Blossom, Xyz.Around(i * 105 + 45, 0.38, 0.42));
            }
            else
            {
                m.Sphere(g.Poor ? Gold : Plum.Lighter(0.35), Xyz.Around(i * 115 - 60, 0.2, 0.6 + i * 0.07), 0.12, 5);
            }
        }
    }

    /// <summary>Hangs on a wall at z = 0: a wanted poster, a scroll, a framed landscape.</summary>
    public static void Painting(MeshBuilder m, Grade g)
    {
        var (width, height) = g.Pick((0.75, 0.85), (0.85, 1.4), (1.45, 1.2));
        // Subtracting the height keeps the top edge at 2.4 for all grades, while the lower edge
        // falls at 1.55, 1 or 1.2. The layers that follow are 0.01 apart in z so that each shows
        // in front of the last.
        using var _ = m.At((0, 2.4 - height, 0.06));
        m.Panel(g.Pick(Hemp.Darker(0.2), Indigo.Lighter(0.2), Gold), default, width, height);
        m.Panel(Paper, (0, 0.1, 0.01), width - 0.16, height - 0.2);
        if (g.Poor)
        {
            m.Dot(Ink, (0, 0.5, 0.02), 0.2);
            m.Dot(Skin, (0, 0.45, 0.03), 0.17);
            m.Panel(Ink, (-0.07, 0.46, 0.04), 0.05, 0.05);
            m.Panel(Ink, (0.07, 0.46, 0.04), 0.05, 0.05);
            m.Panel(Red, (0, 0.14, 0.02), 0.44, 0.08);
        }
        else
        {
            // Half the width of the paper, so the hills run exactly to its edges: 0.345 for the
            // scroll and 0.645 for the framed picture.
            var x = width / 2 - 0.08;
            m.Cutout(Celadon, (0, 0.1, 0.02), 0,
                (-x, 0), (-x, 0.35), (-x * 0.35, 0.85), (x * 0.2, 0.4), (x * 0.6, 0.6), (x, 0.3), (x, 0));
            m.Cutout(GlazedGreen, (0, 0.1, 0.03), 0, (-x * 0.6, 0), (x * 0.25, 0.42), (x, 0));
            m.Dot(Red, (x * 0.45, height - 0.32, 0.02), 0.11);
            m.Box(g.Wood, (0, -0.06, 0), (width + 0.2, 0.08, 0.1));
            m.Box(g.Wood, (0, height, 0), (width + 0.2, 0.08, 0.1));
        }

        // i = 1 gives the left side and i = 2 the right. There are only two sides, hence the
        // limit; the third addition goes below the picture instead.
        for (var i = 1; i <= Math.Min(2, g.Additions); i++)
        {
            var x = (i * 2 - 3) * (width / 2 + 0.26);
            m.Panel(Red, (x, height - 1.05, 0), 0.28, 1.05);
            m.Writing(g.Splendid ? Gold : Ink, (x, height - 0.08, 0.01), 4, 0.18);
        }

        if (g.Has(3))
        {
            m.Panel(Red, (0, -0.34, 0), 0.8, 0.22);
        }
    }

    /// <summary>A board game whose player sits at -z.</summary>
    public static void Chess(MeshBuilder m, Grade g)
    {
        const double top = Seating.TableTop;
        if (g.Decent)
        {
            m.Trestle(g.Wood, default, (1, top, 1), g.Trim);
        }
        else
        {
            m.Box(g.Poor ? g.Masonry : DarkTimber, default, (0.6, top - 0.14, 0.6), 0.7);
            m.Bevel(g.Poor ? Stone : Jade, (0, top - 0.14, 0), (1, 0.14, 1));
        }

        m.Tile(g.Pick(PaperShade, Straw, Celadon.Lighter(0.3)), (0, top + 0.005, 0), 0.82, 0.82);
        // Lines fall at -0.3, -0.1, 0.1 and 0.3, and the limit of 0.35 allows for rounding in the
        // sum. The stones below use the same spacing to land on the crossings.
        for (var line = -0.3; line < 0.35; line += 0.2)
        {
            m.Tile(Timber, (line, top + 0.01, 0), 0.025, 0.74);
            m.Tile(Timber, (0, top + 0.01, line), 0.74, 0.025);
        }

        for (var i = 0; i < 4 + 2 * g.Additions; i++)
        {
            // As 7 and 16 share no factor, the crossings do not repeat within 16 stones; three
            // additions make 10. Stone 1 gets cell 7, column 3 and row 1, so x = 0.3 and z = -0.1.
            // The row relies on whole-number division before the multiplication.
            var cell = i * 7 % 16;
            m.Disc(i % 2 == 0 ? Ink : Porcelain, (cell % 4 * 0.2 - 0.3, top + 0.03, cell / 4 * 0.2 - 0.3), 0.085, 5);
        }

        m.Stool(g, (0, 0, -0.5 - Seating.Reach));
        if (g.Has(1))
        {
            m.Jar(g.Pottery, (-0.6, 0, 0.55), 0.36, Porcelain);
        }
    }

    /// <summary>A sparring post, struck from -z: a straw man, a wooden one, an armoured one.</summary>
    public static void Dummy(MeshBuilder m, Grade g)
    {
        m.Bevel(g.Poor ? Stone : DarkTimber, default, (0.75, 0.14, 0.75));
        m.Cylinder(g.Wood, (0, 0.14, 0), g.Poor ? 0.08 : 0.2, 1.3, 7);
        m.Sphere(g.Poor ? Hemp : PaleTimber, (0, 1.6, 0), 0.25, 7);
        m.Rod(g.Poor ? Straw : g.Trim, (-0.6, 1.15, -0.1), (0.6, 1.15, -0.1), 0.07, 5);
        // The profile closes at radius 0 just below the head. Near the target's height it stays
        // within 0.29, which is why one z serves the target for all grades.
        m.Lathe(g.Pick(Straw, Hemp, Gold), default, 7,
            (g.Pick(0.36, 0.22, 0.36), 0.6), (0.22, 0.9), (g.Pick(0.28, 0.22, 0.3), 1.25), (0, 1.36));
        if (g.Splendid)
        {
            m.Lathe(Iron, default, 7, (0.33, 1.64), (0.2, 1.85), (0, 1.92));
            m.Cylinder(Red, (0, 1.88, 0), 0.1, 0.3, 5, 0);
        }

        if (g.Has(1))
        {
            m.Dot(Red, (0, 1.05, 0.29), 0.15);
        }

        if (g.Has(2))
        {
            // The band is slightly wider than the head, about 0.245 there, and starts at 1.55, so
            // it still shows beneath the helmet's brim at 1.64.
            m.Lathe(Red, default, 7, (0.265, 1.55), (0.255, 1.66));
        }

        if (g.Has(3))
        {
            m.Cord(Bamboo, 0.04, (0.62, 0, 0), (0.58, 1.9, -0.1));
        }
    }

    /// <summary>
    /// An outer cup of seven sides holds a paler one of five. Each profile turns back to radius 0,
    /// which closes the bloom when seen from above.
    /// </summary>
    private static void Peony(MeshBuilder m, Color petals, Xyz at)
    {
        m.Lathe(petals, at, 7, (0.08, 0), (0.27, 0.16), (0, 0.1));
        m.Lathe(petals.Lighter(0.35), at, 5, (0.19, 0.14), (0.15, 0.26), (0, 0.3));
    }
}
