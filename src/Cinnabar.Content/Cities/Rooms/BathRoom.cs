/*
 * Builds the bath house: scenery first, then the hangers and tubs, then the pool with its bathing
 * spots, steam and queue. The pool's place and water level come from RoomDecor, so what is drawn
 * and where people go stay together.
 */
using Cinnabar.Content.Effects;
using Cinnabar.Content.Models;
using static Cinnabar.Game.City.eUpgradeType;

namespace Cinnabar.Content.Cities;

/// <summary>The bath house: pegs along the back wall, tubs along the side, and the steaming pool in front.</summary>
public static class BathRoom
{
    private const int PoolColumns = 4, PoolRows = 3;
    /// <summary>
    /// SpotGap spreads the bathers; WadingDepth is how far the water comes up them.
    /// </summary>
    private const double SpotGap = 1.4, WadingDepth = 0.75;

    public static RoomPlan Plan => new(14, 12);

    public static BathRoomCom Build(int city, int index, CityTheme theme)
    {
        var room = new BathRoomCom();
        var site = new RoomSite(room, "BathRoom", Plan, city, theme);
        site.Decorate("BathRoom", RoomDecor.BathRoom);
        foreach (var x in (double[])[0, 3.9, -3.9])
        {
            Hanger(site, (x, 0, -5.15));
        }

        site.Item(Bath_Tub, (5.2, 0, -1.1), -90, (2, 2));
        site.Item(Bath_Tub, (5.2, 0, 2.9), -90, (2, 2));

        var (centre, size) = RoomDecor.Pool;
        site.Block(centre, size.X, size.Z);
        // Keeps walkers off the trestle that RoomDecor.BathRoom draws in this corner.
        site.Block((-5, 0, 4.6), 3, 1.6);
        // On the floor 0.7 beyond the pool's +x side, where the step is drawn: x = -2.35 + 3.4 +
        // 0.7 = 1.75.
        room.enterPoolPos = site.Inside.Mark("PoolEntry", centre + (size.X / 2 + 0.7, 0, 0));
        // At 0.55 - 0.75 = -0.2 the mark lies below the floor, and the spots under it inherit
        // that.
        room.pool = site.Inside.Mark("Pool", centre.Up(RoomDecor.PoolWater - WadingDepth)).Add<BathPoolCom>();
        for (var i = 0; i < PoolColumns * PoolRows; i++)
        {
            // Centres the grid on the pool: spot 0 is (-1.5, 0, -1) and spot 11 is (1.5, 0, 1),
            // before SpotGap. The row needs whole-number division, the halves need 2.0.
            Xyz cell = (i % PoolColumns - (PoolColumns - 1) / 2.0, 0, i / PoolColumns - (PoolRows - 1) / 2.0);
            room.pool.bathPosList.Add(room.pool.Owner.Mark($"Spot{i}", cell * SpotGap).Add<BaseObjectCom>());
        }

        room.bathRoomEffs = site.Inside.AddChild("Steam");
        RoomSite.Put(room.bathRoomEffs, Fx.Steam(2.2f), centre.Up(RoomDecor.PoolWater));
        room.queue = site.Queue(headZ: 3.8);
        return room;
    }

    private static void Hanger(RoomSite site, Xyz place)
    {
        var hanger = site.Item<CoatHangerCom>(Bath_ClothHanger, place, solid: (3, 0.9));
        for (var i = 0; i < BathFurniture.Pegs; i++)
        {
            var peg = BathFurniture.Peg(i);
            Xyz before = (peg.X, 0, 1.1);
            var shirt = hanger.Owner.AddChild(Model.Movable("Shirt", BathFurniture.Shirt, "Shirt")).Placed(peg);
            // Hidden at first; the seat before the peg holds it in its cloths.
            shirt.SetActive(false);
            RoomSite.Seat<CoatCom>(hanger, "PrisonerBath", before, before, 180).cloths = [shirt];
        }
    }
}
