namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// How often the loop plays and draws, by what the player can see of the window. Drawing is nearly all that a frame costs, so
/// a window that another covers wholly draws nothing, and one that has lost the focus draws a few frames a second, unless the
/// pointer has just moved over it. The logic plays on at least as often as the headless games that test every timer and daily
/// window.
/// </summary>
/// <remarks>
/// X11 tells when a window is covered, unless a compositor draws the windows, and so does macOS; Windows and Wayland do not,
/// and there a covered window draws as one that has lost the focus.
/// </remarks>
public sealed class Pacing
{
    /// <summary>Frames of logic a second while the window draws less than that.</summary>
    public const double LogicRate = 30;

    /// <summary>Frames drawn a second while another window has the focus.</summary>
    public const double GlanceRate = 4;

    /// <summary>Seconds for which the pointer's moving, wheeling or pressing over a window behind brings it in full.</summary>
    public const double Attention = 2;

    /// <summary>A frame is drawn when this share of its period has passed, for the loop wakes a little early or late.</summary>
    private const double DueShare = 0.9;

    private double sinceDrawn = double.PositiveInfinity;
    private double sincePointed = double.PositiveInfinity;

    public bool Focused { get; set; } = true;

    public bool Covered { get; set; }

    /// <summary>Whether the window is drawn at the display's full rate.</summary>
    public bool InFull => !Covered && (Focused || sincePointed < Attention);

    /// <summary>Frames drawn a second, given the rate that the display and the game allow.</summary>
    public double DrawRate(double fullRate) => Covered ? 0 : InFull ? fullRate : Math.Min(GlanceRate, fullRate);

    /// <summary>Seconds from the start of one frame to the start of the next.</summary>
    public double Period(double fullRate) => 1 / (InFull ? fullRate : Math.Max(LogicRate, DrawRate(fullRate)));

    /// <summary>Asks for the next frame to be drawn, whatever the rate: the window has just come into sight.</summary>
    public void Expose() => sinceDrawn = double.PositiveInfinity;

    /// <summary>The pointer moved, wheeled or pressed over the window.</summary>
    public void Pointed() => sincePointed = 0;

    /// <summary>Counts a frame of this many seconds, and answers whether it is drawn. In full, every frame is.</summary>
    public bool Draws(double seconds, double fullRate)
    {
        sinceDrawn += seconds;
        sincePointed += seconds;
        var rate = DrawRate(fullRate);
        if (!InFull && (rate <= 0 || sinceDrawn < DueShare / rate))
        {
            return false;
        }

        sinceDrawn = 0;
        return true;
    }
}
