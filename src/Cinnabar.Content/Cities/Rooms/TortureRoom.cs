using Cinnabar.Content.Effects;
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;
using static Cinnabar.Game.City.eUpgradeType;

namespace Cinnabar.Content.Cities;

/// <summary>The six rooms of correction, each with three devices of its own kind.</summary>
public static class TortureRoom
{
    /// <summary>The local positions between which <see cref="WaterTorturePlaneCom"/> moves its surface.</summary>
    internal static readonly Xyz WaterSunk = (1.78, -2, 0), WaterRaised = (1.78, 0.7, 0);

    private static readonly Action<RoomSite>[] Fittings = [Water, Chili, Mill, Paddle, Wheel, PullUp];

    /// <summary>
    /// Three corners of the room; the fourth, nearest the camera, stays open. The two at the back stand far enough off the
    /// back wall for the sacks beyond the pusher's round.
    /// </summary>
    private static readonly Xyz[] Corners = [(2.4, 0, -2.2), (-2.3, 0, -2.2), (2.5, 0, 2.1)];

    public static RoomPlan Plan => new(10, 10);

    public static TortureRoomCom Build(int city, int index, CityTheme theme)
    {
        var room = new TortureRoomCom();
        var site = new RoomSite(room, $"TortureRoom{index + 1}", Plan, city, theme);
        Fittings[index](site);
        room.queue = site.Queue(headZ: 3.6);
        site.Block((-3.7, 0, 3.4), 1.6, 2.2);
        return room;
    }

    private static void Water(RoomSite site)
    {
        site.Decorate("WaterRoom", RoomDecor.WaterRoom);
        site.Block(RoomDecor.Basin.Centre, RoomDecor.Basin.Size.X, RoomDecor.Basin.Size.Z);

        var basin = site.Inside.Mark("Basin", RoomDecor.Basin.Centre.Up(RoomDecor.Basin.Size.Y - 0.08) - WaterRaised);
        var surface = basin.AddChild(Model.Movable("Surface", RoomDecor.BasinWater, "BasinWater")).Placed(WaterSunk);
        surface.Need<MeshRenderer>().CastsShadow = false;
        var plane = basin.Add(new WaterTorturePlaneCom { waterPlane = surface });
        foreach (var x in (double[])[0, -2.9, 2.9])
        {
            // The prisoner waits by his tub halfway between his guard and the next one, as the camera sees them: nearer either,
            // he stood half inside him. The guard stands a step off the basin, where his bucket was in its rim.
            Xyz place = (x, 0, -3.3), guard = (0.3, 0, 2.2);
            var device = Device<WaterTortureCom>(site, Torture_Water, place, "PrisonerWater", approach: (-1.2, 0, 2.1));
            device.waterEff = RoomSite.Put(device.Owner, Fx.WaterSplash(), (0, 1.9, 0.1));
            device.waterTortureGuard = RoomSite.Put(device.Owner, PersonTemplates.WaterGuard(), guard, 180);

            // The guard stands on the walk along the basin, from one tub to the next: prisoners go round him.
            site.Block(place + guard, 0.6, 0.6);
            device.unlockedGo = device.waterTortureGuard.Owner;
            plane.waterTortures.Add(device);
        }
    }

    private static void Chili(RoomSite site)
    {
        site.Decorate("ChiliRoom", RoomDecor.ChiliRoom);
        foreach (var place in (Xyz[])[(1.6, 0, -3.2), (-2.2, 0, -3.2), (3.3, 0, 1.6)])
        {
            var yaw = place.Z > 0 ? -90 : 0;
            var device = Device<ChiliTortureCom>(site, Torture_Chili, place, "PrisonerPunishment1", (-1.45, 0, 0.6), yaw,
                (1.6, 2.4));
            device.chiliGos = [.. device.levels.Select(level => level.Children[0])];
            device.chiliPos = [.. device.levels.Select(_ => Vector3.Zero)];
            device.chiliRot = [.. device.chiliPos];
            device.smokeEff = RoomSite.Put(device.Owner, Fx.ChiliSmoke(), (0, 1.9, 0));
        }
    }

    private static void Mill(RoomSite site)
    {
        site.Decorate("MillRoom", RoomDecor.MillRoom);
        foreach (var place in Corners)
        {
            var device = Device<MilingTortureCom>(site, Torture_Mill, place, "PrisonerMilling", (-1, 0, 1.55), solid: (2.2, 2.2));

            // The pusher rides on this, which unlike the level objects is never switched off.
            var carrier = device.Owner.AddChild("Carrier");
            carrier.AddChild(device.prisonerAnimPos[0]).Placed((-0.62, 0, 1.35), 78);
            device.Owner.Need<DeviceMotion>().parts.Add(carrier);
        }
    }

    private static void Paddle(RoomSite site)
    {
        site.Decorate("PaddleRoom", RoomDecor.PaddleRoom);
        foreach (var place in (Xyz[])[(2.2, 0, -2.5), (-2.5, 0, -2.5), (2.5, 0, 2)])
        {
            Device<AssTortureCom>(site, Torture_Ass, place, "PrisonerPunishment2", (-1, 0, 0), 90, (0.9, 2.6));
            site.Block(place + (0, 0, -1), 0.9, 1.3);
        }
    }

    private static void Wheel(RoomSite site)
    {
        site.Decorate("WheelRoom", RoomDecor.WheelRoom);
        foreach (var place in (Xyz[])[(2.2, 0, -3.2), (-2.2, 0, -3.2), (2.7, 0, 1.6)])
        {
            var device = Device<WheelTortureCom>(site, Torture_Wheel, place, "PrisonerPunishment3", (1.3, 0, 0), -90, (1.7, 2.9));
            device.prisonerAnimPos[0].LocalPosition = WheelDevice.Hub.Up(-WheelDevice.Radius);
        }
    }

    private static void PullUp(RoomSite site)
    {
        site.Decorate("PullUpRoom", RoomDecor.PullUpRoom);
        foreach (var place in (Xyz[])[(1.7, 0, -3.3), (-2.4, 0, -3.3), (3.2, 0, 1.6)])
        {
            Device<ThickTortureCom>(site, Torture_Pullup, place, "PrisonerPunishment4", (0, 0, 1.1), place.Z > 0 ? -90 : 0,
                (2.4, 1.3));
        }
    }

    private static T Device<T>(
        RoomSite site, eUpgradeType kind, Xyz place, string clip, Xyz approach, double yaw = 0, (double, double)? solid = null)
        where T : BaseTortureCom, new()
    {
        var device = site.Item<T>(kind, place, yaw, solid);
        var levels = device.levels.Count;
        device.triggerPos = device.Owner.Mark("Approach", approach);
        device.prisonerAnimNames = [.. Enumerable.Repeat(clip, levels)];
        device.prisonerAnimPos = [.. Enumerable.Repeat(device.Owner.AddChild("User"), levels)];
        device.envAnims = ItemModels.Motion(kind, device.levels) is { period: > 0 } motion
            ? [.. Enumerable.Repeat(device.Owner.Add(motion), levels)]
            : [];
        return device;
    }
}
