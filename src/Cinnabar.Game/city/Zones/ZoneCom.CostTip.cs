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
            zoneTip.SetProgress(CostTipOffset(room), room.Owner, MarkFor(room.GetLowestPriceUpgradeOrUnlockObjModel()), true);
        }
    }

    /// <summary>
    /// Over a room of correction the mark stands above the front corner that its devices leave open: over the middle, it lay on
    /// the prisoner at the device behind, as the camera sees them.
    /// </summary>
    private static readonly Vector3 OverTheOpenCorner = new(-4, 2.5f, 3.8f);

    /// <summary>Where the mark stands, from the room it names.</summary>
    public Vector3 CostTipOffset(BaseUnlockRoomCom room) => room is TortureRoomCom ? OverTheOpenCorner : offsetCostTip;

    private static int MarkFor(UpgradeModel? item) =>
        item is null || item.IsMaxLv() || DataStatic.player.GetCurrentCityCoin() < item.GetUpgradeCost() ? NoMark
        : item.IsLocked ? UnlockMark
        : UpgradeMark;
}
