namespace Cinnabar.Content.Models;

/// <summary>
/// Curved tiled roofs. Each is centred on <c>at</c>, which is the height of its eaves; the ridge runs along x. A wider
/// <c>ribGap</c> costs fewer triangles, and 0 leaves the ribs out.
/// </summary>
public static class Roofs
{
    private const double RibGap = 0.6;

    /// <summary>Four slopes with upturned corners; a square one comes to a point with a finial.</summary>
    public static void HipRoof(
        this MeshBuilder m, Color tile, Xyz at, double width, double depth, double rise, double ribGap = RibGap)
    {
        var ridgeHalf = Math.Max(0, (width - depth) / 2 + (width > depth ? depth * 0.1 : 0));
        var (lift, trim) = (Math.Min(0.65, depth * 0.1), TrimWidth(depth));
        var face = new RoofSlope(ridgeHalf, width / 2, depth / 2, rise, lift);
        var hip = new RoofSlope(0, depth / 2, width / 2 - ridgeHalf, rise, lift);
        Facing(m, at, face, tile, ribGap, trim);
        foreach (var side in (int[])[-1, 1])
        {
            using var _ = m.At(at + (side * ridgeHalf, 0, 0), yaw: side * 90);
            hip.Build(m, tile, ribGap);
        }

        if (ridgeHalf > 0)
        {
            m.Ridge(tile, at.Up(rise), 2 * ridgeHalf, trim);
        }
        else
        {
            m.Lathe(Palette.Gold, at.Up(rise), 6, (trim * 1.3, 0), (trim * 0.6, trim), (trim * 1.2, trim * 2), (0, trim * 3.6));
        }
    }

    /// <summary>Two slopes; the gable ends are filled in with <paramref name="wall"/> when it is given.</summary>
    public static void GableRoof(
        this MeshBuilder m, Color tile, Xyz at, double width, double depth, double rise, Color? wall = null,
        double ribGap = RibGap)
    {
        var face = new RoofSlope(width / 2, width / 2, depth / 2, rise, Math.Min(0.35, depth * 0.07));
        Facing(m, at, face, tile, ribGap, TrimWidth(depth));
        m.Ridge(tile, at.Up(rise), width, TrimWidth(depth));
        if (wall is { } plaster)
        {
            var (foot, knee) = (face.Point(0, 0.82), face.Point(0, 0.4));
            using var _ = m.At(at.Up(-0.08), yaw: 90);
            m.Cutout(plaster, default, width - Math.Min(1, width * 0.2), (-foot.Z, -0.1), (-foot.Z, foot.Y), (-knee.Z, knee.Y),
                (0, rise), (knee.Z, knee.Y), (foot.Z, foot.Y), (foot.Z, -0.1));
        }
    }

    /// <summary>A narrow two-sided coping of tiles along the top of a wall, between two points of equal height.</summary>
    public static void Eave(this MeshBuilder m, Color tile, Xyz from, Xyz to, double depth = 1.2, double ribGap = RibGap)
    {
        var (span, rise) = ((to - from).Vector, depth * 0.3);
        var yaw = double.RadiansToDegrees(Math.Atan2(-span.Z, span.X));
        using var placed = m.At((from + to) * 0.5, yaw);
        for (var turn = 0; turn < 360; turn += 180)
        {
            using var _ = m.At(default, turn);
            new RoofSlope(span.Length() / 2, span.Length() / 2, depth / 2, rise, 0).Build(m, tile, ribGap);
            m.Triangle(tile.Darker(0.35), (span.Length() / 2, -0.1, depth / 2), (span.Length() / 2, -0.1, -depth / 2),
                (span.Length() / 2, rise, 0));
        }

        m.Box(tile.Darker(0.2), (0, rise - 0.06, 0), (span.Length() + 0.06, 0.2, 0.2));
    }

    /// <summary>A single slope leaning towards +z from the wall that <c>at</c> lies on: porches, stalls, sheds.</summary>
    public static void Awning(
        this MeshBuilder m, Color tile, Xyz at, double width, double depth, double rise, double ribGap = RibGap)
    {
        using var _ = m.At(at);
        Face(m, new RoofSlope(width / 2, width / 2, depth, rise, Math.Min(0.3, depth * 0.12)),
            tile, ribGap, TrimWidth(depth * 2));
        m.Box(tile.Darker(0.2), (0, rise - 0.08, 0), (width + 0.2, 0.24, 0.24));
    }

    /// <summary>A ridge beam along x whose two ends curl upwards.</summary>
    public static void Ridge(this MeshBuilder m, Color tile, Xyz at, double length, double width)
    {
        m.Bevel(tile.Darker(0.22), at.Up(-width * 0.4), (length, width * 1.7, width * 1.1), width * 0.25);
        for (var turn = 0; turn < 360; turn += 180)
        {
            using var placed = m.At(at, turn);
            using var end = m.At((length / 2, 0, 0), scale: width);
            m.Cutout(tile.Darker(0.22), default, 1.3, (-1.8, 0), (0.5, -0.4), (1, 1.6), (0.5, 3.2), (-0.7, 3.3), (-0.3, 2.1));
        }
    }

    private static double TrimWidth(double depth) => Math.Clamp(depth * 0.04, 0.09, 0.3);

    private static void Facing(MeshBuilder m, Xyz at, RoofSlope slope, Color tile, double ribGap, double trim)
    {
        for (var turn = 0; turn < 360; turn += 180)
        {
            using var _ = m.At(at, turn);
            Face(m, slope, tile, ribGap, trim);
        }
    }

    private static void Face(MeshBuilder m, RoofSlope slope, Color tile, double ribGap, double trim)
    {
        slope.Build(m, tile, ribGap);
        slope.Edge(m, tile.Darker(0.22), -1, trim);
        slope.Edge(m, tile.Darker(0.22), 1, trim);
    }
}
