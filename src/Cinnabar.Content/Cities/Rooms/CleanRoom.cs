/*
 * Builds the cleaners' room: the scenery, four pieces of gear, and the spot where the cleaner
 * stands.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;
using static Cinnabar.Game.City.eUpgradeType;

namespace Cinnabar.Content.Cities;

/// <summary>The cleaners' room: their gear round the walls, and the washing out to dry.</summary>
public static class CleanRoom
{
    public static RoomPlan Plan => new(10, 10);

    public static CleanRoomCom Build(int city, int index, CityTheme theme)
    {
        var room = new CleanRoomCom { cleanerPrefab = PersonTemplates.Cleaner() };
        var site = new RoomSite(room, "CleanRoom", Plan, city, theme);
        site.Decorate("CleanRoom", RoomDecor.CleanRoom);
        site.Item(Clean_Broom, (-2.4, 0, -4.3), solid: (2.8, 1));
        site.Item(Clean_Cabinet, (4.1, 0, 2.4), -90, (2.2, 0.9));
        site.Item(Clean_Car, (-2.5, 0, 0), solid: (2.6, 1.4));
        site.Item(Clean_WaterPool, (2.4, 0, -2.2), solid: (2.2, 2.2));
        // Covers the wash bucket that RoomDecor.CleanRoom draws at (-3.5, 0, 3.4), which is
        // scenery and so blocks nobody by itself; move the two together.
        site.Block((-3.6, 0, 3.5), 1.8, 1.8);
        // Open floor, clear of the solid ground given to the gear above.
        room.cleanerPos = site.Inside.Mark("CleanerPos", (0.6, 0, 1.6));
        return room;
    }
}
