namespace CFramework;

/// <summary>Joins the progress of several loads that run one after another, and calls back after the last.</summary>
internal sealed class LoadBatch(int total, Action<float>? progress, Action? finished)
{
    private int count;

    public void Report(float share) => progress?.Invoke((count + share) / total);

    public void FinishOne()
    {
        if (++count == total)
        {
            finished?.Invoke();
        }
    }
}
