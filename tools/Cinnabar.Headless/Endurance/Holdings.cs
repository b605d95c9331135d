namespace Cinnabar.Tools.Endurance;

/// <summary>What the game holds at one moment.</summary>
public sealed record Holdings(Census Census, int GpuResources, long HeapMegabytes, long ResidentMegabytes)
{
    /// <summary>People come and go, so a count may differ by this share, and by this many besides, without any leak.</summary>
    private const double Play = 0.15;
    private const int Spare = 30;

    public IEnumerable<(string Name, long Value)> Figures =>
    [
        ("scene_objects", Census.Count<SceneObject>()),
        ("listeners", Census.Count<Delegate>()),
        ("tweens", Census.Count<Tween>()),
        ("all_objects", Census.Count<object>()),
        ("gpu_resources", GpuResources),
        ("heap_mb", HeapMegabytes),
        ("rss_mb", ResidentMegabytes),
    ];

    /// <param name="gpuResources">What the graphics card holds, as its renderer counts it; 0 when nothing is drawn.</param>
    public static Holdings Now(int gpuResources)
    {
        var (heap, resident) = (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
        return new(new Census(World.Current), gpuResources, heap >> 20, resident >> 20);
    }

    /// <summary>The figures that have grown by more than chance explains.</summary>
    public IEnumerable<string> LeaksSince(Holdings earlier) => Figures.Zip(earlier.Figures)
        .Where(pair => pair.First.Value > (pair.Second.Value * (1 + Play)) + Spare)
        .Select(pair => $"{pair.First.Name} grew from {pair.Second.Value} to {pair.First.Value}");

    /// <summary>The types that have multiplied most, as a clue to a leak.</summary>
    public string GrowthSince(Holdings earlier) => string.Join(", ", Census.ByType
        .Select(pair => (pair.Key, More: pair.Value - earlier.Census.ByType.GetValueOrDefault(pair.Key)))
        .OrderByDescending(type => type.More).Take(8).Select(type => $"{type.Key.Name} +{type.More}"));
}
