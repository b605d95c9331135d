namespace Cinnabar.Engine.Storage;

public sealed partial class Preferences
{
    /// <summary>
    /// Writes any change now. A failure is reported, leaves the old file whole, and is retried until it passes.
    /// </summary>
    public bool Flush()
    {
        lock (fileGate)
        {
            if (closed || TakeChanges() is not { } snapshot)
            {
                return true;
            }

            try
            {
                var replacesGood = fileIsGood;
                files.MakeReady();
                files.Write(snapshot, replacesGood, replacesGood && LosesProgress());
                (lastGoodOnDisk, onDisk) = (replacesGood ? onDisk : lastGoodOnDisk, snapshot);
                (fileIsGood, failing) = (true, false);
                return true;
            }
            catch (Exception cause) when (PreferenceFiles.IsFileFailure(cause))
            {
                Change(() => { }, RetryTime);
                ReportFailure(cause);
                return false;
            }
        }
    }

    /// <summary>Lets go of the folder. What has not been written is dropped: call <see cref="Flush"/> first to keep it.</summary>
    public void Dispose()
    {
        lock (fileGate)
        {
            closed = true;
            timer.Dispose();
            files.Dispose();
        }
    }

    private void Change(Action edit, TimeSpan? delay = null)
    {
        lock (entriesGate)
        {
            edit();
            if (!changed && !closed)
            {
                changed = true;
                timer.Change(delay ?? GatherTime, Timeout.InfiniteTimeSpan);
            }
        }
    }

    private Dictionary<string, string>? TakeChanges()
    {
        lock (entriesGate)
        {
            var snapshot = changed ? new Dictionary<string, string>(entries) : null;
            changed = false;
            return snapshot;
        }
    }

    private void ReportFailure(Exception cause)
    {
        // Once for each spell of trouble: a full disk must not bury the player in messages.
        if (!failing)
        {
            failing = true;
            Log.Error($"The game could not be saved as \"{files.Current}\", and will keep trying: {cause.Message}");
            World.CurrentOrNull?.Post(() => tell(new PlayerMessage("Store_Failing")));
        }
    }
}
