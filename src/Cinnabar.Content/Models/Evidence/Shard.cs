namespace Cinnabar.Content.Models;

/// <summary>A dot or a line painted on a shard. Its numbers are x, y pairs, like the shard's own.</summary>
internal sealed record Daub(Color Color, double Radius, params double[] Path);

/// <summary>One tile of a puzzle, where it lies in the finished picture.</summary>
/// <param name="Corners">The outline as x, y pairs, y up, in a picture of at most 56 by 40 around the origin.</param>
internal sealed record Shard(Color Color, double[] Corners, params Daub[] Daubs)
{
    private const float Rim = 0.35f;
    private const float Bevel = 0.75f;
    private const float Thickness = 1.2f;

    public Vector2 Min => Points(Corners).Aggregate(Vector2.Min);

    public Vector2 Max => Points(Corners).Aggregate(Vector2.Max);

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    /// <summary>The same tile on the other side of the picture.</summary>
    public Shard Mirrored(Color color) =>
        new(color, Flip(Corners), [.. Daubs.Select(daub => daub with { Path = Flip(daub.Path) })]);

    /// <summary>Draws the glazed tile, lying flat around the origin.</summary>
    public void Draw(MeshBuilder m)
    {
        var (foot, top) = (Inset(Rim), Inset(Rim + Bevel));
        Flat(m, Palette.Ink, Inset(-0.1f), 0.2f);
        for (var i = 0; i < foot.Length; i++)
        {
            var next = (i + 1) % foot.Length;
            m.Quad(Color, Lay(foot[i], 0.3f), Lay(foot[next], 0.3f), Lay(top[next], Thickness), Lay(top[i], Thickness));
        }

        Flat(m, Color, top, Thickness);
        foreach (var (layer, daub) in Daubs.Index())
        {
            Stroke(m, daub.Color, daub.Radius, Points(daub.Path), Thickness + 0.05f + (layer * 0.02f));
        }
    }

    /// <summary>Draws the place where the tile belongs.</summary>
    public void DrawOutline(MeshBuilder m)
    {
        var edge = Inset(0);
        Flat(m, Color.Mix(Palette.PaperShade, 0.86), edge, -0.4f);
        Stroke(m, Palette.Timber, 0.2, [.. edge, edge[0]], -0.3f);
    }

    private static Vector2[] Points(double[] pairs) => [.. pairs.Chunk(2).Select(p => new Vector2((float)p[0], (float)p[1]))];

    private static double[] Flip(double[] pairs) => [.. pairs.Select((value, i) => i % 2 == 0 ? -value : value)];

    private static Vector2 Inwards(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private Xyz Lay(Vector2 point, float height) => (point.X - Centre.X, height, point.Y - Centre.Y);

    private Vector2[] Inset(float distance)
    {
        var ring = Outlines.Clockwise([.. Corners.Chunk(2).Select(p => (p[0], p[1]))]);
        return [.. ring.Select((corner, i) =>
        {
            var before = Inwards(ring[(i + ring.Length - 1) % ring.Length], corner);
            var after = Inwards(corner, ring[(i + 1) % ring.Length]);
            return corner + ((before + after) * (distance / (1 + Vector2.Dot(before, after))));
        })];
    }

    private void Flat(MeshBuilder m, Color color, Vector2[] ring, float height) =>
        m.Extrude(color, Lay(default, height), 0, [.. ring.Select(p => ((double)p.X, (double)p.Y))]);

    private void Stroke(MeshBuilder m, Color color, double radius, Vector2[] path, float height)
    {
        Array.ForEach(path, point => m.Disc(color, Lay(point, height), radius, 16));
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var side = Inwards(from, to) * (float)radius;
            Flat(m, color, [from - side, to - side, to + side, from + side], height);
        }
    }
}
