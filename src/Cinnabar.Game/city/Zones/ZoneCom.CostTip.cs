namespace Cinnabar.Game.City;

public sealed partial class ZoneCom
{
    private const int NoMark = 0;
    private const int UnlockMark = 1;
    private const int UpgradeMark = 2;

    /// <summary>The unlocked room with the cheapest next purchase in coins; the first wins a tie.</summary>
    public BaseUnlockRoomCom? GetTheLowestPriceUpgradeOrUnlockRoom()
    {
        BaseUnlockRoomCom? cheapest = null;
        var lowestPrice = int.MaxValue;
        foreach (var room in containRooms)
        {
            if (room.IsUnlocked() && room.GetLowestPriceUpgradeOrUnlockObjModel()?.GetUpgradeCost() is { } price
                && price < lowestPrice)
            {
                (cheapest, lowestPrice) = (room, price);
            }
        }

        return cheapest;
    }

    public void RefreshZoneCostTip()
    {
        if (zoneTip.IsAlive() && TutorialMgr.ForceTutorialFinish() && GetTheLowestPriceUpgradeOrUnlockRoom() is { } room)
        {
            zoneTip.SetProgress(offsetCostTip, room.Owner, MarkFor(room.GetLowestPriceUpgradeOrUnlockObjModel()), true);
        }
    }

    private static int MarkFor(UpgradeModel? item) =>
        item is null || item.IsMaxLv() || DataStatic.player.GetCurrentCityCoin() < item.GetUpgradeCost() ? NoMark
        : item.IsLocked ? UnlockMark
        : UpgradeMark;
}
