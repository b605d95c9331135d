namespace Cinnabar.Game.UI;

/// <summary>Sums with the wall-clock times at which builds and bonuses end. A time that has passed counts as now.</summary>
public static class Deadlines
{
    public static float SecondsLeft(this DateTime end) => (float)Math.Max(0, (end - Time.Wall).TotalSeconds);

    public static DateTime ExtendedBy(this DateTime end, float seconds) =>
        (end > Time.Wall ? end : Time.Wall).AddSeconds(seconds);

    /// <summary>
    /// A time held by the game, moved with a wall clock that was set. One that was never set stays so, and none leaves the
    /// calendar.
    /// </summary>
    public static DateTime Moved(this DateTime time, TimeSpan by) =>
        time == default || time.Ticks + by.Ticks <= 0 || time.Ticks + by.Ticks >= DateTime.MaxValue.Ticks ? time : time + by;
}
