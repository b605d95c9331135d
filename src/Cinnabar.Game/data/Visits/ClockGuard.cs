using System.Globalization;

namespace Cinnabar.Game.Data;

/// <summary>
/// The wall clock as the save may trust it: forwards only, and never twice over the same stretch. When the clock goes back,
/// every moment in the record goes back with it, so that nothing lasts longer for it; the time it went back by is owed, and
/// the clock must run that far again before an absence earns anything.
/// </summary>
public static class ClockGuard
{
    /// <summary>A clock set wrong by more than this costs a player who puts it right no more than this.</summary>
    private static readonly TimeSpan MostOwed = TimeSpan.FromDays(2);

    private static (PlayerInfo Player, DateTime Latest)? seen;

    /// <summary>Brings the record up to the present moment. Cheap enough for every frame.</summary>
    public static void Observe(PlayerInfo player)
    {
        var now = TruncatedToSeconds(TimeUtils.GetDateTime());
        var latest = seen is { } last && last.Player == player ? last.Latest : Latest(player) ?? now;
        if (now == latest)
        {
            return;
        }

        if (now < latest)
        {
            var gap = latest - now;
            player.clockOwedSeconds = Math.Min(player.clockOwedSeconds + gap.TotalSeconds, MostOwed.TotalSeconds);
            StoredDates.ForEach(player, (ref date) => Move(ref date, -gap));
        }
        else if (player.clockOwedSeconds > 0)
        {
            // The absences that span the owed time are shortened by it, as if the record had been moved on with the clock.
            var repaid = TimeSpan.FromSeconds(Math.Min(player.clockOwedSeconds, (now - latest).TotalSeconds));
            player.clockOwedSeconds -= repaid.TotalSeconds;
            foreach (var city in player.cities)
            {
                Move(ref city.lastStayTime, repaid, now);
            }
        }

        player.latestTime = TimeUtils.GetDateTimeStr(now);
        seen = (player, now);
    }

    /// <summary>The latest moment recorded; for a record from before the guard, the latest stay in a city.</summary>
    private static DateTime? Latest(PlayerInfo player) =>
        Read(player.latestTime) ?? player.cities.Select(city => Read(city.lastStayTime)).Max();

    private static void Move(ref string date, TimeSpan by, DateTime? notPast = null)
    {
        if (Read(date) is { } moment && moment.Ticks + by.Ticks > 0 && moment.Ticks + by.Ticks < DateTime.MaxValue.Ticks)
        {
            var moved = moment + by;
            date = TimeUtils.GetDateTimeStr(notPast is { } limit && moved > limit ? limit : moved);
        }
    }

    private static DateTime? Read(string? date) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, out var moment) ? moment : null;

    private static DateTime TruncatedToSeconds(DateTime moment) => moment.AddTicks(-(moment.Ticks % TimeSpan.TicksPerSecond));
}
