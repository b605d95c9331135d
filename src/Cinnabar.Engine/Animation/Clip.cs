namespace Cinnabar.Engine.Animation;

/// <summary>Writes the pose at a phase from 0 to 1. Every joint arrives at rest.</summary>
public delegate void Motion(float phase, Span<JointPose> pose);

/// <summary>A text that a clip sends out as it passes a phase.</summary>
public readonly record struct ClipEvent(float Phase, string Text);

/// <summary>A named movement. Unless it loops, it holds its last pose.</summary>
public sealed record Clip(string Name, float Length, Motion Motion)
{
    public bool Loops { get; init; } = true;

    /// <summary>In order of phase, each above 0 and at most 1.</summary>
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>
    /// For a gait: the ground that one cycle covers. Its phase then follows the distance moved, so feet never slide.
    /// </summary>
    public float Stride { get; init; }

    /// <summary>For a gait: what shows instead while the object is not moving.</summary>
    public Clip? Halted { get; init; }

    public float PhaseAt(float seconds) => Loops ? seconds / Length % 1 : Math.Min(seconds / Length, 1);
}
