namespace Cinnabar.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; a positive y turns +z towards +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrapped(MathF.Atan2(-m.M32, level)), Wrapped(yaw), Wrapped(roll));
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))));

    /// <summary>Turns towards a target by at most so many degrees.</summary>
    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees)
    {
        var angle = AngleBetween(from, to);
        return angle <= degrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, degrees / angle));
    }

    private static float Wrapped(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
