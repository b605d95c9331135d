using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;
using static Cinnabar.Game.City.eUpgradeType;

namespace Cinnabar.Content.Cities;

/// <summary>A cell: four beds along the back wall, the tall furniture along the side, and the low pieces in front.</summary>
public static class CellRoom
{
    private const double OffSideWall = -90;

    /// <summary>The ground a stool or a box seat covers.</summary>
    private const double StoolWidth = 0.6;

    public static RoomPlan Plan => new(10, 10);

    public static PrisonRoomCom Build(int city, int index, CityTheme theme)
    {
        var room = new PrisonRoomCom();
        var site = new RoomSite(room, $"PrisonRoom_left {index + 1}", Plan, city, theme);
        site.Decorate("Cell", RoomDecor.Cell);
        Bed(room, site, 1.6);
        Bed(room, site, -0.15);
        Toilet(room, site);
        var table = site.Item(Room_Table, (-0.5, 0, 1.1), solid: (1.1, 1.1));
        Activity<LifeObjectReadCom>(room, table, "PrisonerRead", Stool(table, (0, 0, -0.6 - Seating.Reach)), (0, 0, -1.75))
            .bookPrefab = HandProps.Book();

        // The better tables bring a second stool, at the side towards the cell's middle.
        Stool(table, (0.6 + Seating.Reach, 0, 0));
        site.Item(Room_Candle, (3.95, 0, 1.35), OffSideWall, (0.6, 0.6));
        Bed(room, site, -1.9);
        var desk = site.Item(Room_Desk, (3.3, 0, 3.2), OffSideWall, (1.6, 0.8));
        Activity<LifeObjectWriteCom>(room, desk, "PrisonerWrite", Stool(desk, (0, 0, -0.4 - Seating.Reach)), (-1.2, 0, 0.2))
            .penPrefab = HandProps.Pen();
        var bookcase = site.Item(Room_Bookcase, (4.25, 0, -2.05), OffSideWall, (1.7, 0.6));
        Activity<LifeObjectIdleCom>(room, bookcase, "", (0, 0, 1.1), (0, 0, 1.1));
        var shrine = site.Item(Room_Fokan, (4.15, 0, -0.2), OffSideWall, (1.4, 0.8));
        Activity<LifeObjectFoKanCom>(room, shrine, "PrisonerPray", (0, 0, 1.6), (0, 0, 1.6), 180);
        site.Item(Room_Flower, (4, 0, -3.75), 0, (0.8, 0.8));
        site.Item(Room_Painting, (3.2, 0, RoomPlan.Wall - Plan.Front));
        Bed(room, site, -3.65);
        Pastime(room, site, index);

        // Even a bare cell has a place to loiter for each of its four inmates, and one to move on to.
        foreach (var spot in (Xyz[])[(1.2, 0, 1.6), (-1.9, 0, -0.7), (0.9, 0, -0.7), (-1.3, 0, 2.9), (-2.2, 0, 1.3)])
        {
            var place = site.Inside.Mark("Loiter", spot);
            room.lifeObjects.Add(place.Add(new LifeObjectIdleCom { peopleEnterPos = place, peopleActivePos = place }));
        }

        Door(site);
        return room;
    }

    private static void Bed(PrisonRoomCom room, RoomSite site, double x)
    {
        var bed = site.Item<BedCom>(Room_Bed, (x, 0, -3.35), solid: (1.4, 2.3));
        bed.peopleLiedownPos = bed.Owner.Mark("Lie", (0, CellFurniture.MattressTop, 0));
        bed.triggerPos = bed.Owner.Mark("Approach", (0, 0, 1.65));
        Activity<LifeObjectSitupCom>(room, bed, "PrisonerSitup", (0, CellFurniture.MattressTop, 0), (0, 0, 1.65));
    }

    private static void Toilet(PrisonRoomCom room, RoomSite site)
    {
        // A step in from the front corner: there the corner's bars were drawn across the bucket and the shins of whoever sat
        // on it, as if he sat in the fence.
        var toilet = site.Item<ToiletCom>(Room_Toilet, (-3.2, 0, 2.7), solid: (1, 1.1));
        var spot = Activity<LifeObjectWCCom>(room, toilet, "PrisonerToilet", default, (1.1, 0, 0.3));
        (toilet.peopleSitPos, toilet.triggerPos) = (spot.peopleActivePos, spot.peopleEnterPos);
        spot.msk = toilet.Owner.AddChild(Model.Scenery("Curtain", CellFurniture.ModestyCurtain, "Curtain"));
        spot.msk.SetActive(false);
    }

    private static void Pastime(PrisonRoomCom room, RoomSite site, int index)
    {
        var item = site.Item(index % 2 == 0 ? Room_Chess : Room_WoodenDummy, (-3.5, 0, 0.4), solid: (0.9, 0.9));
        if (item.upgradeType == Room_Chess)
        {
            Activity<LifeObjectChessCom>(room, item, "PrisonerChess", Stool(item, (0, 0, -0.5 - Seating.Reach)), (0.3, 0, -1.6));
        }
        else
        {
            Activity<LifeObjectWoodenDummyCom>(room, item, "PrisonerBoxing", (0, 0, -1), (0, 0, -1));
        }
    }

    /// <summary>
    /// Keeps walkers out of the stool that stands at a place beside an item, also while the item is not yet bought, so that
    /// nobody stands where it will appear; its user is set down on it.
    /// </summary>
    private static Xyz Stool(BaseUpgradeCom item, Xyz place)
    {
        RoomSite.Block(item, place, StoolWidth, StoolWidth);
        return place;
    }

    private static T Activity<T>(PrisonRoomCom room, BaseUpgradeCom item, string clip, Xyz place, Xyz approach, double yaw = 0)
        where T : BaseLifeObjectCom, new()
    {
        var owner = item.Owner.Mark("Activity", place, yaw);
        var spot = owner.Add(new T { target = item, animName = clip, peopleActivePos = owner });
        spot.peopleEnterPos = item.Owner.Mark("ActivityApproach", approach);
        room.lifeObjects.Add(spot);
        return spot;
    }

    private static void Door(RoomSite site)
    {
        var door = site.Inside.Mark("Door", (0, 0, Plan.Front - RoomPlan.Wall / 2));
        door.Add(new BoxCollider { IsTrigger = true, Center = new(0, 1, 0.5f), Size = new((float)RoomPlan.Doorway, 2, 3.4f) });

        // The gate hangs on the outer face of the posts and opens flat against the fence: swung out square, it stood across
        // the lane, where passers-by walked through its bars. Just short of a half turn, it swings out, not into the cell.
        var leaf = door.AddChild(Model.Movable("Leaf", RoomDecor.CellGate, "CellGate"))
            .Placed((RoomPlan.Doorway / 2, 0, (RoomPlan.PostFoot / 2) + 0.03));
        door.Add(new DoorCom { doorGo = leaf, targetRot = new Vector3(0, 179, 0) });
    }
}
