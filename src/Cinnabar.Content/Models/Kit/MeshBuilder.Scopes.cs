namespace Cinnabar.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>Moves, turns (in degrees, as a scene object does) and scales everything drawn inside the scope.</summary>
    public Scope At(Xyz position, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) => Transformed(
        Matrix4x4.CreateScale((float)scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(new Vector3((float)pitch, (float)yaw, (float)roll)))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Stretches what is drawn inside the scope; a negative factor mirrors it.</summary>
    public Scope Scaled(Xyz factors) => Transformed(Matrix4x4.CreateScale(factors.Vector));

    public Scope Transformed(Matrix4x4 local)
    {
        var matrix = local * state.Matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        var mirrored = matrix.GetDeterminant() < 0;
        return Enter(state with { Matrix = matrix, Normals = Matrix4x4.Transpose(inverse), Mirrored = mirrored });
    }

    /// <summary>What is drawn inside the scope shines when the lamps are lit.</summary>
    public Scope Glowing(double amount = 1) => Enter(state with { Glow = (byte)(Math.Clamp(amount, 0, 1) * byte.MaxValue) });

    /// <summary>Round shapes drawn inside the scope show their flat sides.</summary>
    public Scope Faceted() => Enter(state with { Faceted = true });

    /// <summary>Lays the y axis from one point towards another, keeping the x axis level.</summary>
    private Scope Along(Xyz from, Xyz to, out double length)
    {
        var span = to - from;
        length = span.Vector.Length();
        var tilt = Math.Atan2(double.Hypot(span.X, span.Z), span.Y);
        return At(from, double.RadiansToDegrees(Math.Atan2(span.X, span.Z)), double.RadiansToDegrees(tilt));
    }

    private Scope Enter(State inner)
    {
        outer.Push(state);
        state = inner;
        return new Scope(this);
    }

    /// <summary>Undoes a change of placement or finish when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.state = builder.outer.Pop();
    }

    private sealed record State(Matrix4x4 Matrix, Matrix4x4 Normals, bool Mirrored = false, byte Glow = 0, bool Faceted = false)
    {
        public Vector3 Place(Vector3 point) => Vector3.Transform(point, Matrix);

        public Vector3 Turn(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, Normals));
    }
}
