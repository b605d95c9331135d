using System.Diagnostics;
using Cinnabar.Desktop.Hosting;

namespace Cinnabar.Desktop.Rendering;

// While the loading screen hides the city there is time to spare. It is spent on what would otherwise stall the first opening
// of each panel: building its template, reading its drawings and photographing its icons.
public sealed partial class FrameRenderer
{
    /// <summary>Larger pictures come one or two to a panel, and would take too much memory to keep in stock.</summary>
    private const float LargestIcon = 256;

    /// <summary>How the log tells of the first frame that shows a scene after its load; the bench waits for it.</summary>
    public const string InSight = "First frame of the scene";

    /// <summary>Gets a few assets ready, if the last frame left time for that. Call it between frames.</summary>
    /// <remarks>
    /// One asset can take several slices, and cannot be cut short. The time it takes beyond its slice is owed, and paid back by
    /// the frames after it, which warm nothing, so that warming never takes more than its slice over any few frames. Within a
    /// slice, an asset is begun only if one of the usual length would still fit.
    /// </remarks>
    public void WarmUp(World world)
    {
        if (!covered)
        {
            warmingOwed = TimeSpan.Zero;
            TidyAfterLoading(world);
            return;
        }

        if (warmingOwed >= WarmingSlice)
        {
            warmingOwed -= WarmingSlice;
            return;
        }

        var assets = world.Assets;
        unwarmed ??= new(PathsUnder("UI/").Concat(PathsUnder("Texture/")));
        var budget = WarmingSlice - warmingOwed;
        var start = Stopwatch.GetTimestamp();
        var spent = TimeSpan.Zero;
        while ((spent == TimeSpan.Zero || spent + TypicalWarming < budget) && unwarmed.TryDequeue(out var path))
        {
            var before = Stopwatch.GetTimestamp();
            Log.Guard(static job => job.Renderer.Warm(job.assets.Load<object>(job.path)), (Renderer: this, assets, path));
            (warmedTime, warmedCount) = (warmedTime + Stopwatch.GetElapsedTime(before), warmedCount + 1);
            spent = Stopwatch.GetElapsedTime(start);
        }

        warmingOwed = spent > budget ? spent - budget : TimeSpan.Zero;

        IEnumerable<string> PathsUnder(string folder) =>
            assets.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal));
    }

    /// <summary>What an asset has taken to warm so far, on the average.</summary>
    private TimeSpan TypicalWarming => warmedCount == 0 ? TimeSpan.Zero : warmedTime / warmedCount;

    private void TidyAfterLoading(World world)
    {
        if (tidiedScene != world.ActiveScene && scenery.Chunks.Count > 0)
        {
            tidiedScene = world.ActiveScene;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Info($"{InSight} \"{tidiedScene}\", {sinceStart.TotalMilliseconds:0} ms after the program started.");
            Memory.GiveBack();
        }
    }

    private void Warm(object? asset)
    {
        if (asset is SvgSprite drawing)
        {
            Painter.Read(drawing);
        }
        else if (asset is ModelSprite { Size.X: <= LargestIcon } icon)
        {
            PortraitOf(icon, shownWidth: 0);
        }
    }
}
