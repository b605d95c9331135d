/*
 * Brings a saved city back within what a newly made city allows. The player's repair pairs saved
 * cities with fresh ones; from there control passes down through the prison to its rooms and
 * zones, each beside its fresh counterpart. Ids and indexes come from the fresh side, because the
 * models look up design rows and rooms by them, while balances, times and levels keep the player's
 * figures within bounds. The merit check in the player's repair runs afterwards and counts levels
 * from these rooms, so it needs them present and of the right length.
 */
namespace Cinnabar.Game.Data;

// A city has the shape of a new one: the same rooms in the same order, each with the same items.
public static partial class SaveMending
{
    private static void Mend(this Mender mender, CityInfo city, CityInfo fresh)
    {
        mender.Set(ref city.id, fresh.id);
        mender.Set(ref city.courtInfo.id, fresh.courtInfo.id);
        mender.Set(ref city.waitingRoomInfo.id, fresh.waitingRoomInfo.id);
        mender.Fit(ref city.waitingRoomInfo.chairs, fresh.waitingRoomInfo.chairs);
        // A missing list becomes an empty one first, so the removal below has a list to walk.
        mender.Set(ref city.waitingRoomInfo.waitingCases, city.waitingRoomInfo.waitingCases ?? []);
        mender.Remove(city.waitingRoomInfo.waitingCases, id => !DicStatic.GetAllEvts().Exists(row => row.Id == id));
        var bench = city.waitingRoomInfo.benchCase;
        // A case that the event table no longer holds leaves the bench at 0.
        mender.Set(ref city.waitingRoomInfo.benchCase, DicStatic.GetAllEvts().Exists(row => row.Id == bench) ? bench : 0);
        mender.Clamp(ref city.coin, 0, int.MaxValue);
        mender.Set(ref city.untoldIncome, city.untoldIncome ?? []);
        // Untold income stays only with a positive sum and one of the three known titles; a sum of
        // 0 is dropped even if its title is known.
        mender.Remove(city.untoldIncome, sum => sum is null || sum.money <= 0
            || sum.title is not (UntoldIncome.Hourly or UntoldIncome.Salary or UntoldIncome.Release));
        mender.Clamp(ref city.currentTime, 0, ClockCom.DayLength + 1);
        mender.Date(ref city.lastStayTime, optional: true, most: TimeSpan.Zero);
        mender.Date(ref city.lastAddRewardTime, optional: true, most: TimeSpan.Zero);
        // Has no zero limit, unlike the two times above: despite its name the field holds the
        // bonus's end, which lies ahead while the bonus runs.
        mender.Date(ref city.cleanerSpeedupBuffStartTime, optional: true);
        mender.Clamp(ref city.immortalInfo.secondsLeft, 0, Const.XIANREN_DURATION);
        mender.Mend(city.prisonInfo, fresh.prisonInfo);
        foreach (var prisoner in city.prisoners)
        {
            mender.Clamp(ref prisoner.civivalue, 0, Const.MAX_CIVIVALUE);
            mender.Clamp(ref prisoner.hp, 0, float.MaxValue);
        }
    }

    private static void Mend(this Mender mender, PrisonInfo prison, PrisonInfo fresh)
    {
        mender.Set(ref prison.id, fresh.id);
        // A missing room is replaced by the fresh one itself, before the repair below reads its
        // fields.
        mender.Set(ref prison.carRoom, prison.carRoom ?? fresh.carRoom);
        mender.Set(ref prison.cleanRoom, prison.cleanRoom ?? fresh.cleanRoom);
        mender.Mend(prison.carRoom, fresh.carRoom);
        mender.Mend(prison.cleanRoom, fresh.cleanRoom);
        mender.Pair(prison.prisonRooms, fresh.prisonRooms, (room, model) =>
        {
            mender.Mend(room, model);
            mender.Set(ref room.queueIndex, model.queueIndex);
        });
        mender.Pair(prison.tortureRooms, fresh.tortureRooms, (room, model) =>
        {
            mender.Mend(room, model);
            mender.Set(ref room.queueIndex, model.queueIndex);
        });
        mender.Pair(prison.lifeRooms, fresh.lifeRooms, (room, model) =>
        {
            mender.Mend(room, model);
            mender.Set(ref room.queueIndex, model.queueIndex);
        });
        mender.Pair(prison.zones, fresh.zones, (zone, model) =>
        {
            mender.Set(ref zone.id, model.id);
            mender.Set(ref zone.dataId, model.dataId);
            // A finish time is required only while the zone is being built.
            mender.Date(ref zone.countdownTime, optional: !zone.isCountdown);
        });
    }

    private static void Mend(this Mender mender, RoomInfo room, RoomInfo fresh)
    {
        mender.Set(ref room.dataIndex, fresh.dataIndex);
        mender.Fit(ref room.objLvs, fresh.objLvs);
        mender.Date(ref room.countdownTime, optional: !room.isCountdown);
    }

    /// <summary>One level for each item, and none lower than it starts at.</summary>
    private static void Fit(this Mender mender, ref int[] levels, int[] fresh)
    {
        levels ??= [];
        var count = levels.Length;
        mender.Set(ref count, fresh.Length, "the number of items");
        // Saved levels [3, 2] against fresh [0, -1, -1] become [3, 2, -1]: what was bought stays
        // and the missing tail starts fresh. With four saved against three, the fourth is cut and
        // nothing is appended.
        levels = [.. levels.Take(count), .. fresh.Skip(levels.Length)];
        for (var i = 0; i < count; i++)
        {
            // The floor is the item's own starting level, so -5 becomes -1 where the item starts
            // locked and 0 where it starts bought.
            mender.Clamp(ref levels[i], fresh[i], int.MaxValue);
        }
    }
}
