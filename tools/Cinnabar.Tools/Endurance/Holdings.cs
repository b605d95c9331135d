using Cinnabar.Desktop.Hosting;
using Silk.NET.OpenGL;

namespace Cinnabar.Tools.Endurance;

/// <summary>What the game holds at one moment.</summary>
public sealed record Holdings(Census Census, int GpuResources, long HeapMegabytes, long ResidentMegabytes)
{
    /// <summary>People come and go, so a count may differ by this share, and by this many besides, without any leak.</summary>
    private const double Play = 0.15;
    private const int Spare = 30;

    /// <summary>Drivers count names upwards, but some use free ones again, so the newest need not be the last.</summary>
    private const uint NamesBeyondTheNewest = 20_000;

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

    /// <param name="drawn">Whether there is a graphics context whose resources to count.</param>
    public static Holdings Now(bool drawn)
    {
        var (heap, resident) = (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
        return new(new Census(World.Current), drawn ? CountGpuResources() : 0, heap >> 20, resident >> 20);
    }

    /// <summary>The figures that have grown by more than chance explains.</summary>
    public IEnumerable<string> LeaksSince(Holdings earlier) => Figures.Zip(earlier.Figures)
        .Where(pair => pair.First.Value > (pair.Second.Value * (1 + Play)) + Spare)
        .Select(pair => $"{pair.First.Name} grew from {pair.Second.Value} to {pair.First.Value}");

    /// <summary>The types that have multiplied most, as a clue to a leak.</summary>
    public string GrowthSince(Holdings earlier) => string.Join(", ", Census.ByType
        .Select(pair => (pair.Key, More: pair.Value - earlier.Census.ByType.GetValueOrDefault(pair.Key)))
        .OrderByDescending(type => type.More).Take(8).Select(type => $"{type.Key.Name} +{type.More}"));

    private static int CountGpuResources()
    {
        using var gl = GL.GetApi(GlWindow.FindFunction);
        return Count(gl.GenBuffer, gl.DeleteBuffer, gl.IsBuffer)
            + Count(gl.GenVertexArray, gl.DeleteVertexArray, gl.IsVertexArray)
            + Count(gl.GenTexture, gl.DeleteTexture, gl.IsTexture)
            + Count(gl.GenFramebuffer, gl.DeleteFramebuffer, gl.IsFramebuffer)
            + Count(gl.GenRenderbuffer, gl.DeleteRenderbuffer, gl.IsRenderbuffer);

        static int Count(Func<uint> make, Action<uint> delete, Func<uint, bool> exists)
        {
            var newest = make();
            delete(newest);
            return Enumerable.Range(1, (int)(newest + NamesBeyondTheNewest)).Count(name => exists((uint)name));
        }
    }
}
