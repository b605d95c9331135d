namespace CFramework;

/// <summary>Calls back when the last of several jobs has finished, and joins the progress of jobs that run in turn.</summary>
internal sealed class Countdown(int total, Action? finished, Action<float>? progress = null)
{
    private int count;

    /// <summary>Tells how far the present job has come.</summary>
    public void Report(float share) => progress?.Invoke((count + share) / total);

    public void FinishOne()
    {
        if (++count == total)
        {
            finished?.Invoke();
        }
    }
}
