/*
 * Rectangles on the ground in x and z, with no height of their own, from which the city's plan is
 * laid out. They are immutable, so growing or joining one gives a new Area.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>A rectangle on the ground.</summary>
public readonly record struct Area(double MinX, double MinZ, double MaxX, double MaxZ)
{
    public double Width => MaxX - MinX;

    public double Depth => MaxZ - MinZ;

    public Xyz Centre => ((MinX + MaxX) / 2, 0, (MinZ + MaxZ) / 2);

    /// <summary>As a box one unit high.</summary>
    public Xyz Size => (Width, 1, Depth);

    public static Area Around(Xyz centre, double width, double depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>From two opposite corners, in any order.</summary>
    public static Area Between(double x1, double z1, double x2, double z2) =>
        new(Math.Min(x1, x2), Math.Min(z1, z2), Math.Max(x1, x2), Math.Max(z1, z2));

    /// <summary>
    /// A negative margin shrinks the area; past half its width or depth, Min would exceed Max.
    /// </summary>
    public Area Grown(double margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    public Area Including(Area other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinZ, other.MinZ), Math.Max(MaxX, other.MaxX), Math.Max(MaxZ, other.MaxZ));

    /// <summary>
    /// Strict comparisons, so plots that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Area other) => MinX < other.MaxX && other.MinX < MaxX && MinZ < other.MaxZ && other.MinZ < MaxZ;

    /// <summary>
    /// The point becomes an area of no size, so one exactly on an edge counts as outside.
    /// </summary>
    public bool Contains(Xyz point) => Overlaps(Around(point, 0, 0));
}
