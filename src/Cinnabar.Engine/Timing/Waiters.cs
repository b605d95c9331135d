/*
 * Keeps each wait beside the callback that resumes its routine; Resume asks them in order, drops
 * the finished and closes the gaps in place.
 */
namespace Cinnabar.Engine.Timing;

/// <summary>The routines that are waiting. Those due in one frame resume in the order in which they began to wait.</summary>
internal sealed class Waiters
{
    private readonly List<(Wait Wait, Action Resume)> waiting = [];

    public void Add(Wait wait, Action resume) => waiting.Add((wait, resume));

    public void Resume(Clock clock)
    {
        // A resumed routine may add its next wait meanwhile; it lies beyond count and is first
        // asked on the next call.
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (!TryFinish(waiting[i].Wait, waiting[i].Resume, clock))
            {
                waiting[kept++] = waiting[i];
            }
        }

        waiting.RemoveRange(kept, count - kept);
    }

    private static bool TryFinish(Wait wait, Action resume, Clock clock)
    {
        if (wait.Owner is { IsDestroyed: true } || resume.Target is Routine { IsDone: true })
        {
            return true;
        }

        try
        {
            if (!wait.IsDue(clock))
            {
                return false;
            }

            resume();
        }
        catch (Exception exception)
        {
            // A condition that throws lands here too, and its wait is dropped.
            Log.Error(exception);
        }

        return true;
    }
}
