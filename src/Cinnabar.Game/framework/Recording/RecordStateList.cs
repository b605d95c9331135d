namespace CFramework;

/// <summary>
/// The frames of one object: recorded after every frame in real time, and replayed in fixed steps of game time.
/// </summary>
public sealed class RecordStateList(SceneObject go)
{
    private readonly List<RecordFrame> frames = [];
    private RecordFrame lastFrame;
    private Action? endCb;
    private float startRecordTime;
    private float currentTime;
    private float playSpd = 1;
    private bool stoped;
    private bool isDispose;

    private float RecordedTime => Time.Real - startRecordTime;

    public void Start()
    {
        startRecordTime = Time.Real;
        Reset();
        Record();
        SupportBehavior.AddLateUpdateAction(Record);
    }

    public void Record()
    {
        if (!go.IsAlive())
        {
            Stop();
            isDispose = true;
        }
        else if (frames.Count == 0 || frames[^1].sec != RecordedTime)
        {
            frames.Add(RecordFrame.Of(go, RecordedTime));
            Recorder.StoreEvent(RecordedTime);
        }
    }

    public void Stop()
    {
        Reset();
        stoped = true;
        SupportBehavior.RemoveLateUpdateAction(Record);
    }

    public void SetSpeed(float spd) => playSpd = Math.Clamp(spd, 0, 1);

    public void Play(Action? cb, float spd)
    {
        if (!stoped)
        {
            Stop();
        }

        (endCb, playSpd, currentTime) = (cb, spd, 0);

        // Listed before the first step, which may be the last as well and must find something to remove.
        SupportBehavior.AddFixedUpdateAction(PlayPreframe);
        PlayPreframe();
    }

    /// <summary>Takes the object's present pose as the one that a replay ends on.</summary>
    public void Reset() => lastFrame = go.IsAlive() ? RecordFrame.Of(go, RecordedTime) : lastFrame;

    public void Dispose()
    {
        SupportBehavior.RemoveFixedUpdateAction(PlayPreframe);
        SupportBehavior.RemoveLateUpdateAction(Record);
        frames.Clear();
        lastFrame = default;
        isDispose = true;
    }

    private void PlayPreframe()
    {
        try
        {
            currentTime += playSpd * Time.FixedStep;
            if (isDispose || !go.IsAlive() || !ShowPose(currentTime))
            {
                SupportBehavior.RemoveFixedUpdateAction(PlayPreframe);
                endCb?.Invoke();
            }
        }
        catch (Exception exception)
        {
            SupportBehavior.RemoveFixedUpdateAction(PlayPreframe);
            Log.Error($"!Error!{exception}");
        }
    }

    /// <summary>Answers false when the time has reached the last frame.</summary>
    private bool ShowPose(float time)
    {
        var next = 0;
        while (next < frames.Count && frames[next].sec <= time)
        {
            next++;
        }

        if (next == frames.Count)
        {
            lastFrame.ApplyTo(go);
            return false;
        }

        var frame = frames[Math.Max(0, next - 1)];
        (frame.sec < time ? frame.Towards(frames[next], time) : frame).ApplyTo(go);
        if (frame.sec < time)
        {
            Recorder.ReplayEvent(frame.sec);
        }

        return true;
    }
}
