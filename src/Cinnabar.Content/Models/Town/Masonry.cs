namespace Cinnabar.Content.Models;

/// <summary>Walls and carved stone.</summary>
public static class Masonry
{
    /// <summary>A plastered wall along x, centred on the origin, on a stone footing and under a coping of tiles.</summary>
    public static void YamenWall(this MeshBuilder m, Color plaster, Color tile, double length, double height)
    {
        m.Box(Palette.Stone, default, (length, 0.5, 0.72));
        m.Box(plaster, (0, 0.5, 0), (length, height - 0.5, 0.55));
        m.Box(Palette.DeepRed, (0, height - 0.3, 0), (length, 0.14, 0.6));
        m.Eave(tile, (-length / 2, height, 0), (length / 2, height, 0), 1.15, 0.8);
    }

    /// <summary>A battlemented town wall along x.</summary>
    public static void Rampart(this MeshBuilder m, Color brick, double length)
    {
        for (var course = 0; course < 4; course++)
        {
            m.Box(m.Vary(brick, 0.05), (0, course * 1.05, 0), (length, 1.05, 3.6 - course * 0.18));
        }

        m.Tile(Palette.Paving, (0, 4.22, 0), length, 2.4);
        for (var x = 0.75 - length / 2; x < length / 2; x += 1.5)
        {
            m.Box(brick.Lighter(0.1), (x, 4.2, 1.35), (0.95, 0.75, 0.35));
            m.Box(brick.Lighter(0.1), (x, 4.2, -1.35), (0.95, 0.75, 0.35));
        }
    }

    /// <summary>A white stone railing between two points.</summary>
    public static void Balustrade(this MeshBuilder m, Xyz from, Xyz to)
    {
        var bays = Math.Max(1, (int)Math.Round((to - from).Vector.Length() / 1.7));
        m.Beam(Palette.Marble.Darker(0.1), from.Up(0.22), to.Up(0.22), 0.16, 0.44);
        m.Beam(Palette.Marble, from.Up(0.7), to.Up(0.7), 0.16, 0.13);
        for (var i = 0; i <= bays; i++)
        {
            var post = from + (to - from) * ((double)i / bays);
            m.Box(Palette.Marble, post, (0.26, 0.9, 0.26));
            m.Lathe(Palette.Marble, post.Up(0.9), 4, (0.08, 0), (0.17, 0.13), (0, 0.3));
        }
    }

    /// <summary>A guardian lion on its plinth, facing +z, with a red ribbon and a ball under one paw.</summary>
    public static void Lion(this MeshBuilder m, Xyz at)
    {
        var stone = Palette.Marble.Darker(0.12);
        using var _ = m.At(at);
        m.Bevel(Palette.Stone, default, (1.15, 0.7, 1.5), 0.1);
        m.Ball(stone, (0, 1.2, -0.15), (0.45, 0.6, 0.52), 6);
        m.Sphere(stone.Darker(0.14), (0, 1.9, 0.05), 0.53, 7);
        m.Ball(stone, (0, 1.88, 0.32), (0.38, 0.36, 0.36), 6);
        m.Box(Palette.DeepRed, (0, 1.68, 0.6), (0.34, 0.1, 0.1));
        m.Sphere(Palette.Cinnabar, (0, 1.3, 0.42), 0.17, 5);
        foreach (var side in (int[])[-1, 1])
        {
            m.Rod(stone, (side * 0.28, 0.7, 0.45), (side * 0.26, 1.4, 0.2), 0.15, 5);
            m.Dot(Palette.Ink, (side * 0.15, 1.99, 0.66), 0.06, 5);
            m.Cylinder(stone, (side * 0.33, 2.22, 0.15), 0.13, 0.25, 4, 0.3);
        }
    }
}
