namespace CFramework;

// The one recording of the whole game, over any number of roots, with its named events.
public sealed partial class Recorder
{
    public static bool isRecording { get; private set; }

    /// <summary>The game time at which the running recording began.</summary>
    public static float startTime { get; private set; }

    /// <summary>Discards the last recording and starts a new one.</summary>
    public static void Record(List<SceneObject> objs)
    {
        ClearAllRecords();
        (isRecording, startTime) = (true, Time.Now);
        allRecords.AddRange(objs.Select(go => new Recorder(go)));
        allRecords.ForEach(recorder => recorder.StartRecord());
    }

    public static void StopRecord()
    {
        (isRecording, startTime) = (false, 0);
        allRecords.ForEach(recorder => recorder.Stop());
    }

    /// <summary>Changes the speed of a running replay, between 0 and 1.</summary>
    public static void SetSpd(float spd) => allRecords.ForEach(recorder => recorder.SetSpeed(spd));

    /// <summary>Plays the recording and calls back when all of it has ended; never, when nothing was recorded.</summary>
    public static void ReplayRecord(float spd, Action? cb)
    {
        (isRecording, startTime, lastEventStr) = (false, 0, "");
        playedEvents.Clear();
        var recorders = new Countdown(allRecords.Count, cb);
        allRecords.ToList().ForEach(recorder => recorder.Play(spd, recorders.FinishOne));
    }

    /// <summary>Marks the next recorded frame with a text, which a replay raises as <see cref="Events.RecordEvent"/>.</summary>
    public static void AddEvent(string evt) => lastEventStr = evt;

    public static void ClearAllRecords()
    {
        isRecording = false;
        allRecords.ForEach(recorder => recorder.Dispose());
        StaticDispose();
    }

    public static void StaticDispose()
    {
        lastEventStr = "";
        allRecords.Clear();
        allEvents.Clear();
        playedEvents.Clear();
    }

    internal static void StoreEvent(float sec)
    {
        if (lastEventStr.Length > 0)
        {
            allEvents[sec] = lastEventStr;
            lastEventStr = "";
        }
    }

    internal static void ReplayEvent(float sec)
    {
        if (allEvents.TryGetValue(sec, out var text) && playedEvents.Add(sec))
        {
            GameEvents.RecordEvent.Raise(text);
        }
    }
}
