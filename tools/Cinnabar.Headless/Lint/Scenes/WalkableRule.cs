/*
 * Measures how far the places that characters walk to lie from the scene's walkable ground. Check
 * takes the ground from the scene's first NavSurface and runs three tests through IsOff: the fixed
 * goals from Goals, a ring of points around places approached from any side, and the escort's
 * place beside the prison gate. Each failure is reported under the path of the object to move.
 */
using Cinnabar.Engine.Navigation;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A walk ends only at its goal and never times out, so every goal lies on the walkable ground, which is all of one piece.
/// </summary>
public sealed class WalkableRule : SceneRule
{
    /// <summary>A little less than the distance at which a walker counts as arrived.</summary>
    private const float Tolerance = 0.35f;

    /// <summary>
    /// Twelve points stand 30 degrees apart.
    /// </summary>
    private const int RingPoints = 12;

    public override IEnumerable<(string, string)> Check(BuiltCity city)
    {
        // Without ground there is nothing to measure against, so this one problem replaces all the
        // others.
        if (city.All<NavSurface>().FirstOrDefault()?.Ground is not { } ground)
        {
            return [("ground", "the scene has no walkable ground")];
        }

        var court = city.Director.court;
        // The court's three standing places are also in Goals, so both their centre and their ring
        // are tested, while the garbage spots get the ring alone. One bad point is enough to
        // report a centre.
        SceneObject[] circled = [court.standingPos, court.standingPosA, court.standingPosB,
            .. city.Prison.garbages.Select(spot => spot.Owner)];
        return
        [
            .. Goals(city).Where(goal => IsOff(goal.Position))
                .Select(goal => (goal.Path, $"{goal.Position:0.0} cannot be walked to")),
            .. circled.Where(centre => Ring(centre.Position).Any(IsOff))
                .Select(centre => (centre.Path, "it is approached from any side, so it needs clear ground one unit around")),
            .. new[] { city.Prison.enterPos }.Where(gate => IsOff(gate.Position + Vector3.UnitZ))
                .Select(gate => (gate.Path, "the escort's place, one unit along z from it, cannot be walked to")),
        ];

        // A goal may lie slightly off the ground: 0.3 away passes, 0.4 is reported.
        bool IsOff(Vector3 point) => Vectors.GroundDistance(ground.Nearest(point), point) > Tolerance;
    }

    /// <summary>
    /// Turns a one-unit step along z around the centre, so point 0 lies straight along z and point
    /// 3 a quarter turn from it.
    /// </summary>
    private static IEnumerable<Vector3> Ring(Vector3 centre) =>
        Enumerable.Range(0, RingPoints).Select(i => centre + Vector3.Transform(Vector3.UnitZ,
            Rotations.Yaw(360f * i / RingPoints)));

    /// <summary>
    /// City.All includes inactive objects, so places in rooms that are still locked are tested too.
    /// A new kind of destination must be added here, or this rule will not see it.
    /// </summary>
    private static SceneObject[] Goals(BuiltCity city)
    {
        var (director, prison, court, yard) = (city.Director, city.Prison, city.Director.court, city.Prison.carRoom);
        return
        [
            director.plaintiffBirthPos, director.prisonerDeadPos, director.passagerBirthPos, director.passagerDeadPos,
            director.workerWorkOffPos, director.drum.standingPos,
            court.masterHomePos, court.masterWorkingPos, court.recordPos, court.deadPos,
            court.standingPos, court.standingPosA, court.standingPosB, .. court.soldierPos,
            prison.enterPos, prison.outPos, prison.enterSoldierPos1, prison.enterSoldierPos2, prison.cleanRoom.cleanerPos,
            .. prison.bossSoldiersPosList, .. prison.standSoldiersPosList.Select(post => post.Owner),
            yard.carSoldierBirthPos, yard.carriageRouter.carSoldierPos1, yard.carriageRouter.carSoldierPos2,
            .. yard.carriageRouter.carriages.Select(carriage => carriage.triggerPos),
            .. city.All<QueueCom>().SelectMany(queue => queue.queuePos),
            .. city.All<RouterCom>().SelectMany(route => route.routers),
            .. city.All<BedCom>().Select(bed => bed.triggerPos),
            .. city.All<BaseLifeObjectCom>().Select(spot => spot.peopleEnterPos),
            .. city.All<InteractiveCom>().Select(device => device.triggerPos),
            .. city.All<NoLevelInteractiveCom>().Select(seat => seat.triggerPos),
            .. city.All<TubPosCom>().Select(seat => seat.changeClothPos),
            .. city.All<DiningHallCom>().Select(hall => hall.cookerPos),
            .. city.All<BathRoomCom>().Select(bath => bath.enterPoolPos),
            .. city.All<WalkingGuardCtrlCom>().SelectMany(patrol => patrol.waypoints),
            .. city.All<MouseRootCom>().SelectMany(mice => mice.routeList),
            .. city.All<VipTaijianCom>().SelectMany(visit => new[] { visit.birthPos, visit.stayPos }),
            .. city.All<VipWomanCom>().SelectMany(visit => new[] { visit.birthPos, visit.stayPos }),
        ];
    }
}
