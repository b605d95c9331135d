namespace Cinnabar.Game.UI;

/// <summary>Sums with the wall-clock times at which builds and bonuses end. A time that has passed counts as now.</summary>
public static class Deadlines
{
    public static float SecondsLeft(this DateTime end) => (float)Math.Max(0, (end - Time.Wall).TotalSeconds);

    public static DateTime ExtendedBy(this DateTime end, float seconds) =>
        (end > Time.Wall ? end : Time.Wall).AddSeconds(seconds);
}
