/*
 * Builds boxes up from points or other boxes, tests them for overlap and transforms them, each
 * time returning a new value.
 */
namespace Cinnabar.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// The ranges must meet on all three axes; touching counts, as 0 to 1 does with 1 to 2.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Absolute values keep opposite signs from cancelling: a unit cube turned 45 degrees about
        // y grows to 1.41 in x and z.
        var size = (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X)
            + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y)
            + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);
        // The matrix's translation moves only the centre.
        return Around(Vector3.Transform(Center, m), size);
    }
}
