using System.Globalization;

namespace Cinnabar.Game.Data;

/// <summary>
/// The wall clock as the save may trust it. While the game plays, its own frames tell how far the wall clock should have
/// moved; across a close, a minimised window or a sleep, only the latest moment seen does. When the clock goes back, every
/// moment the save keeps goes back with it, so that nothing lasts longer or shorter for it, and the time it went back by is
/// owed. The next leaps forwards repay that first, moving every moment on with them, and only what is left of a leap is time
/// away. Time played, which moves the clock as it should, repays nothing.
/// </summary>
public static class ClockGuard
{
    /// <summary>
    /// The most a clock can owe. One set back further cannot be told from one put right after long ahead, and owing for it
    /// would guard against nothing, since a leap forwards past this repays whatever is owed and is time away beyond it.
    /// </summary>
    private static readonly TimeSpan MostOwed = TimeSpan.FromDays(2);

    /// <summary>Less than this is the host reading the wall clock and the length of a frame a moment apart.</summary>
    private static readonly TimeSpan Unnoticed = TimeSpan.FromSeconds(1);

    private static PlayerInfo? seenPlayer;
    private static DateTime seenWall;
    private static double seenPlayed;
    private static long writtenSecond;

    /// <summary>Brings the record up to the present moment. Cheap enough for every frame.</summary>
    public static void Observe(PlayerInfo player)
    {
        var now = Time.Wall;
        var played = World.Current.Clock.Waited;
        var expected = seenPlayer == player ? seenWall.AddSeconds(played - seenPlayed) : Latest(player) ?? now;
        (seenPlayer, seenWall, seenPlayed) = (player, now, played);
        // In whole seconds, as the record keeps its moments: fractions would be lost from them a little at every swing.
        var swing = TimeSpan.FromSeconds(Math.Round((now - expected).TotalSeconds));
        if (swing.Duration() >= Unnoticed)
        {
            Swung(player, swing);
        }

        // The record keeps whole seconds, so that it is written only when it changes.
        if (now.Ticks / TimeSpan.TicksPerSecond != writtenSecond)
        {
            writtenSecond = now.Ticks / TimeSpan.TicksPerSecond;
            player.latestTime = TimeUtils.GetDateTimeStr(now);
        }
    }

    private static void Swung(PlayerInfo player, TimeSpan swing)
    {
        if (swing < TimeSpan.Zero)
        {
            if (-swing <= MostOwed)
            {
                player.clockOwedSeconds = Math.Min(player.clockOwedSeconds - swing.TotalSeconds, MostOwed.TotalSeconds);
            }

            Move(player, swing);
        }
        else if (player.clockOwedSeconds > 0)
        {
            var repaid = Math.Min(player.clockOwedSeconds, swing.TotalSeconds);
            player.clockOwedSeconds -= repaid;
            Move(player, TimeSpan.FromSeconds(repaid));
        }
    }

    /// <summary>Moves every moment kept, in the save and in the game's hands, as far as the clock moved unaccountably.</summary>
    private static void Move(PlayerInfo player, TimeSpan by)
    {
        StoredDates.Edit move = (ref date) => date = Moved(date, by);
        StoredDates.ForEach(player, move);
        var history = Mgr.saveMgr.Load<PlayerRecordInfo>();
        StoredDates.ForEach(history, move);
        Mgr.saveMgr.Save(history);
        if (DataStatic.playerRecord?.info is { } held && held != history)
        {
            StoredDates.ForEach(held, move);
        }

        GameEvents.OnClockMoved.Raise(by);
    }

    /// <summary>The latest moment recorded; for a record from before the guard, the latest stay in a city.</summary>
    private static DateTime? Latest(PlayerInfo player) =>
        Read(player.latestTime) ?? player.cities.Select(city => Read(city.lastStayTime)).Max();

    private static string Moved(string date, TimeSpan by) =>
        Read(date) is { } moment && moment.Ticks + by.Ticks > 0 && moment.Ticks + by.Ticks < DateTime.MaxValue.Ticks
            ? TimeUtils.GetDateTimeStr(moment + by)
            : date;

    private static DateTime? Read(string? date) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, out var moment) ? moment : null;
}
