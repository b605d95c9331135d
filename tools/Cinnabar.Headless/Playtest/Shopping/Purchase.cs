namespace Cinnabar.Tools.Playtest;

/// <summary>Something for sale: a zone, a room, or the next level of an item.</summary>
/// <param name="Site">The zone or the room.</param>
/// <param name="Item">Null when the site itself is for sale.</param>
internal sealed record Purchase(Component Site, int Price, UpgradeModel? Item = null)
{
    /// <summary>A click on the quest strip leads to it.</summary>
    public bool IsForQuest { get; init; }

    public bool CostsGems => Item?.GetCurrencyType() == Currency.Gem;

    /// <summary>As a player would, the bot spends what the counter shows.</summary>
    public bool IsAffordable => Price <= (CostsGems ? DataStatic.player.GetGem() : TopPanel.SpendableCoins);

    public static Purchase Of(ZoneCom zone) => new(zone, zone.GetUnlockPrice());

    public static Purchase Of(BaseUnlockRoomCom room, UpgradeModel item) => new(room, item.GetUpgradeCost(), item);

    public static Purchase Of(BaseUnlockRoomCom room) => new(room, room.roomModel switch
    {
        PrisonRoomModel cell => cell.data.UnlockPrice,
        TortureRoomModel tortureRoom => tortureRoom.data.UnlockPrice,
        LifeRoomModel lifeRoom => lifeRoom.data.UnlockPrice,
        CleanRoomModel cleanRoom => cleanRoom.data.UnlockPrice,
        var yard => ((CarRoomModel)yard).data.UnlockPrice,
    });
}
