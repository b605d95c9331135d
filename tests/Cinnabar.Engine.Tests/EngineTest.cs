using Cinnabar.Engine.Assets;
using Cinnabar.Engine.Hosting;

namespace Cinnabar.Engine.Tests;

/// <summary>A fresh headless world on a temporary folder. An error that the test does not take from the list fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Host = new HeadlessHost { DataFolder = Directory.CreateTempSubdirectory("cinnabar-").FullName };
        World = new World(Host, new AssetCatalog(), seed: 1);
        Log.Written += Record;
    }

    protected HeadlessHost Host { get; }

    protected World World { get; }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        World.Dispose();
        Host.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        Assert.Empty(Errors);
    }

    protected void ExpectError(string text) =>
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)));

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
