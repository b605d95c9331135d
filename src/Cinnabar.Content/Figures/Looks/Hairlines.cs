using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>
/// Heads of hair, combed up to the crown. They differ in the height at which the hair begins, from brow round to nape.
/// </summary>
internal static class Hairlines
{
    private const double Radius = 0.49;

    private static readonly Xyz Centre = (0, 1.55, -0.025);
    private static readonly double[] Yaws = [0, 22, 46, 62, 76, 90, 112, 144, 180];

    /// <summary>A widow's peak and sideburns.</summary>
    public static Piece Crop { get; } = Combed(1.81, 1.88, 1.85, 1.72, 1.48, 1.64, 1.42, 1.3, 1.28);

    /// <summary>Parted in the middle and swept over the temples.</summary>
    public static Piece Parted { get; } = Combed(1.92, 1.82, 1.72, 1.6, 1.38, 1.56, 1.36, 1.27, 1.25);

    public static Piece Fringe { get; } = Combed(1.74, 1.78, 1.76, 1.56, 1.32, 1.5, 1.33, 1.26, 1.24);

    private static Piece Combed(params double[] edge) => (m, look) => m.BothSides(_ =>
    {
        for (var i = 1; i < Yaws.Length; i++)
        {
            var strand = i % 2 == 0 ? look.Hair : look.Hair.Lighter(0.035);
            Xyz Point(int column, double up) => OnScalp(Yaws[column], edge[column], up);
            m.Triangle(look.Hair, Centre, Point(i, 0), Point(i - 1, 0));
            m.Quad(strand, Point(i - 1, 0), Point(i, 0), Point(i, 0.33), Point(i - 1, 0.33));
            m.Quad(strand.Lighter(0.03), Point(i - 1, 0.33), Point(i, 0.33), Point(i, 0.66), Point(i - 1, 0.66));
            m.Triangle(strand, Point(i - 1, 0.66), Point(i, 0.66), Point(i, 1));
        }
    });

    /// <summary>A point part of the way up from the hair's edge to the crown.</summary>
    private static Xyz OnScalp(double yaw, double edge, double up)
    {
        var (sin, cos) = Math.SinCos(double.Lerp(Math.Asin((edge - Centre.Y) / Radius), Math.PI / 2, up));
        return Centre + Xyz.Around(yaw, Radius * cos, Radius * sin);
    }
}
