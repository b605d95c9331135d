namespace Cinnabar.Content.Models;

/// <summary>
/// One tiled face of a roof. Its top edge runs along x at z = 0 and height <see cref="Rise"/>; it sags towards the eave at
/// z = <see cref="Run"/> and height 0, whose ends turn up by <see cref="Lift"/>.
/// </summary>
internal readonly record struct RoofSlope(double TopHalf, double EaveHalf, double Run, double Rise, double Lift)
{
    private const double Thickness = 0.14;
    private static readonly double[] Columns = [-1, -0.82, -0.55, 0.55, 0.82, 1];

    private int Rows => Run < 1.2 ? 1 : Run < 2.2 ? 2 : 3;

    /// <summary>The surface at <paramref name="across"/> (-1 to 1) and <paramref name="down"/> (0 ridge, 1 eave).</summary>
    public Xyz Point(double across, double down)
    {
        var sag = 0.45 * (1 - down) + 0.55 * (1 - down) * (1 - down);
        var curl = Math.Max(0, Math.Abs(across) - Columns[3]) / (1 - Columns[3]);
        return (across * HalfWidth(down), Rise * sag + Lift * down * down * curl * curl, Run * down);
    }

    public void Build(MeshBuilder m, Color tile, double ribGap)
    {
        for (var column = 1; column < Columns.Length; column++)
        {
            var (left, right) = (Columns[column - 1], Columns[column]);
            for (var row = 0; row < Rows; row++)
            {
                var (top, foot) = ((double)row / Rows, (row + 1.0) / Rows);
                m.Quad(tile.Darker(0.16 - 0.1 * foot), Point(left, top), Point(left, foot),
                    Point(right, foot), Point(right, top));
            }

            var (a, b) = (Point(left, 1), Point(right, 1));
            m.Quad(tile.Darker(0.35), a, a.Up(-Thickness), b.Up(-Thickness), b);
        }

        var ribs = ribGap > 0 ? (int)(2 * EaveHalf / ribGap) : 0;
        for (var i = 0; i < ribs; i++)
        {
            Rib(m, tile.Lighter(0.06), EaveHalf * ((2.0 * i + 1) / ribs - 1), ribGap * 0.25);
        }
    }

    /// <summary>The raised line of tiles down one edge, ending in a horn.</summary>
    public void Edge(MeshBuilder m, Color color, int side, double width)
    {
        var steps = Rows + 1;
        for (var i = 0; i < steps; i++)
        {
            m.Beam(color, Point(side, (double)i / steps).Up(width * 0.3), Point(side, (i + 1.05) / steps).Up(width * 0.3), width);
        }

        var tip = Point(side, 1).Up(width * 0.2);
        var outward = Vector3.Normalize((tip - Point(side, 0.8)).Vector with { Y = 0 });
        m.Rod(color, tip, tip + (Xyz)outward * (width * 1.6) + (0, width * 1.9, 0), width * 0.7, 4, taper: 0.25);
    }

    private double HalfWidth(double down) => double.Lerp(TopHalf, EaveHalf, down);

    private Xyz Over(double x, double down) => Point(Math.Clamp(x / Math.Max(HalfWidth(down), 1e-3), -1, 1), down);

    private void Rib(MeshBuilder m, Color color, double x, double radius)
    {
        // On a hipped face the outer ribs start where they meet the hip.
        var from = Math.Abs(x) > TopHalf ? (Math.Abs(x) - TopHalf) / (EaveHalf - TopHalf) : 0;
        Xyz side = (radius, 0, 0);
        for (var row = (int)(from * Rows); row < Rows; row++)
        {
            var (a, b) = (Over(x, Math.Max(from, (double)row / Rows)), Over(x, (row + 1.0) / Rows));
            m.Quad(color, a - side, b - side, b.Up(radius), a.Up(radius));
            m.Quad(color, a.Up(radius), b.Up(radius), b + side, a + side);
        }

        var end = Over(x, 1) + (0, 0, 0.01);
        m.Quad(color.Lighter(0.3), end - side, end.Up(-radius), end + side, end.Up(radius));
    }
}
