/*
 * Builds a skeleton figure that shares the people's rig and their plain clips. Build passes the
 * mesh to Puppet.Jointed as a function, and Draw makes the skull, spine and underwear before the
 * mirrored ribs and limbs. A binding lasts until the next one, so each part has to bind its joint
 * before it draws.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>What the search's lens makes of anybody: a cheerful skeleton in its underwear, on the common rig.</summary>
internal static class BareBones
{
    /// <summary>
    /// A light blue in spite of its name; the other two are darker blues.
    /// </summary>
    private static readonly Color Ivory = Color.Hex(0x74B8D8);
    private static readonly Color Hollow = Color.Hex(0x12304C);
    private static readonly Color Linen = Color.Hex(0x3C6CA8);

    public static SceneObject Build(string name, bool isMan)
    {
        var figure = Puppet.Jointed(
            name, () => Rig.Carried(m => Draw(m, isMan)), Rig.Skeleton, Repertoire.Plain, Repertoire.Stand);
        figure.Add(new AnimCom { isMan = isMan });
        return figure;
    }

    private static void Draw(MeshBuilder m, bool isMan)
    {
        Skull(m, isMan);
        m.Bind(Bone.Torso);
        m.Rod(Ivory, (0, 0.62, 0), (0, 1.25, 0), 0.035, 8);
        m.Bind(Bone.Hips);
        m.Lathe(Linen, default, 10, (0.27, isMan ? 0.45 : 0.36), (0.21, 0.68), (0, 0.68));
        // The waistband's lower edge, at radius 0.225, lies just outside the linen, which is about
        // 0.223 wide there on a man and narrower on a woman.
        m.Lathe(Linen.Lighter(0.4), default, 10, (0.225, 0.63), (0.215, 0.69));
        m.BothSides(side =>
        {
            // Bound again on each pass, because the limbs of the first pass leave the builder on a
            // foot.
            m.Bind(Bone.Torso);
            foreach (var (y, width) in new[] { (1.07, 0.24), (0.98, 0.23), (0.89, 0.21), (0.8, 0.16) })
            {
                m.Cord(Ivory, 0.024, (0, y, 0), (width * 0.6, y + 0.01, 0.06), (width, y - 0.03, 0.1));
            }

            // The side picks only the joint; the shape is the same on both passes and the builder
            // mirrors it.
            Limb(m, side < 0 ? Bone.LeftArm : Bone.RightArm, (0.075, 0.085, 0.06));
            Limb(m, side < 0 ? Bone.LeftThigh : Bone.RightThigh, (0.085, 0.05, 0.13));
        });
    }

    private static void Skull(MeshBuilder m, bool isMan)
    {
        m.Bind(Bone.Head);
        m.Ball(Ivory, (0, 1.6, 0), (0.35, 0.3, 0.3), 16);
        m.Cushion(Ivory, (0, 1.23, 0.08), (0.36, 0.22, 0.34), 0.06);
        m.Cutout(Hollow, (0, 1.43, 0.31), 0, (-0.035, 0), (0, 0.07), (0.035, 0));
        m.Panel(Hollow, (0, 1.315, 0.27), 0.26, 0.014);
        m.BothSides(_ =>
        {
            m.Dot(Hollow, (0.145, 1.58, 0.31), 0.095, 16);
            // Set 0.01 in front of the socket, so that the socket doesn't hide it.
            m.Dot(Color.White, (0.125, 1.58, 0.32), 0.03, 10);
            m.Panel(Hollow, (0.03, 1.275, 0.27), 0.012, 0.09);
            m.Panel(Hollow, (0.09, 1.28, 0.27), 0.012, 0.08);
            if (!isMan)
            {
                m.Cutout(Hollow, (0.2, 1.64, 0.31), 0, (0, 0.01), (0.09, 0.04), (0.03, -0.04));
                // A triangle with its point on the middle line; with its mirror image it makes a
                // bow.
                m.Cutout(Palette.Blossom, (0, 1.88, 0.2), 0.04, (0, 0), (0.13, 0.07), (0.13, -0.07));
            }
        });
    }

    /// <summary>Two long bones and a hand or a foot. Both sides are drawn on the right, and the left is mirrored.</summary>
    private static void Limb(MeshBuilder m, Bone top, Xyz end)
    {
        // Dropping the sign brings a left pivot to the right, -0.28 to 0.28, and the mirroring in
        // BothSides takes it back.
        Xyz Pivot(Bone bone) => Vector3.Abs(Rig.Pivot(bone));
        // Counting upwards relies on Bone listing each limb's three joints in a row, from the body
        // outwards.
        for (var bone = top; bone < top + 2; bone++)
        {
            m.Bind(bone);
            // Each bone stops 0.04 short of its joints. Across an elbow or knee the knobs' centres
            // are thus 0.08 apart, and at a radius of 0.046 they just touch.
            var (from, to) = (Pivot(bone).Up(-0.04), Pivot(bone + 1).Up(0.04));
            m.Rod(Ivory, from, to, 0.028, 8);
            m.Sphere(Ivory, from, 0.046);
            m.Sphere(Ivory, to, 0.046);
        }

        m.Bind(top + 2);
        m.Ball(Ivory, Pivot(top + 2).Up(-0.03), end, 10);
    }
}
