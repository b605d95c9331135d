/*
 * Reads the current city's zones, rooms and room items at each call and turns what can be bought
 * into Purchase records. Offers lists them all for Budget to compare, while StepTowards finds the
 * one that brings a quest on. Both leave out sites above the player's rank, but neither looks at
 * whether the player has the money: that is left to Purchase.IsAffordable.
 */
using Cinnabar.Tools.Lint;

namespace Cinnabar.Tools.Playtest;

/// <summary>What the current city has for sale.</summary>
internal static class Market
{
    public static int SitesPaidFor => Rooms.Count(IsPaidFor) + Prison.zones.Count(IsPaidFor);

    /// <summary>Everything that a click in the city leads to.</summary>
    public static IEnumerable<Purchase> Offers => Prison.zones.Where(IsForSale).Select(Purchase.Of)
        .Concat(Rooms.Where(room => room.CanUnlock() && IsWithinRank(room)).Select(Purchase.Of))
        .Concat(
            from room in Rooms
            where room.IsUnlocked() && room is not CarRoomCom { isCanClick: false }
            from item in room.upgradeModels
            where !item.IsMaxLv()
            select Purchase.Of(room, item));

    private static PrisonCom Prison => CityCom.inst.prison;

    private static PlayerModel Player => DataStatic.player;

    private static IEnumerable<BaseUnlockRoomCom> Rooms =>
        [.. Prison.prisonRooms, .. Prison.tortureRooms, .. Prison.lifeRooms, Prison.cleanRoom, Prison.carRoom];

    /// <summary>Where the quest strip leads; null when the quest has to be waited for.</summary>
    public static Purchase? StepTowards(BaseQuest quest)
    {
        if (QuestGoal.Of(quest.questType) is not { } goal)
        {
            return null;
        }

        // The first matching room that is locked or has a lagging item decides. An unlocked room
        // got through the filter only by a lagging item, so the Find below cannot come back null.
        // A locked LifeRoomCom is reached by buying the zone that holds it, other rooms directly.
        // A room already counting down gives null, as there is nothing left to pay.
        var step = Rooms
            .Where(room => Player.GetRoomTypeById(room.GetDataId()) == goal.Room && room.unlockableObjs.Exists(Counts))
            .FirstOrDefault(room => !room.IsUnlocked() || room.unlockableObjs.Exists(Lags)) switch
        {
            null => null,
            var room when room.IsUnlocked() => Purchase.Of(room, room.unlockableObjs.Find(Lags)!.upgradeModel),
            LifeRoomCom hall =>
                Prison.zones.Find(zone => zone.ContainRooms(hall) && IsForSale(zone)) is { } plot ? Purchase.Of(plot) : null,
            var room => !IsPaidFor(room) && IsWithinRank(room) ? Purchase.Of(room) : null,
        };
        return step is null ? null : step with { IsForQuest = true };

        bool Counts(BaseUpgradeCom item) => goal.Matches(item.upgradeType);

        // With a limit of 3, an item at level 2 lags and one at level 3 does not. For a goal that
        // is not furniture none lags, so only locked rooms are picked.
        bool Lags(BaseUpgradeCom item) => goal.IsFurniture && Counts(item) && item.level < quest.GetLimitInt();
    }

    /// <summary>
    /// A running countdown counts as paid, so SitesPaidFor rises at the payment and not at the
    /// opening.
    /// </summary>
    private static bool IsPaidFor(BaseUnlockRoomCom room) => room.IsUnlocked() || room.roomModel.IsCountdown();

    private static bool IsPaidFor(ZoneCom zone) => zone.IsUnlocked() || zone.model.IsCountdown();

    private static bool IsWithinRank(BaseUnlockRoomCom room) => Player.GetOfficialRank() >= room.roomModel.GetLvLimit();

    /// <summary>
    /// GoesShopping taps a zone through onClickCom, so one with that disabled is not offered.
    /// </summary>
    private static bool IsForSale(ZoneCom zone) =>
        !IsPaidFor(zone) && zone.onClickCom.Enabled && Player.GetOfficialRank() >= zone.GetLvLimit();
}
