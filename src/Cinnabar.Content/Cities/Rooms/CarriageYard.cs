using Cinnabar.Content.Figures;

namespace Cinnabar.Content.Cities;

/// <summary>A stable along the back and three bays, open to the lane. The routes belong to the city's plan.</summary>
public static class CarriageYard
{
    public static RoomPlan Plan => new(14, 14, OpenFront: true);

    /// <summary>Where each carriage's horse stands, in the yard's space, facing +z.</summary>
    public static IReadOnlyList<Vector3> ParkingPlaces { get; } = [new(4.2f, 0, 3.6f), new(0, 0, 3.6f), new(-4.2f, 0, 3.6f)];

    public static CarRoomCom Build(int city, int index, CityTheme theme)
    {
        var room = new CarRoomCom
        {
            carSoldierPrefab = PersonTemplates.CarSoldier().Owner,
            driverSoldierPrefab = PersonTemplates.Driver().Owner,
        };
        var site = new RoomSite(room, "CarRoom", Plan, city, theme);
        site.Decorate("Yard", RoomDecor.Yard);
        site.Block((0, 0, -5.55), Plan.Width, 2.9);
        var carriages = site.Inside.AddChild("Carriages");
        foreach (var (i, place) in ParkingPlaces.Index())
        {
            var ids = site.LevelIds(eUpgradeType.Car_PrisonCar);
            var carriage = RoomSite.Put(carriages, CarriageTemplates.Prison($"Carriage{i + 1}", ids.Count), place);
            carriage.ids = ids;
            room.unlockableObjs.Add(carriage);
        }

        return room;
    }
}
