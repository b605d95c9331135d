/*
 * Turns a talk point or follow point into a world position by looking up the matching object in
 * the current city's court or prison at the moment of the call, so the answer reflects the rooms
 * and beds as they then are.
 */
namespace Cinnabar.Game.Tutorial;

/// <summary>Finds the places where the camera steps end, in the current city.</summary>
internal static class EndPoints
{
    /// <summary>
    /// The range arm casts by number, so the members from PrisonEntrance to ServiceQueue must keep
    /// equal values in both enums; the three arms above it map by name.
    /// </summary>
    public static Vector3 Of(eTalkPoint point) => point switch
    {
        eTalkPoint.CarriageStop => Of(eFollowPoint.CarriageStop),
        eTalkPoint.FirstBed => Of(eFollowPoint.FirstBed),
        eTalkPoint.WaitingRoom => Of(eFollowPoint.WaitingRoom),
        >= eTalkPoint.PrisonEntrance and <= eTalkPoint.ServiceQueue => Of((eFollowPoint)point),
        _ => Vector3.Zero,
    };

    public static Vector3 Of(eFollowPoint point)
    {
        var court = CityCom.inst.court;
        var prison = court.prison;
        // Only the chosen arm runs, so UsedBed needs a bed in use in the first prison room only
        // when that point is asked for. The null fallback below doesn't cover an empty list.
        var place = point switch
        {
            eFollowPoint.WaitingRoom => court.queue.queuePos[1],
            eFollowPoint.Bench => court.standingPosB,
            eFollowPoint.PrisonEntrance => prison.enterPos,
            eFollowPoint.UsedBed => prison.prisonRooms[0].GetUsedBeds()[0].Owner,
            eFollowPoint.PrisonExit => prison.outPos,
            eFollowPoint.TortureQueue => prison.tortureRooms[0].queue.queuePos[0],
            eFollowPoint.ServiceQueue => prison.lifeRooms[0].queue.queuePos[0],
            eFollowPoint.CarriageStop => prison.carRoom.carriageRouter.enterRouter.routers[2],
            eFollowPoint.FirstBed => prison.prisonRooms[0].GetUnlockedItems()[0].Owner,
            _ => null,
        };
        return place?.Position ?? Vector3.Zero;
    }
}
