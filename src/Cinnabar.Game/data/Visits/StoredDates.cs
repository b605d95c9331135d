/*
 * Walks the date strings of the player's save and of the visit history, handing each to an edit by
 * reference. ClockGuard uses it to shift them together when the wall clock jumps. A new saved date
 * must be added to the matching ForEach, or it stays behind when the others move.
 */
namespace Cinnabar.Game.Data;

/// <summary>Every moment of the wall clock that the saved records keep, for edits that must reach them all.</summary>
public static class StoredDates
{
    /// <summary>
    /// Takes the string by reference because strings are immutable: the edit has to replace the
    /// field's value.
    /// </summary>
    public delegate void Edit(ref string date);

    public static void ForEach(PlayerInfo player, Edit edit)
    {
        edit(ref player.doubleRevenueEndTime);
        edit(ref player.doubleRevenueADLimitTime);
        edit(ref player.shopUIInfo.freeGemTime);
        edit(ref player.speedGaugeTime);
        for (var i = 0; i < player.positionReceiveRewardTime.Count; i++)
        {
            // A list element cannot be passed by reference, so it is copied out, edited and
            // written back.
            var collected = player.positionReceiveRewardTime[i];
            edit(ref collected);
            player.positionReceiveRewardTime[i] = collected;
        }

        foreach (var city in player.cities)
        {
            edit(ref city.lastStayTime);
            edit(ref city.lastAddRewardTime);
            edit(ref city.cleanerSpeedupBuffStartTime);
            var prison = city.prisonInfo;
            IEnumerable<RoomInfo?> rooms =
                [.. prison.prisonRooms, .. prison.tortureRooms, .. prison.lifeRooms, prison.carRoom, prison.cleanRoom];
            // The car room and clean room may be null, and OfType drops nulls before their
            // countdowns are touched.
            foreach (var room in rooms.OfType<RoomInfo>())
            {
                edit(ref room.countdownTime);
            }

            foreach (var zone in prison.zones)
            {
                edit(ref zone.countdownTime);
            }
        }
    }

    public static void ForEach(PlayerRecordInfo history, Edit edit)
    {
        edit(ref history.installGameDate);
        edit(ref history.lastLeaveGameDate);
        edit(ref history.lastSignupDate);
        edit(ref history.nextRateUsDate);
        edit(ref history.lastWatchADTime);
        edit(ref history.lastRatingPopupDateStr);
    }
}
