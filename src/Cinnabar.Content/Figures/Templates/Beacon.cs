using Cinnabar.Content.Effects;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>What invites a tap on someone: a ring on the ground, sparkles, and a gold ingot that bobs overhead.</summary>
internal static class Beacon
{
    private static readonly ClipSet Clips = new(new Clip("Bob", 2, (t, pose) =>
    {
        pose[0].Offset = (Xyz)(0, 0.25 * Beats.Bounce(t, 3), 0);
        pose[0].Rotation = Rotations.Yaw(180 * t);
        pose[1].Scale = new Vector3((float)(1 + (0.08 * Beats.Wave(t, 3))));
    }));

    public static SceneObject Build(double height)
    {
        var beacon = new SceneObject("beacon");
        var ingot = beacon.AddChild(Model.Movable("ingot", DrawIngot, "beacon/ingot").Placed((0, height, 0)));
        var ring = beacon.AddChild(Model.Movable("ring", DrawRing, "beacon/ring"));
        beacon.AddChild(Fx.Sparkle().Owner.Placed((0, height / 2, 0)));
        beacon.Add(new ClipPlayer { Parts = [ingot, ring], Clips = Clips, DefaultClip = "Bob" });
        return beacon;
    }

    private static void DrawIngot(MeshBuilder m)
    {
        m.GroundShade = 0;
        using var lit = m.Glowing(0.6);
        m.Sphere(Palette.FlameTip, (0, 0.28, 0), 0.21);
        using var boatShaped = m.Scaled((1.5, 1, 0.9));
        m.Lathe(Palette.Gold, default, 10, (0, 0), (0.17, 0), (0.33, 0.32), (0, 0.2));
    }

    private static void DrawRing(MeshBuilder m)
    {
        using var lit = m.Glowing(0.6);
        m.Lathe(Palette.Gold, (0, 0.07, 0), 20, (1, 0), (0.86, 0));
    }
}
