namespace Cinnabar.Content.Models;

/// <summary>A point or size that a model can write as a plain tuple, <c>(0, 1.5, -2)</c>, or pass as a vector.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => v.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;

    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;

    public static Xyz operator *(Xyz a, double factor) => a.Vector * (float)factor;

    /// <summary>A point on a horizontal circle about the origin; 0 degrees is +z and 90 is +x, like a yaw.</summary>
    public static Xyz Around(double degrees, double radius, double y = 0)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (sin * radius, y, cos * radius);
    }

    public Xyz Up(double height) => (X, Y + height, Z);
}
