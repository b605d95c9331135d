namespace Cinnabar.Tools.Bench;

/// <summary>
/// A load of the bench's own making, as a player's machine bears while it builds or renders: one thread for each core,
/// each kept busy until the load is disposed.
/// </summary>
internal sealed class BusyThreads : IDisposable
{
    private readonly Thread[] threads;
    private volatile bool stopping;

    public BusyThreads(int count)
    {
        threads = [.. Enumerable.Range(0, count).Select(_ => new Thread(Spin) { IsBackground = true, Name = "Busy" })];
        Array.ForEach(threads, static thread => thread.Start());
    }

    public void Dispose()
    {
        stopping = true;
        Array.ForEach(threads, static thread => thread.Join());
    }

    private void Spin()
    {
        var sum = 0UL;
        while (!stopping)
        {
            for (var i = 0; i < 10_000; i++)
            {
                sum = (sum * 6364136223846793005UL) + 1442695040888963407UL;
            }
        }

        GC.KeepAlive(sum);
    }
}
