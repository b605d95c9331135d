/*
 * Compares the lengths of a built scene's lists with those of the table rows they stand for. Check
 * gathers a name and two counts for each list, and Items does so for the objects of one room.
 * Every unlockable item in the scene then goes through Levels, which tests its own lists by level
 * and its upgrade ids.
 */
namespace Cinnabar.Tools.Lint;

/// <summary>Saves name rooms and items by their place in a list, so a scene's lists match the tables in length.</summary>
public sealed class SceneListsRule : SceneRule
{
    public override IEnumerable<(string, string)> Check(BuiltCity city)
    {
        var (prison, row, tables) = (city.Prison, city.PrisonRow, city.Tables);
        var convoy = prison.carRoom.carriageRouter;
        // Zip pairs rooms with ids by position and stops at the shorter list, so a surplus room
        // shows up only through the count of its own list.
        List<(string List, int Has, int Needs)> lists =
        [
            ("cells", prison.prisonRooms.Count, row.RoomIds.Length),
            ("torture rooms", prison.tortureRooms.Count, row.TortureRoomIds.Length),
            ("service rooms", prison.lifeRooms.Count, row.LifeRoomIds.Length),
            ("zones", prison.zones.Count, row.ZoneIds.Length),
            ("carriages of the convoy", convoy.carriages.Count, city.YardRow.InitCar.Length),
            ("routes out", convoy.outRouters.Count, city.YardRow.InitCar.Length),
            ("routes to park", convoy.stayRouters.Count, city.YardRow.InitCar.Length),
            .. prison.prisonRooms.Zip(row.RoomIds, (room, id) => Items(room,
                tables.m_PrisonRoomData.Single(r => r.Id == id).InitBeds)),
            .. prison.tortureRooms.Zip(
                row.TortureRoomIds, (room, id) => Items(room, tables.m_TortureRoomData.Single(r => r.Id == id).InitTorture)),
            .. prison.lifeRooms.Zip(row.LifeRoomIds, (room, id) => Items(room,
                tables.m_LifeRoomData.Single(r => r.Id == id).InitObjs)),
            Items(prison.carRoom, city.YardRow.InitCar),
            Items(prison.cleanRoom, tables.m_CleanRoomData.Single(r => r.Id == row.CleanRoomId).InitObjs),
        ];
        // A surplus is a fault as much as a shortage, because either one means that scene and
        // tables disagree on positions.
        return lists.Where(list => list.Has != list.Needs)
            .Select(list => (list.List, $"the scene has {list.Has}, the tables {list.Needs}"))
            .Concat(city.All<BaseUnlockRoomCom>().SelectMany(room => room.unlockableObjs)
                .SelectMany(item => Levels(item, tables)));
    }

    private static (string, int, int) Items(BaseUnlockRoomCom room, int[] startingLevels) =>
        ($"items of {room.Owner.Name}", room.unlockableObjs.Count, startingLevels.Length);

    private static IEnumerable<(string, string)> Levels(BaseUpgradeCom item, DataSources tables)
    {
        // GetMaxLv is read as the highest index, counted from zero, so -1 means no level and is
        // reported. Lists longer than the count pass.
        var count = item.GetMaxLv() + 1;
        if (count < 1 || item.levels.Count < count || item.ids.Count < count)
        {
            yield return (item.Owner.Path, "it needs at least one level, and an object and a row for each");
        }

        // This covers each id in the list, even one beyond the count.
        foreach (var id in item.ids.Where(id => !tables.m_UpgradeData.Exists(row => row.Id == id)))
        {
            yield return (item.Owner.Path, $"there is no upgrade row {id}");
        }

        // The shorter list decides: three levels with three clips but two places are reported.
        if (item is InteractiveCom device && Math.Min(device.prisonerAnimNames.Count, device.prisonerAnimPos.Count) < count)
        {
            yield return (item.Owner.Path, "a device needs a clip and a place for each level");
        }
    }
}
