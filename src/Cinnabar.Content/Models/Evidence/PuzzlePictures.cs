/*
 * Draws six pictures, each cut into six coloured shards. A shard has a fill colour, an outline
 * given as a flat run of x, y pairs, and daubs that paint details on it. Neighbouring shards
 * repeat the same corner points, so a corner moved in one has to be moved in the others that touch
 * it. Eye, Flower and Scales return groups of daubs to be spread into a shard's list, and Mirrored
 * supplies the second half of symmetrical parts.
 */
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Models;

/// <summary>The things that the puzzles show, in the order in which cases number them.</summary>
internal static class PuzzlePictures
{
    private static readonly Color Cobalt = Color.Hex(0x4F86C8);
    private static readonly Color Ginger = Color.Hex(0xF09A3E);
    private static readonly Color Coral = Color.Hex(0xE85C44);
    private static readonly Color Mint = Color.Hex(0x62BC8C);
    private static readonly Color Lilac = Color.Hex(0xA877C0);
    private static readonly Color Cream = Color.Hex(0xF7E6BC);

    /// <summary>
    /// The pictures are built anew on each read, so a caller that needs several should keep the
    /// array. Position in the list is what identifies a picture to a case, so inserting or
    /// reordering entries changes what existing numbers show.
    /// </summary>
    public static (string Name, Shard[] Shards)[] All =>
        [("Teapot", Teapot()), ("Boat", Boat()), ("Fish", Fish()), ("Kennel", Kennel()), ("Cat", Cat()), ("Kite", Kite())];

    /// <summary>
    /// The order matters, as later daubs cover earlier ones: rim, white, pupil, glint. A radius of
    /// 2.4 gives discs of 2.7, 2.4, 1.44 and 0.48, with the glint moved 0.48 left and 0.6 up.
    /// </summary>
    private static Daub[] Eye(double x, double y, double radius) =>
    [
        new(Ink, radius + 0.3, x, y), new(Porcelain, radius, x, y), new(Ink, radius * 0.6, x, y),
        new(Porcelain, radius * 0.2, x - (radius * 0.2), y + (radius * 0.25)),
    ];

    /// <summary>
    /// Around lays its points out on the ground plane, so Z serves as the picture's y. With a
    /// radius of 4 the petals are 1.68 wide in radius and sit 2.4 from the centre; the gold heart
    /// comes last to cover where they meet.
    /// </summary>
    private static Daub[] Flower(Color petals, double x, double y, double radius) =>
    [
        .. Enumerable.Range(0, 5).Select(i => Xyz.Around(i * 72, radius * 0.6))
            .Select(at => new Daub(petals, radius * 0.42, x + at.X, y + at.Z)),
        new(Gold, radius * 0.32, x, y),
    ];

    /// <summary>
    /// One open stroke is made for each place, bulging 1.3 to the right and 3.6 tall. For y = 4.2
    /// and x = -7 it runs (-7, 6), (-5.7, 5), (-5.7, 3.4), (-7, 2.4).
    /// </summary>
    private static Daub[] Scales(Color color, double y, params double[] places) =>
        [.. places.Select(x => new Daub(color, 0.3, x, y + 1.8, x + 1.3, y + 0.8, x + 1.3, y - 0.8, x, y - 1.8))];

    /// <summary>
    /// The two halves of the body share the zigzag seam (2, 8), (-2, 2), (2, -5), listed in
    /// opposite directions.
    /// </summary>
    private static Shard[] Teapot() =>
    [
        new(Cobalt, [-9, 8, 2, 8, -2, 2, 2, -5, -15, -7, -15, 1], Flower(Porcelain, -7.5, 0.5, 4)),
        new(Water, [2, 8, 9, 8, 15, 1, 15, -7, 2, -5, -2, 2], Flower(Porcelain, 7, 0.5, 4)),
        new(Indigo, [-15, -7, 2, -5, 15, -7, 9, -15, 10, -18, -10, -18, -9, -15],
            new(Porcelain, 0.4, -9, -10, -6, -12, -3, -10, 0, -12, 3, -10, 6, -12, 9, -10), new(Gold, 0.4, -7, -15.4, 7, -15.4)),
        new(Coral, [-10, 8, 10, 8, 7, 12.5, 2, 14, 3.4, 17, 0, 19.5, -3.4, 17, -2, 14, -7, 12.5],
            new(Gold, 0.4, -6, 10.4, 6, 10.4), new(Gold, 1.1, 0, 16.6)),
        new(Mint, [-15, 1, -15, -7, -21, -4, -24, 4, -28, 9, -21.5, 9, -18.5, 2]),
        new(Gold, [12, 4.5, 18, 9, 25, 7, 27, -1, 22, -8, 13.5, -9, 15, -7, 15, -5, 20, -4, 22.5, 0,
            21.5, 3.5, 18.5, 4.5, 15, 1]),
    ];

    /// <summary>
    /// The mast is painted in two pieces, one on each sail, and both must keep x = -3.5 to line up.
    /// </summary>
    private static Shard[] Boat() =>
    [
        new(Clay, [-26, -5, -16, -9, 2, -9, -3, -18, -17, -18], [.. Eye(-17, -12.4, 1.7), new(Gold, 0.35, -12, -12, -3, -12)]),
        new(Brick, [2, -9, 18, -9, 25, -4, 18, -18, -3, -18],
            new(Gold, 0.35, 3, -12, 18, -12), new(Water, 0.5, 1, -15, 4, -15.8, 7, -15, 10, -15.8, 13, -15)),
        new(Mint, [7, -9, 18, -9, 18, -3, 21, -3, 17, 3, 8, 3, 4.5, -3, 7, -3],
            new(Ink, 1.1, 10.5, -5.4), new(Ink, 1.1, 14.5, -5.4), new(Cream, 0.35, 8, -1, 17, -1)),
        new(Coral, [-12, -6, -5, -6, -5, -9, -2, -9, -2, -6, 3, -6, 6, 6, -11, 6],
            new(DeepRed, 0.3, -10, -2, 2, -2), new(DeepRed, 0.3, -9.6, 2, 3, 2), new(DarkTimber, 0.45, -3.5, -7.4, -3.5, 4.4)),
        new(Ginger, [-11, 6, 6, 6, 6, 13, 3, 19.5, -9, 14],
            new(Clay, 0.3, -8.6, 9, 4, 10), new(Clay, 0.3, -7.6, 12.4, 3, 14.4), new(DarkTimber, 0.45, -3.5, 7.6, -3.5, 14.6)),
        new(Cream, [-24, -3, -12, -6, -11, 6, -10, 10], Flower(Coral, -15.4, -0.2, 2.4)),
    ];

    /// <summary>
    /// The body is split along y = 0, and the two rows of scales use the same places at 4.2 and
    /// -4.2 so that they match across the cut.
    /// </summary>
    private static Shard[] Fish() =>
    [
        new(Ginger, [-26, 0, -22, 6, -13, 9, -9, 0, -13, -9, -22, -6],
            [.. Eye(-18, 2.4, 2.4), new(Ink, 0.3, -23.4, -1.6, -21, -3, -18.6, -2.8), new(Coral, 1.4, -14.6, -3.4)]),
        new(Coral, [-13, 9, -2, 10, 8, 7, 15, 0, -9, 0], Scales(Gold, 4.2, -7, -3, 1, 5)),
        new(Cream, [-9, 0, 15, 0, 8, -7, -2, -10, -13, -9], Scales(Ginger, -4.2, -7, -3, 1, 5)),
        new(Gold, [11.5, 3.5, 15, 0, 11.5, -3.5, 19, -8, 28, -9.5, 23, 0, 28, 9.5, 19, 8],
            new(Coral, 0.35, 17, 2.4, 23, 6.4), new(Coral, 0.35, 17, -2.4, 23, -6.4), new(Coral, 0.35, 17.6, 0, 20.6, 0)),
        new(Mint, [-9, 9.4, -2, 10, 8, 7, 11, 14, -1, 18], new(Cream, 0.3, -2, 12, 0, 15.4), new(Cream, 0.3, 3, 11, 5.4, 13.6)),
        new(Cobalt, [-8, -9.4, -2, -10, 5, -7.9, 8, -17, -1, -17], new Daub(Cream, 0.3, 0, -11.6, 2.6, -14.8)),
    ];

    private static Shard[] Kennel()
    {
        // The studs rise 2.36 for each 3.7 across, a slope of about 0.64 that lies between those
        // of the roof's two edges.
        var roof = new Shard(Coral, [-23, 3, 0, 18, 0, 11, -19, -1],
            [.. Enumerable.Range(0, 5).Select(i => new Daub(Gold, 0.7, -18 + (i * 3.7), 3.1 + (i * 2.36)))]);
        // Only the left half is described. Its inner edge lies on x = 0, where the mirrored half
        // meets it, and its lower corners follow the doorway's outline.
        var wall = new Shard(PaleTimber, [-15, 1.5, 0, 1.5, 0, -3, -4.6, -4.4, -7, -8, -7, -18, -15, -18],
            [.. new[] { -3.0, -8, -13 }.Select(y => new Daub(Timber, 0.28, -13.2, y, -8.8, y))]);
        return
        [
            roof, roof.Mirrored(Red), wall, wall.Mirrored(Ginger),
            new(Mint, [-15, 1.5, 0, 11, 15, 1.5], new(Paper, 0.7, -2.6, 5.4, 2.6, 5.4),
                new(Paper, 0.85, -3, 4.7, -3, 6.1), new(Paper, 0.85, 3, 4.7, 3, 6.1)),
            new(Iron, [-7, -18, -7, -8, -4.6, -4.4, 0, -3, 4.6, -4.4, 7, -8, 7, -18],
                [.. Eye(-2.4, -9, 1.6), .. Eye(2.4, -9, 1.6), new(Blossom, 1, 0, -13.4, 0, -14.8),
                    new(Ink, 1, -0.4, -12, 0.4, -12)]),
        ];
    }

    /// <summary>
    /// The head's lower edge at y = 1 carries both the chest and the back, so the three shards have
    /// to move together.
    /// </summary>
    private static Shard[] Cat() =>
    [
        new(Ginger, [-18, 19, -12, 15, -4, 15, 2, 19, 3, 7, -1, 1, -15, 1, -19, 7],
        [
            .. Eye(-12, 9.6, 1.8), .. Eye(-4, 9.6, 1.8), new(Ink, 0.28, -10.6, 5.4, -9.3, 4.4, -8, 6, -6.7, 4.4, -5.4, 5.4),
            new(Coral, 0.8, -8, 6.8), new(Blossom, 0.8, -16, 14.8), new(Blossom, 0.8, 0, 14.8),
            new(Paper, 0.22, -16.4, 7, -13, 6, -15.4, 4.6), new(Paper, 0.22, 0.4, 7, -3, 6, -0.6, 4.6),
        ]),
        new(Cream, [-15, 1, -5, 1, -5, -12, -20.5, -12, -21, -6], new(Red, 0.7, -14, -1, -7, -1), new(Gold, 1.5, -10, -2.8)),
        new(Gold, [-5, 1, -1, 1, 2, 5.5, 10, 3, 15, -4, -5, -7],
            new(Clay, 0.6, 3.4, 3, 2.4, -1.6), new(Clay, 0.6, 8, 1.4, 6.8, -2.4)),
        new(Brick.Mix(Ginger, 0.6), [-5, -7, 15, -4, 16, -12, 12, -18, -5, -18],
            new Daub(Clay, 0.4, 9, -8, 4, -8.6, 1.6, -12, 3, -15)),
        new(Porcelain, [-20.5, -12, -5, -12, -5, -18, -22, -18, -23, -15],
            [.. new[] { -19.4, -17, -11, -8.6 }.Select(x => new Daub(Stone, 0.28, x, -15, x, -16.4))]),
        new(Coral, [16, -12, 15.4, -7.4, 19.6, -5.6, 20.6, -1, 19, 3, 23, 6, 26, 0, 25, -8.6, 20, -12.6],
            new Daub(Cream, 1, 22.6, 2.4)),
    ];

    private static Shard[] Kite()
    {
        // The corners (-5, 8) and (-7, 0) are also corners of the body, and their mirror images
        // fit its right side.
        var wing = new Shard(Cobalt, [-5, 8, -7, 0, -14, -1, -22, 2, -28, 12, -16, 12],
            [.. Flower(Blossom, -14, 5.4, 3.8), new(Paper, 0.3, -23.4, 9.6, -20.4, 4.4)]);
        // The first corner is the midpoint of the body's edge from (-7, 0) to (-4, -7), so the
        // tail lies flush against it. It meets its mirror image at (0, -9).
        var tail = new Shard(Lilac, [-5.5, -3.5, -4, -7, 0, -9, -5, -16, -15, -19, -12, -11],
            new Daub(Paper, 0.35, -5.4, -9.6, -11, -16));
        return
        [
            wing, wing.Mirrored(Mint), tail, tail.Mirrored(Ginger),
            new(Coral, [-5, 8, 5, 8, 6.4, 13, 3.4, 17, 0, 19, -3.4, 17, -6.4, 13],
                [.. Eye(-2.4, 12.4, 1.5), .. Eye(2.4, 12.4, 1.5), new(Gold, 0.6, -1, 15.8, 0, 17.2, 1, 15.8)]),
            new(Cream, [-5, 8, 5, 8, 7, 0, 4, -7, 0, -9, -4, -7, -7, 0],
                [.. Flower(Coral, 0, 2.4, 3.2), new(Indigo, 0.4, -3, -3, 0, -5.4, 3, -3)]),
        ];
    }
}
