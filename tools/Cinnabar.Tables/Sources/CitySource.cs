namespace Cinnabar.Tables;

/// <summary>A city in cities.yaml.</summary>
public sealed class CitySource : Described
{
    public required int Rank { get; init; }

    /// <summary>The city whose rooms this one borrows, having no scene of its own.</summary>
    public int? SameAs { get; init; }

    public int Coins { get; init; }
    public int Cleaners { get; init; } = 1;
    public Economy? Economy { get; init; }
    public List<Plot> Cells { get; init; } = [];
    public List<Plot> TortureRooms { get; init; } = [];
    public Plot? CleanRoom { get; init; }
    public List<Plot> Zones { get; init; } = [];
}

/// <summary>What it takes to build a room or a zone.</summary>
public sealed class Plot : Source
{
    public required int Price { get; init; }
    public float Seconds { get; init; }
    public int Rank { get; init; } = 1;
}
