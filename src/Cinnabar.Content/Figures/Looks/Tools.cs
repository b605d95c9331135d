/*
 * Builds the props that figures hold, each as a piece to add to a look's Gear. A property pairs a
 * hand with a drawing, and InHand wraps the two so that the drawing's origin lies at that hand's
 * joint. The builder stays bound to the hand afterwards, so a piece that binds no joint itself has
 * to come before a tool in a sum.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>Things that never leave their owner's hand, and so are part of his mesh. Each is drawn about the fist.</summary>
internal static class Tools
{
    /// <summary>The runner's staff, half black and half red.</summary>
    public static Piece Staff => InHand(Bone.RightHand, m =>
    {
        m.Box(Palette.Cinnabar, (0, -StaffClips.StaffGrip, 0), (0.15, 0.72, 0.08), taper: 0.62);
        m.Cylinder(Dyes.Lacquer, (0, -0.14, 0), 0.048, 1.42, 5);
    });

    public static Piece Bucket => InHand(Bone.RightHand, m =>
    {
        // The profile climbs to the rim at 0.36, then turns down inside to 0.28, which is -0.12
        // from the fist. The water at -0.11 lies just above that edge and closes the inside.
        m.Lathe(PaleTimber, (0, -0.4, 0.1), 7, (0, 0), (0.18, 0), (0.25, 0.36), (0.21, 0.36), (0.2, 0.28));
        m.Disc(Water, (0, -0.11, 0.1), 0.21, 7);
    });

    public static Piece Ladle => InHand(Bone.RightHand, m =>
    {
        m.Cylinder(Timber, (0, -0.12, 0), 0.03, 0.55, 4);
        m.Ball(Iron, (0, 0.5, 0), (0.13, 0.13, 0.07), 6);
    });

    /// <summary>The block that the magistrate calls the court to order with.</summary>
    public static Piece Gavel => InHand(Bone.RightHand, m => m.Box(DarkTimber, (0, -0.1, 0.08), (0.13, 0.1, 0.32)));

    public static Piece Brush => InHand(Bone.RightHand, HandProps.DrawBrush);

    public static Piece Whisk => InHand(Bone.RightHand, m =>
    {
        m.Cylinder(DeepRed, (0, -0.12, 0), 0.028, 0.6, 4);
        // Rolled by 140 degrees, the tuft's own upward axis points mostly down, so its tip hangs
        // about 0.47 below the end of the handle.
        using var falling = m.At((0, 0.5, 0), roll: -140);
        m.Lathe(Dyes.Snow, default, 5, (0, -0.04), (0.09, 0.12), (0.1, 0.36), (0, 0.62));
    });

    public static Piece Fan => InHand(Bone.RightHand, m =>
    {
        m.Cutout(Paper, (0, 0, 0.1), 0.015, (0, 0), (-0.26, 0.26), (-0.1, 0.38), (0.1, 0.38), (0.26, 0.26));
        m.Dot(Palette.Cinnabar, (0, 0.25, 0.112), 0.07, 5);
    });

    public static Piece FoodBox => InHand(Bone.LeftHand, m =>
    {
        m.Cylinder(DeepRed, (-0.06, -0.44, 0), 0.2, 0.28, 6);
        m.Lathe(Gold, (-0.06, -0.32, 0), 6, (0.208, 0), (0.208, 0.04));
        m.Box(Gold, (-0.04, -0.16, 0), (0.04, 0.1, 0.22));
    });

    public static Piece GourdStaff => InHand(Bone.RightHand, m =>
    {
        m.Cord(Timber, 0.05, (0, -0.85, 0), (0.04, 0.7, 0), (0.16, 1.2, 0), (0.36, 1.16, 0));
        // The gourd's top is at 0.66 + 0.48 = 1.14, just under the hook's end at 1.16.
        m.Lathe(Flame, (0.36, 0.66, 0), 6, (0, 0), (0.16, 0.1), (0.07, 0.27), (0.1, 0.36), (0, 0.48));
    });

    public static Piece Lotus => InHand(Bone.RightHand, m =>
    {
        m.Cylinder(Leaf, (0, -0.15, 0), 0.025, 0.6, 4);
        m.Lathe(Blossom, (0, 0.4, 0), 6, (0, 0), (0.17, 0.08), (0.22, 0.24), (0.1, 0.15), (0, 0.34));
    });

    private static Piece InHand(Bone hand, Action<MeshBuilder> draw) => (m, _) =>
    {
        m.Bind(hand);
        using var fist = m.At(Rig.Pivot(hand));
        draw(m);
    };
}
