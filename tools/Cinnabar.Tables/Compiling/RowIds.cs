using Cinnabar.Game.City;

namespace Cinnabar.Tables;

/// <summary>How generated rows are numbered. Saves and scenes hold these ids.</summary>
public static class RowIds
{
    private const int RoomsPerCity = 20;

    public static int Room(eRoomId kind, int city, int index = 0) => (int)kind * 100 + city * RoomsPerCity + index + 1;

    public static int Zone(int city, int index) => city * RoomsPerCity + index + 1;

    public static int Level(int city, eUpgradeType item, int level) => (city + 1) * 10000 + (int)item * 100 + level;
}
