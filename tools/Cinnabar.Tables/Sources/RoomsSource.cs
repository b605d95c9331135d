using Cinnabar.Game.City;

namespace Cinnabar.Tables;

/// <summary>rooms.yaml: the rooms and zones that every city is made of.</summary>
public sealed class RoomsSource : Source
{
    public required List<eUpgradeType[]> CellItems { get; init; }
    public required List<Described> Cells { get; init; }
    public required List<RoomSource> TortureRooms { get; init; }
    public required List<RoomSource> LifeRooms { get; init; }
    public required eUpgradeType[] YardItems { get; init; }
    public required eUpgradeType[] CleanerItems { get; init; }
    public required float CleaningSeconds { get; init; }
    public required List<ZoneSource> Zones { get; init; }
}

/// <summary>A torture room or a service room.</summary>
public sealed class RoomSource : Described
{
    public required eUpgradeType[] Items { get; init; }
    public int Rank { get; init; } = 1;
}

/// <summary>A zone, and the positions of the rooms inside it.</summary>
public sealed class ZoneSource : Source
{
    /// <summary>Its own name; a zone of one room goes by that room's.</summary>
    public Phrase? Name { get; init; }

    public int[] Cells { get; init; } = [];
    public int[] TortureRooms { get; init; } = [];
    public int[] LifeRooms { get; init; } = [];

    public bool Holds(eRoomId kind, int index) => kind switch
    {
        eRoomId.PrisonRoom => Cells.Contains(index),
        eRoomId.TortureRoom => TortureRooms.Contains(index),
        eRoomId.LifeRoom => LifeRooms.Contains(index),
        _ => false,
    };
}
