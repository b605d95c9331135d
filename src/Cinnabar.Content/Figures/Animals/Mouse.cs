/*
 * Draws the mouse and moves it with two clips, Sniff for standing and Scamper for walking. Build
 * hands Draw, the skeleton and the clips to Puppet; Stunned draws the same mesh rolled over,
 * without skeleton or clips. The joint numbers tie these together: Draw tags geometry with them,
 * the clips index the pose by them, and the skeleton lists its joints in that order.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Figures.Beats;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>A mouse, drawn far larger than life so that it can be seen and tapped.</summary>
internal static class Mouse
{
    private const int Trunk = 0;
    private const int Head = 1;
    private const int Tail = 2;

    private static readonly Color Fur = Color.Hex(0x8C8694);

    /// <summary>
    /// Places are in the figure's own space: the tail's is also the first point of its cord in
    /// Draw, so move both together.
    /// </summary>
    private static readonly Skeleton Skeleton = new(
        new Joint(-1, new Vector3(0, 0.12f, -0.2f)),
        new Joint(Trunk, new Vector3(0, 0.3f, 0.2f)),
        new Joint(Trunk, new Vector3(0, 0.14f, -0.36f)));

    /// <summary>
    /// Must stay above Clips, which reads it while static fields initialise in textual order.
    /// </summary>
    private static readonly Clip Stand = new(Repertoire.Stand, 2.5f, Sniff);
    private static readonly ClipSet Clips =
        new(Stand, new Clip(Repertoire.Walk, 0.25f, Scamper) { Stride = 0.8f, Halted = Stand });

    public static SceneObject Build() => Puppet.Jointed("mouse", () => Rig.Carried(Draw), Skeleton, Clips, Stand.Name);

    /// <summary>Flat on its back with its feet in the air.</summary>
    public static SceneObject Stunned(string name) => Model.Movable(name, m =>
    {
        using var overturned = m.At((0, 0.52, 0), roll: 160);
        Draw(m);
    }, "mouse/stunned");

    private static void Draw(MeshBuilder m)
    {
        m.Ball(Fur, (0, 0.25, -0.06), (0.26, 0.24, 0.36), 8);
        m.BothSides(_ =>
        {
            m.Ball(Blossom, (0.2, 0.04, -0.1), (0.07, 0.045, 0.13), 4);
            m.Ball(Blossom, (0.12, 0.04, 0.2), (0.055, 0.045, 0.08), 4);
        });
        m.Joint = Tail;
        m.Cord(Blossom, 0.03, (0, 0.14, -0.36), (0, 0.1, -0.6), (0, 0.24, -0.8), (0, 0.46, -0.78));
        m.Joint = Head;
        using (m.At((0, 0.34, 0.12), pitch: 96))
        {
            m.Lathe(Fur.Lighter(0.15), default, 8, (0, -0.02), (0.19, 0.08), (0.19, 0.24), (0.04, 0.48));
        }

        // Sits on the tip of the snout: 0.48 along an axis pitched 96 degrees from (0.34, 0.12)
        // ends near y 0.29, z 0.6.
        m.Sphere(Color.Hex(0xE8607C), (0, 0.29, 0.6), 0.055, 4);
        m.BothSides(_ =>
        {
            m.Sphere(Dyes.Lacquer, (0.1, 0.43, 0.4), 0.048, 5);
            m.Sheet(Paper, (0.05, 0.3, 0.52), (0.3, 0.36, 0.56), (0.3, 0.36, 0.53), (0.05, 0.3, 0.5));
            using var ear = m.At((0.2, 0.57, 0.2), yaw: 20, pitch: -20);
            m.Ball(Fur, default, (0.165, 0.165, 0.045), 7);
            m.Dot(Blossom, (0, 0, 0.046), 0.105, 7);
        });
    }

    /// <summary>
    /// Rears between phases 0.15 and 0.85; the tail's 48 cancels the trunk's -48.
    /// </summary>
    private static void Sniff(float t, Span<JointPose> pose)
    {
        var reared = Hold(t, 0.15, 0.85);
        pose[Trunk].Rotation = Rotations.Euler((Xyz)(-48 * reared, 0, 0));
        pose[Head].Rotation = Rotations.Euler((Xyz)((34 * reared) + (4 * Wave(t, 12)), 30 * reared * Wave(t, 2), 0));
        pose[Tail].Rotation = Rotations.Euler((Xyz)(48 * reared, 25 * Wave(t, 2), 0));
    }

    private static void Scamper(float t, Span<JointPose> pose)
    {
        // Runs from -0.12 on landing to 0.12 at mid-hop, when the body is 0.88 high and 1.12 long.
        var stretch = (float)(0.12 * Wave(t, 1, -0.25));
        pose[Trunk] = new JointPose(
            (Xyz)(0, 0.14 * Bounce(t), 0), Rotations.Euler((Xyz)(-12 * Wave(t), 0, 0)), new Vector3(1, 1 - stretch, 1 + stretch));
        pose[Tail].Rotation = Rotations.Euler((Xyz)(-10 + (20 * Wave(t)), 0, 0));
    }
}
