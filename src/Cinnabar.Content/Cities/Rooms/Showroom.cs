namespace Cinnabar.Content.Cities;

/// <summary>Dresses rooms for pictures, without a save or a running game behind them.</summary>
public static class Showroom
{
    /// <summary>One room of a kind; <paramref name="index"/> tells the torture rooms apart.</summary>
    public static BaseUnlockRoomCom Build(eUnlockType kind, int index = 0, int city = 0)
    {
        var theme = CityTheme.Of(city);
        return kind switch
        {
            eUnlockType.PrisonRoom => CellRoom.Build(city, index, theme),
            eUnlockType.TortureRoom => TortureRoom.Build(city, index, theme),
            eUnlockType.LifeRoom => DiningHall.Build(city, index, theme),
            eUnlockType.BathRoom => BathRoom.Build(city, index, theme),
            eUnlockType.CarRoom => CarriageYard.Build(city, index, theme),
            eUnlockType.CleanRoom => CleanRoom.Build(city, index, theme),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such kind of room."),
        };
    }

    /// <summary>Shows a room open, with its first few items from their lowest level (0) to their highest (1).</summary>
    public static SceneObject Furnish(BaseUnlockRoomCom room, double quality, int items = int.MaxValue)
    {
        room.unlockedObj!.SetActive(true);
        room.lockedObj!.SetActive(false);
        room.clickabledSignal!.SetActive(false);
        foreach (var (i, item) in room.unlockableObjs.Index())
        {
            Show(item, quality).SetActive(i < items);
        }

        return room.Owner;
    }

    public static SceneObject Show(BaseUpgradeCom item, double quality)
    {
        var shown = (int)Math.Round(quality * (item.levels.Count - 1));
        foreach (var (level, model) in item.levels.Index())
        {
            model.SetActive(level == shown);
        }

        return item.Owner;
    }
}
