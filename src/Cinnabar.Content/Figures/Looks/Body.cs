/*
 * Builds a figure's trunk, skirt, arms and legs from a PersonLook, binding a bone before drawing
 * what moves with it. Draw is the entry: it stretches Torso and Skirt by the look's girth, then
 * draws the limbs outside that scale. The look's Cut decides what is bare, how far the skirt hangs
 * and what colour the legs take. Outfits fits badges, belts and aprons to the same body through
 * Depth, Sides and Chest.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>Everything below the neck.</summary>
internal static class Body
{
    /// <summary>A body is this much shallower than it is wide.</summary>
    public const double Depth = 0.86;

    /// <summary>
    /// A belt laid round the torso needs the same count, or the corners of the inner shape poke
    /// through the flats of the outer.
    /// </summary>
    public const int Sides = 8;

    public static void Draw(MeshBuilder m, PersonLook look)
    {
        // The scope closes before the limbs, so girth does not thicken them. At girth 1.28 a
        // radius of 0.3 becomes 0.384 wide and 0.330 deep; Chest gives that depth to callers
        // outside the scale.
        using (m.Scaled((look.Girth, 1, look.Girth * Depth)))
        {
            Torso(m, look);
            Skirt(m, look);
        }

        m.BothSides(side => Arm(m, look, side < 0 ? Bone.LeftArm : Bone.RightArm));
        m.BothSides(side => Leg(m, look, side < 0 ? Bone.LeftThigh : Bone.RightThigh));
    }

    /// <summary>How far forward the chest comes.</summary>
    public static double Chest(PersonLook look) => 0.3 * look.Girth * Depth;

    private static void Torso(MeshBuilder m, PersonLook look)
    {
        m.Bind(Bone.Torso);
        var bare = look.Cut == Cut.Towel;
        m.Lathe(bare ? look.Skin : look.Cloth, default, Sides, (0.24, 0.54), (0.315, 0.72), (0.305, 1.02), (0.15, 1.2));
        if (bare)
        {
            m.Lathe(look.Cloth, default, Sides, (0.33, 0.62), (0.335, look.IsMan ? 0.72 : 1), (0.29, look.IsMan ? 0.75 : 1.04));
            return;
        }

        var sash = look.Cut == Cut.Gown ? 0.84 : 0.76;
        // The last ring, at 0.3, is narrower than the torso at that height, so the sash's top edge
        // ends inside the body and leaves no gap.
        m.Lathe(look.Sash, default, Sides, (0.335, 0.63), (0.335, sash), (0.3, sash + 0.015));
        m.Lathe(look.Trim, default, Sides, (0.265, 1.085), (0.15, 1.23));
        if (look.RoundCollar)
        {
            return;
        }

        // The left lapel closes over the right one.
        m.Quad(look.Trim, (0.12, 0.88, 0.3), (-0.1, 1.08, 0.3), (-0.16, 1.03, 0.296), (0.1, 0.79, 0.303));
        m.Quad(look.Trim, (0.16, 1.03, 0.294), (0.1, 1.08, 0.296), (-0.02, 0.97, 0.296), (0.03, 0.92, 0.296));
    }

    private static void Skirt(MeshBuilder m, PersonLook look)
    {
        m.Bind(Bone.Skirt);
        var (hem, flare) = look.Cut switch
        {
            Cut.Robe => (0.15, 0.43),
            Cut.Gown => (0.1, 0.47),
            _ => (0.38, 0.39),
        };
        var cloth = look.Cut == Cut.Gown ? look.Lower : look.Cloth;
        m.Lathe(look.Trim, default, Sides, (flare, hem), (flare - 0.012, hem + 0.07));
        m.Lathe(cloth, default, Sides, (flare - 0.012, hem + 0.07), (0.315, 0.68), (0, 0.7));
        // The underside is a shallow cone, its middle 0.1 above the rim, which closes the skirt
        // when seen from below.
        m.Lathe(cloth.Darker(0.3), default, Sides, (0, hem + 0.1), (flare, hem));
    }

    private static void Arm(MeshBuilder m, PersonLook look, Bone arm)
    {
        Xyz axis = (0.28, 0, 0);
        m.Bind(arm);
        m.Lathe(look.Cut == Cut.Towel ? look.Skin : look.Cloth, axis, 6, (0, 0.74), (0.12, 0.82), (0.105, 1.09), (0, 1.14));
        // Forearm and hand are reached by adding 1 and 2, so Bone must list an arm's joints in a
        // row; Leg counts on the same.
        m.Bind(arm + 1);
        if (look.Cut is Cut.Towel or Cut.Vest)
        {
            m.Lathe(look.Skin, axis, 6, (0.075, 0.56), (0.1, 0.84));
        }
        else
        {
            Sleeve(m, look, axis, wide: look.Cut != Cut.Tunic);
        }

        m.Bind(arm + 2);
        m.Lathe(look.Skin, axis.Up(0.52), 6, (0, -0.108), (0.08, -0.08), (0.115, 0), (0.08, 0.08), (0, 0.108));
    }

    // A wide sleeve sags behind the wrist, which is below it once the forearm is raised.
    private static void Sleeve(MeshBuilder m, PersonLook look, Xyz axis, bool wide)
    {
        var (cuff, sag) = wide ? (0.175, 0.3f) : (0.135, 0f);
        using var elbow = m.At(axis.Up(0.84));
        // M23 adds 0.3 of the height to the depth. The elbow is the origin and stays put, while a
        // cuff at -0.27 moves back by 0.081.
        using var sagging = m.Transformed(Matrix4x4.Identity with { M23 = sag, M33 = 1 + sag });
        m.Lathe(look.Cloth, default, 6, (cuff - 0.008, -0.2), (0.1, 0.02));
        m.Lathe(look.Trim, default, 6, (0, -0.22), (cuff, -0.27), (cuff - 0.008, -0.2));
    }

    private static void Leg(MeshBuilder m, PersonLook look, Bone thigh)
    {
        Xyz axis = (0.14, 0, 0);
        var trousers = look.Cut switch
        {
            Cut.Towel => look.Skin,
            Cut.Robe => look.Cloth,
            _ => look.Lower,
        };
        m.Bind(thigh);
        m.Lathe(trousers, axis, 6, (0, 0.22), (0.125, 0.3), (0.14, 0.6));
        m.Bind(thigh + 1);
        m.Lathe(trousers, axis, 6, look.Cut is Cut.Robe or Cut.Gown ? (0.15, 0.11) : (0.085, 0.07), (0.12, 0.32));
        m.Bind(thigh + 2);
        // Moving before stretching keeps the 0.05 step forward from being stretched along with the
        // shoe.
        using var placed = m.At(axis + (0, 0, 0.05));
        using var stretched = m.Scaled((1, 1, 1.55));
        m.Lathe(look.Shoes, default, 6, (0, 0), (0.112, 0), (0.095, 0.11), (0, 0.16));
    }
}
