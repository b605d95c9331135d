namespace Cinnabar.Engine.Timing;

/// <summary>A world's scaled and real time. Both advance only when the host plays a frame.</summary>
public sealed class Clock
{
    /// <summary>A longer hitch is cut to this many real seconds, so nothing leaps after a stall.</summary>
    public const double LongestFrame = 0.2;

    public const double FixedStep = 0.02;

    private double unstepped;

    public double Now { get; private set; }

    public double Real { get; private set; }

    /// <summary>Real time as the host gave it, stalls and all: how long a player has been kept waiting.</summary>
    public double Waited { get; private set; }

    /// <summary>
    /// Real time during which a player could watch the game: it stands still while the window is covered, behind another or
    /// minimised, so that what is shown for reading waits for him.
    /// </summary>
    public double Seen { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>The real length of this frame as the host gave it, uncut however long it stalled.</summary>
    public float WaitedDelta { get; private set; }

    public long FrameCount { get; private set; }

    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    internal void Advance(double realSeconds, bool watched)
    {
        var real = Math.Clamp(realSeconds, 0, LongestFrame);
        var scaled = real * Scale;
        (RealDelta, Delta) = ((float)real, (float)scaled);
        Real += real;
        Seen += watched ? real : 0;
        var waited = Math.Max(0, realSeconds);
        WaitedDelta = (float)waited;
        Waited += waited;
        Now += scaled;
        unstepped += scaled;
        FrameCount++;
    }

    internal bool NextFixedStep()
    {
        var due = unstepped >= FixedStep - 1e-9;
        unstepped -= due ? FixedStep : 0;
        return due;
    }
}
