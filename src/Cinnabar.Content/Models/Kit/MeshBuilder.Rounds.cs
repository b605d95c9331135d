namespace Cinnabar.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>Profile corners gentler than this (the cosine of 55 degrees) are shaded as one curve.</summary>
    private const float CreaseCosine = 0.57f;

    /// <summary>
    /// Turns a profile of (radius, height) pairs about the upright through <paramref name="at"/>. The profile runs from
    /// the bottom up on the outside and may come back down on the inside; a radius of 0 closes an end.
    /// </summary>
    public void Lathe(Color color, Xyz at, int sides, params (double Radius, double Y)[] profile)
    {
        Vector2 Slope(int segment)
        {
            var (from, to) = (profile[segment], profile[segment + 1]);
            var normal = new Vector2((float)(to.Y - from.Y), (float)(from.Radius - to.Radius));
            return normal == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(normal);
        }

        Vector2 Blend(int segment, int neighbour) =>
            neighbour >= 0 && neighbour < profile.Length - 1 && Vector2.Dot(Slope(segment), Slope(neighbour)) > CreaseCosine
                ? Slope(segment) + Slope(neighbour)
                : Slope(segment);

        Corner Point(int ring, int side, Vector2 normal)
        {
            var angle = 360.0 * (side + 0.5) / sides;
            return new(at + Xyz.Around(angle, profile[ring].Radius, profile[ring].Y), Xyz.Around(angle, normal.X, normal.Y));
        }

        for (var ring = 0; ring < profile.Length - 1; ring++)
        {
            var (lower, upper) = (Blend(ring, ring - 1), Blend(ring, ring + 1));
            for (var side = 0; side < sides; side++)
            {
                var (a, c) = (Point(ring, side, lower), Point(ring + 1, side + 1, upper));
                Add(color, a, Point(ring, side + 1, lower), c);
                Add(color, a, c, Point(ring + 1, side, upper));
            }
        }
    }

    /// <summary>A cylinder standing on <paramref name="at"/>; <paramref name="taper"/> scales its top (0 is a cone).</summary>
    public void Cylinder(Color color, Xyz at, double radius, double height, int sides = 8, double taper = 1)
    {
        Lathe(color, at, sides, (radius, 0), (radius * taper, height));
        Disc(color, at.Up(height), radius * taper, sides);
        Cap(color, Circle(at, radius, sides), up: false);
    }

    /// <summary>A flat disc facing up.</summary>
    public void Disc(Color color, Xyz at, double radius, int sides = 10) => Cap(color, Circle(at, radius, sides), up: true);

    /// <summary>A flat disc facing +z: roundels, studs, painted suns.</summary>
    public void Dot(Color color, Xyz centre, double radius, int sides = 8)
    {
        using var _ = At(centre, pitch: 90);
        Disc(color, default, radius, sides);
    }

    /// <summary>A sphere about its <paramref name="centre"/>.</summary>
    public void Sphere(Color color, Xyz centre, double radius, int sides = 8) =>
        Ball(color, centre, (radius, radius, radius), sides);

    /// <summary>An ellipsoid about its <paramref name="centre"/>.</summary>
    public void Ball(Color color, Xyz centre, Xyz radii, int sides = 8)
    {
        var rings = Math.Max(3, sides * 5 / 8);
        using var placed = At(centre);
        using var stretched = Scaled(radii);
        Lathe(color, default, sides,
            [.. Enumerable.Range(0, rings + 1).Select(i => (Math.Sin(Math.PI * i / rings), -Math.Cos(Math.PI * i / rings)))]);
    }

    /// <summary>A round pole from one point to another.</summary>
    public void Rod(Color color, Xyz from, Xyz to, double radius, int sides = 6, double taper = 1)
    {
        using var _ = Along(from, to, out var length);
        Cylinder(color, default, radius, length, sides, taper);
    }

    /// <summary>A rope or branch through several points.</summary>
    public void Cord(Color color, double radius, params Xyz[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            using var _ = Along(points[i - 1], points[i], out var length);
            Lathe(color, default, 4, (radius, -radius / 2), (radius, length + radius / 2));
        }
    }

    /// <summary>A horizontal hoop of square section standing on <paramref name="at"/>: rims, tyres, barrel bands.</summary>
    public void Ring(Color color, Xyz at, double radius, double width, double height, int sides = 10) => Lathe(color, at, sides,
        (radius - width, 0), (radius, 0), (radius, height), (radius - width, height), (radius - width, 0));

    private static Vector3[] Circle(Xyz at, double radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => (at + Xyz.Around(360.0 * (i + 0.5) / sides, radius)).Vector)];
}
