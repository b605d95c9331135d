namespace Cinnabar.Tools.Endurance;

/// <summary>
/// What the game holds at a row of checkpoints, each after a like stretch of play. A leak shows as a kind that grows at
/// every checkpoint; what comes and goes with the people rises at some and falls at others.
/// </summary>
/// <param name="allowance">How far a kind may rise in all and still be play: see <see cref="Soak.Allowance"/>.</param>
public sealed class Trend(int allowance)
{
    private readonly List<Holdings> checkpoints = [];

    public void Add(Holdings holdings) => checkpoints.Add(holdings);

    public IReadOnlyList<Holdings> Checkpoints => checkpoints;

    /// <summary>The kinds that grew at every checkpoint, and by more than the allowance in all.</summary>
    public IEnumerable<string> SteadyGrowth() => Series()
        .Where(kind => Steps(kind.Counts).All(step => step > 0) && kind.Counts[^1] - kind.Counts[0] > allowance)
        .Select(kind => $"{kind.Name} grew at every checkpoint: {string.Join(", ", kind.Counts)}");

    /// <summary>The kinds whose counts ranged most widely, as a measure of the noise that play makes.</summary>
    public string WidestSpreads(int shown = 8) => string.Join(", ", Series()
        .Select(kind => (kind.Name, Spread: kind.Counts.Max() - kind.Counts.Min()))
        .OrderByDescending(kind => kind.Spread).Take(shown).Select(kind => $"{kind.Name} {kind.Spread}"));

    /// <summary>The kinds that never fell and rose most, which the allowance must stay above when nothing leaks.</summary>
    public string LargestRisesWithoutAFall(int shown = 8) => string.Join("; ", Series()
        .Where(kind => Steps(kind.Counts).All(step => step >= 0))
        .OrderByDescending(kind => kind.Counts[^1] - kind.Counts[0]).Take(shown)
        .Select(kind => $"{kind.Name} {string.Join(" ", kind.Counts)}"));

    /// <summary>Memory is not counted in kinds, so it is held to its share of growth from the first checkpoint.</summary>
    public IEnumerable<string> MemoryGrowth() => checkpoints[^1].MemoryLeaksSince(checkpoints[0]);

    private static IEnumerable<int> Steps(int[] counts) => counts.Zip(counts.Skip(1), (before, after) => after - before);

    private IEnumerable<(string Name, int[] Counts)> Series()
    {
        var byKind = checkpoints.Select(holdings => holdings.Kinds.ToDictionary(kind => kind.Kind, kind => kind.Count)).ToList();
        return byKind.SelectMany(counts => counts.Keys).Distinct()
            .Select(name => (name, byKind.Select(counts => counts.GetValueOrDefault(name)).ToArray()));
    }
}
