namespace Cinnabar.Engine.Timing;

/// <summary>The three clocks of the current world, in seconds.</summary>
public static class Time
{
    public const float FixedStep = (float)Clock.FixedStep;

    /// <summary>Scaled time since the start: it stops at scale 0 and races at scale 5.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Unscaled time since the start.</summary>
    public static float Real => (float)World.Current.Clock.Real;

    /// <inheritdoc cref="Clock.Waited"/>
    public static float Waited => (float)World.Current.Clock.Waited;

    /// <inheritdoc cref="Clock.Seen"/>
    public static float Seen => (float)World.Current.Clock.Seen;

    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <inheritdoc cref="Clock.WaitedDelta"/>
    public static float WaitedDelta => World.Current.Clock.WaitedDelta;

    /// <summary>How many frames at 120 a second this frame stands for: the factor for motion that is tuned per frame.</summary>
    public static float TunedFrames => RealDelta * 120;

    public static long FrameCount => World.Current.Clock.FrameCount;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The local date and time. Use this, never the system's clock, so that a headless run can skip hours.</summary>
    public static DateTime Wall => World.Current.Host.WallClock;
}
