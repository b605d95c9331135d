namespace Cinnabar.Engine.Maths;

/// <summary>The vector helpers that <c>System.Numerics</c> lacks.</summary>
public static class Vectors
{
    /// <summary>The same point on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>Reads the pair as (x, z) and lifts it to a height.</summary>
    public static Vector3 OnGround(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    /// <summary>The distance in the ground plane, whatever the heights.</summary>
    public static float GroundDistance(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    /// <summary>The unit vector; zero stays zero instead of becoming not-a-number.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.WithZ().Normalized().XY();

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float distance) =>
        Vector3.Distance(from, to) <= distance ? to : from + ((to - from).Normalized() * distance);

    /// <summary>The vector cut down to a greatest length, if it is longer.</summary>
    public static Vector3 ClampLength(this Vector3 v, float most) =>
        v.LengthSquared() > most * most ? v.Normalized() * most : v;

    /// <summary>The point of the segment from <paramref name="a"/> to <paramref name="b"/> that is nearest.</summary>
    public static Vector2 NearestOnSegment(this Vector2 point, Vector2 a, Vector2 b) =>
        a == b ? a : Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1));
}
