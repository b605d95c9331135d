using Cinnabar.Content.Models;
using Cinnabar.Game.Data;

namespace Cinnabar.Content.Cities;

internal sealed partial class RoomSite
{
    private const int CityIdStep = 10000, KindIdStep = 100;

    /// <summary>The ids of an item's level rows. The table alone decides how many levels there are.</summary>
    public List<int> LevelIds(eUpgradeType kind)
    {
        var first = (city + 1) * CityIdStep + (int)kind * KindIdStep;
        var known = DicStatic.upgrades.Select(row => row.Id).Where(id => id / KindIdStep == first / KindIdStep).ToHashSet();
        List<int> ids = [.. Enumerable.Range(first, KindIdStep).TakeWhile(known.Contains)];
        return ids.Count > 0
            ? ids
            : throw new InvalidDataException($"UpgradeData has no row {first}, for {kind} in city {city}.");
    }

    /// <summary>Adds the room's next item. Saves know items by this order.</summary>
    /// <param name="solid">The width and depth, about its origin and before it is turned, that walkers keep out of.</param>
    public T Item<T>(eUpgradeType kind, Xyz position, double yaw = 0, (double Width, double Depth)? solid = null)
        where T : BaseUpgradeCom, new()
    {
        var owner = Inside.Mark($"{kind}_{room.unlockableObjs.Count}", position, yaw);
        var item = owner.Add(new T { upgradeType = kind, ids = LevelIds(kind) });
        for (var level = 0; level < item.ids.Count; level++)
        {
            var model = owner.AddChild(ItemModels.Build(kind, Grade.Of(level, item.ids.Count), yaw)).Placed(default, -yaw);
            model.Name = $"Level{level}";
            model.SetActive(false);
            item.levels.Add(model);
        }

        if (solid is var (width, depth))
        {
            Block(owner, default, width, depth);
        }

        room.unlockableObjs.Add(item);
        return item;
    }

    /// <summary>Adds an item that nobody uses directly.</summary>
    public BaseUpgradeCom Item(eUpgradeType kind, Xyz position, double yaw = 0, (double Width, double Depth)? solid = null) =>
        Item<BaseUpgradeCom>(kind, position, yaw, solid);

    /// <summary>Adds a seat, alike on every level, to a group. Its user walks up to <paramref name="approach"/> first.</summary>
    public static T Seat<T>(GroupInteractiveCom group, string clip, Xyz place, Xyz approach, double yaw)
        where T : NoLevelInteractiveCom, new()
    {
        var owner = group.Owner.Mark($"Seat{group.interactives.Count}", place, yaw);
        var seat = owner.Add(new T { prisonerAnimNames = [clip], prisonerAnimPos = [owner], envAnims = [] });
        seat.triggerPos = group.Owner.Mark($"{owner.Name}Approach", approach, yaw);
        group.interactives.Add(seat);
        return seat;
    }
}
