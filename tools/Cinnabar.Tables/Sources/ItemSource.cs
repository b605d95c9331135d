using Cinnabar.Game.City;

namespace Cinnabar.Tables;

/// <summary>A kind of item in items.yaml.</summary>
public sealed class ItemSource : Source
{
    public required eUpgradeType Kind { get; init; }

    /// <summary>With the number of a look, from 1, it names a sprite in "UpgradeItem".</summary>
    public required string Icon { get; init; }

    public required int Price { get; init; }
    public bool Gems { get; init; }
    public int Income { get; init; }
    public int Experience { get; init; } = 1;
    public int? Levels { get; init; }
    public float[] Reform { get; init; } = [0, 0];
    public float[] Health { get; init; } = [0, 0];
    public float[] Seconds { get; init; } = [0, 0];
    public required List<Described> Looks { get; init; }
}

/// <summary>Anything with a name and a line of description.</summary>
public class Described : Source
{
    public required Phrase Name { get; init; }
    public required Phrase Info { get; init; }
}
