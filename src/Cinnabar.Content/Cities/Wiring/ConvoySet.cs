using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The carriage yard with the routes of its convoy, which run to the town gate and back.</summary>
internal static class ConvoySet
{
    /// <summary>In each of the two lines that criminals wait in.</summary>
    private const int LineLength = 7;

    public static CarRoomCom Build(SceneObject prison, CityPlan plan, SceneObject staffDoor)
    {
        var yard = CarriageYard.Build(plan.Id, 0, plan.Theme);
        prison.AddChild(yard.Owner).Placed(plan.Yard);

        // From the avenue towards the yard.
        double side = -plan.CourtSide, x = plan.Yard.X;
        Xyz setDown = (x, 0, -3.5), outOfSight = (x, 0, CityPlan.TownGateZ + 2);
        var convoy = prison.AddChild("Convoy");
        var lastInLine = side * (5 + (LineLength - 1) * Marks.QueueGap);
        yard.carSoldierBirthPos = staffDoor;
        yard.prisonerQueue = convoy.Queue<QueueCom>("Criminals", -side * 90,
            Marks.Line((side * 5, 0, -5.6), (side, 0, 0), LineLength)
                .Concat(Marks.Line((lastInLine, 0, -4.2), (-side, 0, 0), LineLength)));
        yard.carriageRouter = convoy.Add(new CarriageRouterCom
        {
            carriages = [.. yard.unlockableObjs.Cast<CarriageCom>()],
            queue = yard.prisonerQueue,
            carSoldierPos1 = convoy.Mark("FrontGuard", (side * 3.4, 0, -5.8), -30),
            carSoldierPos2 = convoy.Mark("BackGuard", (lastInLine + side * 1.8, 0, -5.8), -30),
            enterRouter = convoy.Route("WayIn", outOfSight + (0, 0, -4), (x, 0, CityPlan.StreetNearZ), setDown),
        });
        foreach (var (i, place) in CarriageYard.ParkingPlaces.Index())
        {
            // A horse cannot back its cart in, so it loops round at the back of the yard.
            var (bay, turn) = (plan.Yard + (Xyz)place, place.X > 0 ? -2.2 : 2.2);
            yard.carriageRouter.outRouters.Add(convoy.Route($"WayOut{i}", bay, (x, 0, 1), outOfSight));
            yard.carriageRouter.stayRouters.Add(
                convoy.Route($"WayToBay{i}", setDown, bay + (turn, 0, -5.4), bay + (0, 0, -6.8), bay));
        }

        return yard;
    }
}
