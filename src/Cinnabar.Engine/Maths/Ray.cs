namespace Cinnabar.Engine.Maths;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray's line meets the level plane at a height.</summary>
    public Vector3 AtHeight(float y) => At((y - Origin.Y) / Direction.Y);
}
