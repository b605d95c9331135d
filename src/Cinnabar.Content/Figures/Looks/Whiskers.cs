/*
 * Draws facial hair and marks as pieces for a look's Features. They bind no joint and use the
 * head's rest coordinates, relying on PersonLook.BuildMesh to bind the head before it runs them.
 * The hair takes its colour from the look; the patch, mole and petal have fixed colours and take
 * the look only to fit the Piece delegate.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>Beards and other marks of a face.</summary>
internal static class Whiskers
{
    /// <summary>
    /// Only the right half is outlined, from x = 0.01; the mirrored copy leaves a gap of 0.02 in
    /// the middle.
    /// </summary>
    public static void Moustache(MeshBuilder m, PersonLook look) => m.BothSides(_ =>
        m.Cutout(look.Hair, (0, 1.45, 0.428), 0, (0.01, 0.012), (0.11, 0.012), (0.2, -0.1), (0.1, -0.04)));

    public static void CurledMoustache(MeshBuilder m, PersonLook look) => m.BothSides(_ =>
        m.Cutout(look.Hair, (0, 1.45, 0.428), 0, (0.01, 0.01), (0.13, -0.005), (0.24, 0.04), (0.16, -0.05), (0.06, -0.035)));

    public static void Goatee(MeshBuilder m, PersonLook look) => Beard(m, look, 0.075, 0.24);

    public static void LongBeard(MeshBuilder m, PersonLook look)
    {
        Moustache(m, look);
        Beard(m, look, 0.2, 0.52);
    }

    /// <summary>A bristling ruff from ear to ear.</summary>
    public static void Bushy(MeshBuilder m, PersonLook look)
    {
        for (var yaw = -75; yaw <= 75; yaw += 25)
        {
            // The rise is 0 at the chin and 1 at the ears. Squaring it keeps the ruff low in
            // front: the height is 1.27 at yaw 0, about 1.28 at 25 and 1.38 at 75.
            var rise = Math.Abs(yaw) / 75.0;
            using var bristle = m.At(Xyz.Around(yaw, 0.33 + (0.04 * rise), 1.27 + (0.11 * rise * rise)), yaw, pitch: 135);
            m.Lathe(look.Hair, default, 4, (0, -0.06), (0.135, 0.02), (0, 0.25));
        }
    }

    public static void EyePatch(MeshBuilder m, PersonLook look)
    {
        using (Face.On(m, Face.EyeYaw, 1.56, 0.442))
        {
            Face.Oval(m, Dyes.Lacquer, default, 0.22, 0.23);
        }

        // The eye's placement has ended by now, so the strap is a ring about the head's own axis.
        using var slanting = m.At((0, 1.66, 0), roll: -22);
        m.Lathe(Dyes.Lacquer, default, 12, (0.445, -0.018), (0.44, 0.018));
    }

    public static void Mole(MeshBuilder m, PersonLook look)
    {
        using var _ = Face.On(m, -24, 1.36, 0.425);
        m.Dot(Palette.Ink, default, 0.022, 5);
    }

    /// <summary>A red petal painted on the forehead.</summary>
    public static void Petal(MeshBuilder m, PersonLook look) =>
        m.Cutout(Palette.Cinnabar, (0, 1.72, 0.41), 0, (0, -0.04), (0.028, 0), (0, 0.05), (-0.028, 0));

    private static void Beard(MeshBuilder m, PersonLook look, double width, double length)
    {
        // The pitch of 168 degrees makes the beard's length run down and slightly forward; the
        // scale then thins its depth.
        using var chin = m.At((0, 1.32, 0.37), pitch: 168);
        using var flattened = m.Scaled((1, 1, 0.55));
        m.Lathe(look.Hair, default, 5, (0, -0.02), (width, length * 0.18), (width * 0.7, length * 0.6), (0, length));
    }
}
