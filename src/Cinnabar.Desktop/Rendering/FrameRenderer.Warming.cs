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
    public void WarmUp(World world)
    {
        if (!covered)
        {
            TidyAfterLoading(world);
            return;
        }

        var assets = world.Assets;
        unwarmed ??= new(PathsUnder("UI/").Concat(PathsUnder("Texture/")));
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < WarmingSlice && unwarmed.TryDequeue(out var path))
        {
            Log.Guard(static job => job.Renderer.Warm(job.assets.Load<object>(job.path)), (Renderer: this, assets, path));
        }

        IEnumerable<string> PathsUnder(string folder) =>
            assets.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal));
    }

    private void TidyAfterLoading(World world)
    {
        if (tidiedScene != world.ActiveScene && scenery.Chunks.Count > 0)
        {
            tidiedScene = world.ActiveScene;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Info($"{InSight} \"{tidiedScene}\", {sinceStart.TotalMilliseconds:0} ms after the start.");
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
