using Cinnabar.Content.Models;
using static Cinnabar.Content.Models.Palette;

namespace Cinnabar.Content.Figures;

/// <summary>Things that are put into a figure's hand. A hand's origin is the middle of the fist, and it stays upright.</summary>
public static class HandProps
{
    /// <summary>An open book, for the right hand.</summary>
    public static SceneObject Book() => Prop("book", m =>
    {
        using var held = m.At((-0.22, 0, 0.06), pitch: 38);
        m.BothSides(_ =>
        {
            using var leaf = m.At(default, yaw: 16);
            m.Box(Indigo, (0.13, -0.1, 0.02), (0.26, 0.36, 0.02));
            m.Box(Paper, (0.12, -0.085, -0.005), (0.23, 0.33, 0.03));
        });
    });

    /// <summary>A writing brush.</summary>
    public static SceneObject Pen() => Prop("pen", DrawBrush);

    internal static void DrawBrush(MeshBuilder m)
    {
        m.Cylinder(Bamboo, (0, -0.1, 0.07), 0.026, 0.46, 4);
        m.Lathe(Ink, (0, -0.24, 0.07), 4, (0, 0), (0.05, 0.1), (0.025, 0.15));
    }

    internal static SceneObject Broom() => Prop("pCube144", m =>
    {
        m.Cylinder(Bamboo, (0, -0.4, 0), 0.035, 0.95, 5);
        using var flattened = m.Scaled((1, 1, 0.45));
        m.Lathe(Straw, (0, -0.8, 0), 6, (0, 0.02), (0.32, 0), (0.2, 0.3), (0.05, 0.48));
        m.Lathe(Palette.Cinnabar, (0, -0.5, 0), 6, (0.215, 0), (0.17, 0.06));
    });

    /// <summary>An imperial edict, held open between both hands from the left one.</summary>
    internal static SceneObject Edict() => Prop("pCube3", m =>
    {
        using var held = m.At((0.38, 0, 0.06), pitch: 20);
        m.Box(Gold, (0, -0.18, 0), (0.72, 0.42, 0.02));
        m.Dot(Palette.Cinnabar, (0, 0.03, 0.014), 0.13);
        m.BothSides(_ => m.Cylinder(DeepRed, (0.36, -0.24, 0), 0.04, 0.54, 5));
    });

    /// <summary>Drawn about the waist.</summary>
    internal static SceneObject Rope() => Prop(Rig.Rope, m =>
    {
        m.Ring(Hemp, (0, 0.2, 0), 0.43, 0.06, 0.06, 8);
        m.Ring(Hemp, (0, 0.3, 0), 0.42, 0.06, 0.06, 8);
    });

    // The game puts the bowl at a fixed, slanted pose in the hand; the model undoes that and stands on the palm.
    [Asset("Prefab/Items/bowl")]
    private static SceneObject Bowl()
    {
        var bowl = new SceneObject("bowl");
        var model = bowl.AddChild(Prop("rice bowl", m =>
        {
            m.Lathe(Porcelain, default, 8, (0, 0), (0.1, 0), (0.19, 0.1));
            m.Lathe(Indigo, default, 8, (0.19, 0.1), (0.21, 0.16));
            m.Lathe(Dyes.Snow, default, 8, (0.21, 0.16), (0.12, 0.21), (0, 0.24));
        }));
        model.LocalRotation = Quaternion.Conjugate(Rotations.Euler(90, 0, 25));
        model.LocalPosition = Vector3.Transform(new Vector3(0.15f, 0.07f, 0.06f), model.LocalRotation);
        return bowl;
    }

    // One stick serves both hands, which hold it by opposite ends.
    [Asset("Prefab/Items/stick")]
    private static SceneObject Stick() => Prop("stick", m =>
    {
        m.Rod(PaleTimber, (0, 0, -0.24), (0, 0, 0.24), 0.035, 5);
        m.Sphere(Palette.Cinnabar, (0, 0, 0.22), 0.08, 6);
        m.Sphere(Palette.Cinnabar, (0, 0, -0.2), 0.08, 6);
    });

    private static SceneObject Prop(string name, Action<MeshBuilder> draw) => Model.Movable(name, m =>
    {
        m.GroundShade = 0;
        draw(m);
    }, "hand/" + name);
}
