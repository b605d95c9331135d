using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>Dresses rooms for pictures, without a save or a running game behind them.</summary>
public static class Showroom
{
    private const string Bathing = "PrisonerBath";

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

        room.Owner.GetBelow<WaterTorturePlaneCom>()?.waterPlane.Placed(TortureRoom.WaterRaised);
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

    /// <summary>Puts figures on the beds, seats and devices of a room or an item, posed as the game would pose them.</summary>
    public static SceneObject People(SceneObject tree)
    {
        // Some places stay empty, so that the furniture can be seen too.
        List<(SceneObject Place, string Clip)> uses =
        [
            .. tree.GetAllBelow<BedCom>().Take(2).Select((bed, i) => (bed.peopleLiedownPos, $"PrisonerSleep{i}")),
            .. tree.GetAllBelow<BaseLifeObjectCom>().Where(spot => spot is not (LifeObjectIdleCom or LifeObjectSitupCom))
                .Select(spot => (spot.peopleActivePos, spot.animName)),
            .. tree.GetAllBelow<InteractiveCom>().Select(device => (device.prisonerAnimPos[0], device.prisonerAnimNames[0])),
            .. tree.GetAllBelow<TableCom>().SelectMany(table => table.interactives.Take(2))
                .Select(seat => (seat.prisonerAnimPos[0], seat.prisonerAnimNames[0])),
            .. tree.GetAllBelow<BathPoolCom>().SelectMany(pool => pool.bathPosList.Where((_, i) => i % 5 % 2 == 0))
                .Select(spot => (spot.Owner, Bathing)),
        ];
        foreach (var (i, (place, clip)) in uses.Index())
        {
            var look = Civilians.All[i % Civilians.All.Count];
            place.AddChild(Puppet.Posed(clip == Bathing ? look.InBath() : look.InPrison(), clip, i * 0.23f % 1));
        }

        foreach (var shirt in tree.GetAllBelow<CoatCom>().Take(uses.Count).SelectMany(peg => peg.cloths))
        {
            shirt.SetActive(true);
        }

        tree.Get<DiningHallCom>()?.cookerPos.AddChild(Puppet.Posed(Troupe.Cook, Chief.Cook, 0));
        tree.Get<CleanRoomCom>()?.cleanerPos.AddChild(Puppet.Posed(Troupe.Cleaner, "CleanerClean", 0));
        return tree;
    }
}
