/*
 * Draws the head and hangs its features on separate bones. Draw turns the skull, adds the nose,
 * has Half draw an ear, cheek, eye and brow for each side, and ends with the mouth. On sets up a
 * frame flat against the face, in which Oval and the cutouts are then drawn.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>The head, with eyes, brows and a mouth on joints of their own so that they can act.</summary>
internal static class Face
{
    public const double EyeYaw = 26;

    /// <summary>The head's profile. It is nearly upright across the face, so that flat features lie close on it.</summary>
    public static readonly (double Radius, double Y)[] Skull =
        [(0, 1.15), (0.3, 1.2), (0.415, 1.33), (0.43, 1.52), (0.4, 1.74), (0.245, 1.9), (0, 1.96)];

    private static readonly Color Pupil = Color.Hex(0x2A1A18);
    private static readonly Color Rouge = Color.Hex(0xF2786A);

    /// <summary>
    /// The mouth's depth of 0.42 barely clears the skull, whose radius at that height is about
    /// 0.419.
    /// </summary>
    public static void Draw(MeshBuilder m, PersonLook look)
    {
        m.Bind(Bone.Head);
        m.Lathe(look.Skin, default, 12, Skull);
        m.Ball(look.Skin.Mix(Rouge, 0.3), (0, 1.485, 0.415), (0.05, 0.04, 0.045), 5);
        m.BothSides(side => Half(m, look, side));

        m.Bind(Bone.Mouth);
        Xyz mouth = (0, 1.385, 0.42);
        m.Cutout(look.IsMan ? Color.Hex(0x7A2620) : Color.Hex(0xC22E34), mouth, 0,
            (-0.085, 0.04), (0, 0.028), (0.085, 0.04), (0.068, -0.018), (0.026, -0.045), (-0.026, -0.045), (-0.068, -0.018));
    }

    /// <summary>Places what is drawn next flat on the face.</summary>
    public static MeshBuilder.Scope On(MeshBuilder m, double yaw, double y, double radius = 0.43) =>
        m.At(Xyz.Around(yaw, radius, y), yaw);

    /// <summary>
    /// A dot of radius 1 is stretched to half the width and half the height, so both arguments are
    /// full sizes.
    /// </summary>
    public static void Oval(MeshBuilder m, Color color, Xyz centre, double width, double height, int sides = 8)
    {
        using var placed = m.At(centre);
        using var stretched = m.Scaled((width / 2, height / 2, 1));
        m.Dot(color, default, 1, sides);
    }

    private static void Half(MeshBuilder m, PersonLook look, int side)
    {
        // The first side ends bound to its brow, so the head must be bound again for the second.
        m.Bind(Bone.Head);
        m.Ball(look.Skin, (0.44, 1.49, -0.01), (0.085, 0.115, 0.07), 4);
        using (On(m, 36, 1.425, 0.421))
        {
            Oval(m, look.Skin.Mix(Rouge, look.IsMan ? 0.35 : 0.6), default, 0.14, 0.085, 6);
        }

        m.Bind(Bone.Eyes);
        using (On(m, EyeYaw, 1.56))
        {
            var height = 0.18 * look.EyeHeight;
            Oval(m, Pupil, default, 0.125, height);
            // Multiplying by side undoes the mirroring, so both glints fall towards the same side,
            // as from one light. The small step forward keeps them in front of the pupil.
            Oval(m, Color.White, (0.018 * side, height * 0.2, 0.005), 0.05, 0.056 * look.EyeHeight, 5);
            if (!look.IsMan)
            {
                m.Cutout(Pupil, (0, height / 2, 0), 0, (0.01, -0.012), (0.11, 0), (0.05, -0.07));
            }
        }

        m.Bind(side < 0 ? Bone.LeftBrow : Bone.RightBrow);
        using (On(m, EyeYaw, 1.705, 0.425))
        {
            // Thickness before tapering: a man with BrowWeight 1.8 gets 0.072, a woman with 1 gets
            // 0.024.
            var weight = (look.IsMan ? 0.04 : 0.024) * look.BrowWeight;
            m.Cutout(look.Hair, default, 0, (-0.075, -weight / 2), (-0.07, weight / 2), (0.02, weight * 0.85),
                (0.095, -weight / 2));
        }
    }
}
