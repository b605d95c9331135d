namespace Cinnabar.Game.UI;

/// <summary>Sums with the wall-clock times at which gifts and bonuses end. A time that has passed counts as now.</summary>
public static class Deadlines
{
    public static float SecondsLeft(this DateTime end) => (float)Math.Max(0, (end - TimeUtils.GetDateTime()).TotalSeconds);

    public static DateTime ExtendedBy(this DateTime end, float seconds) =>
        (end > TimeUtils.GetDateTime() ? end : TimeUtils.GetDateTime()).AddSeconds(seconds);
}
