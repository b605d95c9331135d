using Cinnabar.Game.City;

namespace Cinnabar.Tables;

/// <summary>
/// The tables of one language, with what the lint needs beyond them: each row's origin and each room's furniture.
/// </summary>
public sealed class CompiledTables(Wording words)
{
    private readonly Dictionary<object, Origin> origins = new(ReferenceEqualityComparer.Instance);

    public Language Language => Words.Language;

    /// <summary>The texts that the rows were given, and the translations that could not be used.</summary>
    public Wording Words { get; } = words;
    public DataSources Data { get; } = new();
    public List<RoomPlan> Rooms { get; } = [];

    public Origin OriginOf(object row) => origins[row];

    internal T Add<T>(List<T> table, Source source, T row) where T : class
    {
        table.Add(row);
        origins[row] = source.Origin;
        return row;
    }
}

/// <summary>A room of one city, as its scene is expected to furnish it.</summary>
/// <param name="Rank">The rank by which the city, the room's zone and the room itself are all open.</param>
public sealed record RoomPlan(int City, eRoomId Kind, int Index, eUpgradeType[] Items, int Rank)
{
    public int RowId => RowIds.Room(Kind, City, Index);

    /// <summary>The first item comes with the room.</summary>
    public int[] StartingLevels => [.. Items.Select((_, index) => index == 0 ? 0 : UpgradeModel.Locked)];
}
