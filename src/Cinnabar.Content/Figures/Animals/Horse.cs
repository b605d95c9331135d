/*
 * Builds a jointed horse in two colourings and animates it with an idle and a walking clip. The
 * mesh is drawn part by part, each bound to a joint by setting the builder's Joint, and the clips
 * then pose those same joints. The joint constants, the order of the skeleton's array and the
 * order of the legs must therefore agree. Both clips move hooves through Stand, which solves a leg
 * from the place its hoof should take.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>A stocky, big-headed cart horse in harness.</summary>
internal static class Horse
{
    /// <summary>
    /// These are positions in the Skeleton array below. Each leg takes three joints from FirstLeg
    /// on, so the legs begin at 3, 6, 9 and 12, and there are 15 joints in all.
    /// </summary>
    private const int Trunk = 0;
    private const int Neck = 1;
    private const int Tail = 2;
    private const int FirstLeg = 3;
    /// <summary>
    /// Used both for the walk clip's stride and for the steps in Trot, so that the ground covered
    /// and the movement of the hooves change together.
    /// </summary>
    private const double Stride = 2.5;
    private const float HoofHeight = 0.16f;

    /// <summary>Where each leg stands. Diagonal pairs, which trot together, are neighbours.</summary>
    private static readonly Xyz[] Legs = [(0.25, 0, 0.48), (-0.25, 0, -0.52), (-0.25, 0, 0.48), (0.25, 0, -0.52)];

    /// <summary>
    /// Must stay below Legs, because static fields are initialised in the order they are written.
    /// Within a leg each joint hangs from the one before: leg 1 has joint 6 on the trunk, 7 on 6
    /// and 8 on 7.
    /// </summary>
    private static readonly Skeleton Skeleton = new(
    [
        new Joint(-1, new Vector3(0, 1.2f, 0)),
        new Joint(Trunk, new Vector3(0, 1.35f, 0.5f)),
        new Joint(Trunk, new Vector3(0, 1.45f, -0.8f)),
        .. Legs.SelectMany((leg, index) => (Joint[])
        [
            new(Trunk, leg.Up(1)), new(FirstLeg + (3 * index), leg.Up(0.55)), new(FirstLeg + (3 * index) + 1, leg.Up(HoofHeight)),
        ]),
    ]);

    private static readonly Clip Idle = new("HorseIdle", 6, Rest);
    private static readonly ClipSet Clips =
        new(Idle, new Clip("HorseWalk", 0.5f, Trot) { Stride = (float)Stride, Halted = Idle });

    public static SceneObject Bay() => Build("Horse", Color.Hex(0xB06E3C), Color.Hex(0x40291E), Indigo);

    public static SceneObject White() => Build("WhiteHorse", Color.Hex(0xF2EEE6), Color.Hex(0xD8B878), Palette.Cinnabar);

    private static SceneObject Build(string name, Color coat, Color mane, Color blanket) => Puppet.Jointed(
        name,
        () => Rig.Carried(m =>
        {
            // The trunk goes first because its barrel is drawn with whatever joint the builder
            // starts on. DrawHead leaves Neck selected, which would bind the barrel to the neck.
            DrawTrunk(m, coat, mane, blanket);
            DrawHead(m, coat, mane);
        }),
        Skeleton,
        Clips,
        Idle.Name);

    private static void DrawTrunk(MeshBuilder m, Color coat, Color mane, Color blanket)
    {
        using (m.At((0, 1.2, 0), pitch: 90))
        {
            // The barrel is at most 0.49 in radius, so the blanket and its gold bands at 0.51 lie
            // just outside it.
            m.Lathe(coat, default, 8, (0, -0.92), (0.36, -0.78), (0.49, -0.45), (0.48, 0.45), (0.34, 0.74), (0, 0.84));
            m.Lathe(Gold, default, 8, (0.51, -0.36), (0.51, -0.28));
            m.Lathe(blanket, default, 8, (0.51, -0.28), (0.51, 0.2));
            m.Lathe(Gold, default, 8, (0.51, 0.2), (0.51, 0.28));
        }

        m.Joint = Tail;
        using (m.At((0, 1.5, -0.8), pitch: -150))
        {
            m.Lathe(mane, default, 5, (0, -0.08), (0.14, 0.15), (0.19, 0.5), (0, 0.95));
        }

        foreach (var (index, leg) in Legs.Index())
        {
            // Joint steps down the leg with the drawing: leg 2 uses 9, 10 and 11. Neighbouring
            // pieces overlap in height, the upper starting at 0.46 and the lower ending at 0.58,
            // which helps cover the joint when it bends.
            m.Joint = FirstLeg + (3 * index);
            m.Lathe(coat, leg, 6, (0, 0.46), (0.125, 0.55), (0.21, 1.1));
            m.Joint++;
            m.Lathe(coat.Lighter(0.15), leg, 6, (0.11, 0.12), (0.12, 0.58));
            m.Joint++;
            m.Lathe(Ink, leg, 6, (0, 0), (0.17, 0), (0.13, 0.17), (0, 0.2));
        }
    }

    private static void DrawHead(MeshBuilder m, Color coat, Color mane)
    {
        m.Joint = Neck;
        using (m.At((0, 1.3, 0.45), pitch: 28))
        {
            m.Lathe(coat, default, 8, (0.38, 0), (0.27, 0.85));
            m.Lathe(Palette.Cinnabar, default, 8, (0.36, 0.2), (0.45, 0.29), (0.32, 0.4));
            m.Ball(mane, (0, 0.68, -0.27), (0.13, 0.55, 0.2), 6);
        }

        // Neck is still the selected joint, so the head has no joint of its own and turns with the
        // neck.
        using var head = m.At((0, 2.1, 0.92), pitch: 24);
        m.Ball(coat, (0, 0, 0.05), (0.35, 0.35, 0.46), 8);
        m.Ball(coat.Lighter(0.55), (0, -0.06, 0.5), (0.28, 0.25, 0.28), 8);
        m.Ball(mane, (0, 0.32, 0.08), (0.15, 0.13, 0.24), 5);
        using (m.At((0, -0.03, 0.3), pitch: 90))
        {
            m.Lathe(Palette.Cinnabar, default, 8, (0.32, 0), (0.3, 0.07));
        }

        m.BothSides(_ =>
        {
            m.Lathe(coat, (0.2, 0.22, -0.12), 4, (0.08, 0), (0.11, 0.14), (0, 0.38));
            m.Sphere(Dyes.Lacquer, (0.265, 0.13, 0.18), 0.078, 5);
            m.Sphere(Color.White, (0.3, 0.175, 0.215), 0.026, 3);
            m.Sphere(Ink, (0.11, 0.06, 0.7), 0.04, 3);
        });
    }

    /// <summary>
    /// The trunk is not shifted here, so the three legs that do not paw stay planted without a call
    /// to Stand.
    /// </summary>
    private static void Rest(float t, Span<JointPose> pose)
    {
        var graze = Hold(t, 0.5, 0.9);
        pose[Neck].Rotation =
            Rotations.Euler((Xyz)((3 * Wave(t, 3)) + (30 * graze), (10 * Wave(t)) + (6 * graze * Wave(t, 10)), 0));
        pose[Tail].Rotation = Rotations.Euler((Xyz)(0, 0, 28 * Wave(t, 5)));
        // Scales both the lift and the forward reach, so the hoof is back at its resting place
        // whenever this is zero.
        var paw = Hold(t, 0.1, 0.35, 0.05);
        Stand(pose, 0, Legs[0] + (0, 0.22 * paw * Bounce(t, 12), 0.2 * paw));
    }

    private static void Trot(float t, Span<JointPose> pose)
    {
        // Set before the legs are solved, because Stand reads this offset.
        pose[Trunk].Offset = (Xyz)(0, -0.05 + (0.05 * Wave(t, 2, -0.6)), 0);
        pose[Neck].Rotation = Rotations.Euler((Xyz)(6 + (6 * Wave(t, 2)), 0, 0));
        pose[Tail].Rotation = Rotations.Euler((Xyz)(-10 + (6 * Wave(t, 2)), 0, 20 * Wave(t)));
        for (var leg = 0; leg < Legs.Length; leg++)
        {
            // Integer division gives legs 0 and 1 a shift of 0 and legs 2 and 3 a shift of 0.5, so
            // the diagonal pairs step half a cycle apart. Reordering Legs would break the trot.
            Stand(pose, leg, Legs[leg] + Step(t + (leg / 2 * 0.5), 0, Stride, 0.34, 0.3));
        }
    }

    /// <summary>
    /// Takes the hoof's ground position, raises it to the hoof joint and subtracts the trunk's
    /// offset, so the hoof keeps its place while the body bobs. With the trunk 0.1 lower, a hoof on
    /// the ground is aimed at 0.26 instead of 0.16.
    /// </summary>
    private static void Stand(Span<JointPose> pose, int leg, Xyz ground) => Limb.Reach(
        Skeleton, pose, FirstLeg + (3 * leg), ground.Up(HoofHeight).Vector - pose[Trunk].Offset, Quaternion.Identity,
        Vector3.UnitZ);
}
