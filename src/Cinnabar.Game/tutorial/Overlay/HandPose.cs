namespace Cinnabar.Game.Tutorial;

/// <summary>
/// How the tutorial's hand is laid: mirrored and sized as <see cref="Scale"/> says, then turned by whole quarter turns,
/// anticlockwise for a positive count, with its fingertip at <see cref="Tip"/>. Unturned, the finger points up from below.
/// </summary>
internal readonly record struct HandPose(Vector2 Scale, int QuarterTurns, Vector2 Tip)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, QuarterTurns * MathF.PI / 2);

    /// <summary>A point of the mirrored hand, seen from its origin, turned as the hand is.</summary>
    public Vector2 Turned(Vector2 point)
    {
        var mirrored = point * Scale;
        return (((QuarterTurns % 4) + 4) % 4) switch
        {
            1 => new Vector2(-mirrored.Y, mirrored.X),
            2 => -mirrored,
            3 => new Vector2(mirrored.Y, -mirrored.X),
            _ => mirrored,
        };
    }
}
