using System.Diagnostics;
using SDL;

namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// With the full log, writes how long the frames took while the mouse was held down: what a player gets who drags the city.
/// </summary>
internal sealed class DragTimes(bool logs)
{
    private readonly List<double> frames = [];
    private long start;
    private long lastDrawn;
    private bool held;

    public void Watch(in SDL_Event e)
    {
        if (!logs || e.button.button != SDL3.SDL_BUTTON_LEFT)
        {
            return;
        }

        if (e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
        {
            (held, start, lastDrawn) = (true, Stopwatch.GetTimestamp(), 0);
            frames.Clear();
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP && held)
        {
            held = false;
            Log.Debug(Describe(Stopwatch.GetElapsedTime(start).TotalSeconds, frames));
        }
    }

    public void Drawn()
    {
        if (held)
        {
            var now = Stopwatch.GetTimestamp();
            if (lastDrawn != 0)
            {
                frames.Add(Stopwatch.GetElapsedTime(lastDrawn, now).TotalMilliseconds);
            }

            lastDrawn = now;
        }
    }

    /// <summary>The line that the log is given for a drag.</summary>
    internal static string Describe(double seconds, IReadOnlyList<double> frames)
    {
        if (frames.Count == 0)
        {
            return $"A drag of {seconds:0.0} s drew no frames.";
        }

        var sorted = frames.Order().ToArray();
        var median = sorted[sorted.Length / 2];
        var high = sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.95))];
        return string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"A drag of {seconds:0.0} s drew {sorted.Length + 1} frames: median {median:0.0} ms, 95th percentile {high:0.0} ms.");
    }
}
