namespace Cinnabar.Game.People;

/// <summary>A daily window [start, end) on the game clock, with callbacks for its opening and its closing.</summary>
public class ScheduleHandler(float start, float end)
{
    public readonly float startTime = start;
    public readonly float endTime = end;

    /// <summary>The window has opened and not yet closed.</summary>
    public bool started;

    private Action<float>? startCallback;
    private Action<float>? endCallback;
    private Action<float>? alreadyStartCallback;
    private float handlerStartTime;
    private ClockCom? clock;

    /// <param name="startCb">The window opens on the running clock.</param>
    /// <param name="endCb">An open window closes.</param>
    /// <param name="alreadyStartCb">The window is found open at the moment it is armed.</param>
    public void SetCallback(Action<float>? startCb, Action<float>? endCb, Action<float>? alreadyStartCb)
    {
        startCallback = startCb;
        endCallback = endCb;
        alreadyStartCallback = alreadyStartCb;
    }

    /// <summary>Arms the window, as soon as the clock has been started.</summary>
    public void Init()
    {
        clock = ClockCom.inst;
        clock.AddStartCb(Arm);
    }

    public bool IsWorking() => ClockCom.inst.currentSec is var sec && startTime <= sec && sec < endTime;

    /// <summary>For an owner that comes into use during its window: everybody is put in place at once.</summary>
    public void StartLate()
    {
        if (IsWorking())
        {
            alreadyStartCallback?.Invoke(ClockCom.inst.currentSec);
        }
    }

    public virtual void Dispose()
    {
        clock.IfAlive()?.RemoveListener(startTime, Open);
        clock.IfAlive()?.RemoveListener(endTime, Close);
        clock.IfAlive()?.startCallbacks.Remove(Arm);
        clock = null;
    }

    private void Arm()
    {
        // An earlier start callback of the same round may have disposed of this window.
        if (clock is not { } running)
        {
            return;
        }

        handlerStartTime = running.currentSec;
        running.AddListener(startTime, Open);
        running.AddListener(endTime, Close);
    }

    private void Open(float sec)
    {
        if (sec < endTime && !started)
        {
            started = true;
            (sec == handlerStartTime ? alreadyStartCallback : startCallback)?.Invoke(sec);
        }
    }

    private void Close(float sec)
    {
        if (started)
        {
            started = false;
            endCallback?.Invoke(sec);
        }
    }
}
