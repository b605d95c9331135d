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
    public required List<Look> Looks { get; init; }

    /// <summary>The look that the item shows at a level, from 0, of a city with so many levels.</summary>
    public Look LookAt(int level, int levels) => Looks[level * Looks.Count / levels];
}

/// <summary>What an item looks like over some of its levels.</summary>
public sealed class Look : Described
{
    /// <summary>
    /// The look's name as a quest counts it: "{count} Straw Mat(s)", or "the Gruel Counter" for a room's only one.
    /// </summary>
    public Phrase? Counted { get; init; }
}

/// <summary>Anything with a name and a line of description.</summary>
public class Described : Source
{
    public required Phrase Name { get; init; }
    public required Phrase Info { get; init; }
}
