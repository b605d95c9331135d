using Cinnabar.Engine.Tweening;

namespace Cinnabar.Tools.Endurance;

/// <summary>What the game holds at one moment.</summary>
/// <param name="Gpu">The live names of each kind of graphics resource; empty when nothing is drawn.</param>
public sealed record Holdings(Census Census, IReadOnlyDictionary<string, int> Gpu, long HeapMegabytes, long ResidentMegabytes)
{
    /// <summary>The collector's heap breathes, so memory may differ by this share, and by this many megabytes besides.</summary>
    private const double Play = 0.15;
    private const int Spare = 30;

    public IEnumerable<(string Name, long Value)> Figures =>
    [
        ("scene_objects", Census.Count<SceneObject>()),
        ("listeners", Census.Count<Delegate>()),
        ("tweens", Census.Count<Tween>()),
        ("all_objects", Census.Count<object>()),
        ("gpu_resources", Gpu.Values.Sum()),
        ("heap_mb", HeapMegabytes),
        ("rss_mb", ResidentMegabytes),
    ];

    /// <summary>Every kind of object and of graphics resource, with how many there are.</summary>
    public IEnumerable<(string Kind, int Count)> Kinds =>
        Census.ByKind.Concat(Gpu).Select(pair => (pair.Key, pair.Value));

    /// <param name="gpu">
    /// What the graphics card holds of each kind, as its renderer counts it; empty when nothing is drawn.
    /// </param>
    public static Holdings Now(IReadOnlyDictionary<string, int> gpu)
    {
        var (heap, resident) = (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
        return new(new Census(World.Current), gpu, heap >> 20, resident >> 20);
    }

    /// <summary>The memory figures that have grown by more than the collector's breathing explains.</summary>
    public IEnumerable<string> MemoryLeaksSince(Holdings earlier)
    {
        (string Name, long Before, long After)[] figures =
            [("heap_mb", earlier.HeapMegabytes, HeapMegabytes), ("rss_mb", earlier.ResidentMegabytes, ResidentMegabytes)];
        return figures.Where(figure => figure.After > (figure.Before * (1 + Play)) + Spare)
            .Select(figure => $"{figure.Name} grew from {figure.Before} to {figure.After}");
    }

    /// <summary>The types that have multiplied most, as a clue to a leak.</summary>
    public string GrowthSince(Holdings earlier) => string.Join(", ", Census.ByType
        .Select(pair => (pair.Key, More: pair.Value - earlier.Census.ByType.GetValueOrDefault(pair.Key)))
        .OrderByDescending(type => type.More).Take(8).Select(type => $"{type.Key.Name} +{type.More}"));
}
