/*
 * Builds the marker over something that can be tapped: a root object holds a coin, a ring and
 * sparkles, and a clip player on the root moves the first two from one shared clip.
 * PersonTemplates.Offer attaches it switched off.
 */
using Cinnabar.Content.Effects;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>What invites a tap on someone: a ring on the ground, sparkles, and a coin that bobs overhead.</summary>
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
        var coin = beacon.AddChild(Model.Movable("coin", DrawCoin, "beacon/coin").Placed((0, height, 0)));
        var ring = beacon.AddChild(Model.Movable("ring", DrawRing, "beacon/ring"));
        coin.Need<MeshRenderer>().CastsShadow = false;
        beacon.AddChild(Fx.Sparkle().Owner.Placed((0, height / 2, 0)));
        // The order of Parts matters: the clip moves the coin as pose[0] and the ring as pose[1].
        beacon.Add(new ClipPlayer { Parts = [coin, ring], Clips = Clips, DefaultClip = "Bob" });
        return beacon;
    }

    private static void DrawCoin(MeshBuilder m)
    {
        m.GroundShade = 0;
        using var lit = m.Glowing(0.6);
        using (m.At((0, 0.4, 0), pitch: 90))
        {
            m.Cylinder(Palette.Gold, (0, -0.06, 0), 0.38, 0.12, 12);
        }

        // At 0.13 deep against the coin's 0.12, the square shows on both faces. Its base at 0.28
        // centres it on the coin: 0.28 + 0.12 = 0.4.
        m.Box(Palette.GoldEdge, (0, 0.28, 0), (0.24, 0.24, 0.13));
    }

    private static void DrawRing(MeshBuilder m)
    {
        using var lit = m.Glowing(0.6);
        m.Lathe(Palette.Gold, (0, 0.07, 0), 20, (1, 0), (0.86, 0));
    }
}
