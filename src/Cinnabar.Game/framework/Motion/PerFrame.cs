namespace CFramework;

/// <summary>Carries motion that was tuned per frame, at 120 frames a second, over to any frame rate.</summary>
public static class PerFrame
{
    /// <summary>How much of the remaining way to cover in this frame, given the share for one tuned frame.</summary>
    public static float Share(float tunedShare) => 1 - MathF.Pow(1 - Math.Clamp(tunedShare, 0, 1), Time.TunedFrames);
}
