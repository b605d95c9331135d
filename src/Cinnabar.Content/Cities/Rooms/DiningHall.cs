/*
 * Builds the dining hall's component tree: four tables with four seats each, a bench, a board, and
 * the cook's place at the stove. RoomSite does the wiring and adds items to the room in call
 * order, so the tables are items 0 to 3, the bench 4 and the board 5. The stove is no item: it
 * gets only an obstacle, a mark for the cook, the queue's head and the cooking effects.
 */
using Cinnabar.Content.Effects;
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;
using static Cinnabar.Game.City.eUpgradeType;

namespace Cinnabar.Content.Cities;

/// <summary>The dining hall: a kitchen along the back wall, and two tables on each side of the line for the stove.</summary>
public static class DiningHall
{
    public static RoomPlan Plan => new(14, 12);

    public static DiningHallCom Build(int city, int index, CityTheme theme)
    {
        var room = new DiningHallCom { cookerPrefab = PersonTemplates.Cook().Owner };
        var site = new RoomSite(room, "DiningHall", Plan, city, theme);
        site.Decorate("DiningHall", RoomDecor.DiningHall);
        foreach (var place in (Xyz[])[(3.9, 0, -1.2), (-3.6, 0, -1.2), (3.9, 0, 3), (-3.6, 0, 3)])
        {
            Table(site, place);
        }

        site.Item(Dining_Bench, (-4.7, 0, -4.9), solid: (3.2, 1.1));
        site.Item(Dining_Board, (4, 0, -4.9), solid: (2.4, 1.1));

        var stove = RoomDecor.Stove;
        site.Block(stove, 3, 1.1);
        room.cookerPos = site.Inside.Mark("CookPos", stove + (0, 0, -1));
        room.queue = site.Queue(headZ: stove.Z + 1.3);
        room.workingObj = site.Inside.AddChild("Cooking");
        RoomSite.Put(room.workingObj, Fx.Steam(0.35f), stove + (-1, 1.6, 0));
        RoomSite.Put(room.workingObj, Fx.Steam(0.2f), stove + (1, 1.2, 0));
        RoomSite.Put(room.workingObj, Fx.Fire(0.45f), stove + (-0.8, 0.15, 0.65));
        // Steam and fire stay hidden until something switches this object on.
        room.workingObj.SetActive(false);
        return room;
    }

    private static void Table(RoomSite site, Xyz place)
    {
        var table = site.Item<TableCom>(Dining_Table, place, solid: (DiningFurniture.TableWidth, DiningFurniture.TableWidth));

        // The first comers take the seats that face the camera.
        foreach (var side in (int[])[180, 90, 270, 0])
        {
            // The approach lies 0.45 farther out than the seat on the same side, and the added 180
            // turns the sitter towards the table.
            RoomSite.Seat<ChairCom>(table, "PrisonerEating", DiningFurniture.SeatAt(side),
                DiningFurniture.SeatAt(side, DiningFurniture.SeatDistance + 0.45), side + 180);
        }
    }
}
