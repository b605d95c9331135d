namespace Cinnabar.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>A box standing on <paramref name="at"/>; <paramref name="taper"/> scales its top.</summary>
    public void Box(Color color, Xyz at, Xyz size, double taper = 1)
    {
        var foot = Rectangle(at, size.X, size.Z);
        var top = Rectangle(at.Up(size.Y), size.X * taper, size.Z * taper);
        Loft(color, foot, top);
    }

    /// <summary>A box whose upper edges are chamfered, so that they catch the light.</summary>
    public void Bevel(Color color, Xyz at, Xyz size, double bevel = 0.05)
    {
        bevel = Math.Min(bevel, Math.Min(size.Y * 0.9, Math.Min(size.X, size.Z) * 0.45));
        var shoulder = Rectangle(at.Up(size.Y - bevel), size.X, size.Z);
        var top = Rectangle(at.Up(size.Y), size.X - 2 * bevel, size.Z - 2 * bevel);
        var foot = Rectangle(at, size.X, size.Z);
        Band(color, foot, shoulder);
        Band(color.Lighter(0.1), shoulder, top);
        Cap(color, top, up: true);
        Cap(color, foot, up: false);
    }

    /// <summary>A box with every edge cut away: cushions, quilts, dressed stones.</summary>
    public void Cushion(Color color, Xyz at, Xyz size, double bevel = 0.1)
    {
        bevel = Math.Min(bevel, Math.Min(size.Y, Math.Min(size.X, size.Z)) * 0.45);
        Vector3[] Ring(double y, double inset) =>
            Octagon(at.Up(y), size.X - 2 * inset, size.Z - 2 * inset, bevel * 1.4 - inset * 0.6);
        Loft(color, Ring(0, bevel), Ring(bevel, 0), Ring(size.Y - bevel, 0), Ring(size.Y, bevel));
    }

    /// <summary>A timber from one point to another, square unless a <paramref name="height"/> is given.</summary>
    public void Beam(Color color, Xyz from, Xyz to, double width, double height = 0)
    {
        using var _ = Along(from, to, out var length);
        Box(color, default, (width, length, height > 0 ? height : width));
    }

    /// <summary>A flat rectangle facing up: rugs, paving, water.</summary>
    public void Tile(Color color, Xyz at, double width, double depth) => Cap(color, Rectangle(at, width, depth), up: true);

    /// <summary>An upright rectangle facing +z, standing on <paramref name="at"/>: paper, paint, posters.</summary>
    public void Panel(Color color, Xyz at, double width, double height) => Quad(color,
        at + (width / 2, 0, 0), at + (width / 2, height, 0), at + (-width / 2, height, 0), at + (-width / 2, 0, 0));

    /// <summary>A ground outline (x, z), convex or not, raised from <paramref name="at"/> to a height.</summary>
    public void Extrude(Color color, Xyz at, double height, params (double X, double Z)[] outline)
    {
        var foot = Outlines.Clockwise(outline).Select(p => (at + (p.X, 0, p.Y)).Vector).ToArray();
        var top = foot.Select(p => p + Vector3.UnitY * (float)height).ToArray();
        if (height > 0)
        {
            Band(color, foot, top);
        }

        foreach (var (a, b, c) in Outlines.Triangulate([.. foot.Select(p => new Vector2(p.X, p.Z))]))
        {
            Triangle(color, top[a], top[b], top[c]);
            if (height > 0)
            {
                Triangle(color, foot[a], foot[c], foot[b]);
            }
        }
    }

    /// <summary>An upright outline (x, y) cut from a board centred on <paramref name="at"/>; thickness 0 faces +z only.</summary>
    public void Cutout(Color color, Xyz at, double thickness, params (double X, double Y)[] outline)
    {
        using var _ = At(at, pitch: 90);
        Extrude(color, (0, -thickness / 2, 0), thickness, [.. outline.Select(p => (p.X, -p.Y))]);
    }

    /// <summary>A closed solid through rings of equal length, from the bottom up, each clockwise seen from above.</summary>
    public void Loft(Color color, params Vector3[][] rings)
    {
        for (var i = 1; i < rings.Length; i++)
        {
            Band(color, rings[i - 1], rings[i]);
        }

        Cap(color, rings[0], up: false);
        Cap(color, rings[^1], up: true);
    }

    private void Band(Color color, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Quad(color, lower[i], lower[next], upper[next], upper[i]);
        }
    }

    private void Cap(Color color, Vector3[] ring, bool up)
    {
        for (var i = 2; i < ring.Length; i++)
        {
            Triangle(color, ring[0], ring[up ? i - 1 : i], ring[up ? i : i - 1]);
        }
    }

    private static Vector3[] Rectangle(Xyz at, double width, double depth)
    {
        var (x, z) = (width / 2, depth / 2);
        return [at + (-x, 0, -z), at + (-x, 0, z), at + (x, 0, z), at + (x, 0, -z)];
    }

    private static Vector3[] Octagon(Xyz at, double width, double depth, double cut)
    {
        var (x, z) = (width / 2, depth / 2);
        cut = Math.Min(cut, Math.Min(x, z));
        return
        [
            at + (cut - x, 0, -z), at + (-x, 0, cut - z), at + (-x, 0, z - cut), at + (cut - x, 0, z),
            at + (x - cut, 0, z), at + (x, 0, z - cut), at + (x, 0, cut - z), at + (x - cut, 0, -z),
        ];
    }
}
