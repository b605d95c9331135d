namespace Cinnabar.Game.City;

/// <summary>The game clock: a day of 720 seconds that advances in half-second steps of scaled time.</summary>
public sealed partial class ClockCom : MonoSingleton<ClockCom>
{
    public const float DayLength = Const.MAX_SEC_ONEDAY;
    public const int HourLength = 30;

    private const float Step = 0.5f;
    private const float NotStarted = -1;
    private const int LastHour = 23;

    public float lastCheckSec;
    public float currentSec;
    public float startSec = NotStarted;
    public bool isPause;
    public bool isInited;

    /// <summary>The once-a-day callbacks by trigger second, in the order in which the seconds were first registered.</summary>
    public readonly OrderedDictionary<float, List<TimeCallback>> timeCallbacks = [];
    public readonly List<Action?> startCallbacks = [];

    public void Pause(bool pause) => isPause = pause;

    public float GetCurrentSec() => currentSec;

    public void SetCurrentSec(float sec) => currentSec = sec;

    public int GetMainTimeHour() => (int)(currentSec / HourLength);

    public int GetMainTimeMinute() => (int)((currentSec - (GetMainTimeHour() * HourLength)) * 2);

    /// <summary>The hour and minute on the clock's face. The last moment of a day is its midnight, which reads 00:00.</summary>
    public string GetMainTimeStrExact() => TimeUtils.GetTimeOfDayStr(GetMainTimeHour(), GetMainTimeMinute());

    /// <summary>
    /// Starts the clock. The start callbacks stay queued: a restart needs them to put the staff in place again.
    /// </summary>
    public void RecordStartTime(float sec)
    {
        isInited = true;
        currentSec = startSec = sec;
        foreach (var callback in startCallbacks.ToArray())
        {
            callback?.Invoke();
        }

        DayColorCom.inst.SetDayTimeAndRefresh(currentSec, DayLength);
        CourtColorCom.inst.SetDayTimeAndRefresh(currentSec, DayLength);
    }

    /// <summary>Begins a new day.</summary>
    public void OneDayPass()
    {
        // Windows that end at midnight must close first, also when the night is skipped, or they never open again.
        if (GetMainTimeHour() >= LastHour)
        {
            var shown = currentSec;
            currentSec = Math.Max(currentSec, DayLength + Step);
            RefreshDayTimeCallback();
            currentSec = shown;
        }

        EvtDispatcher.Trigger(Events.OnNewDayCome);
        IterateCallback(callback => callback.SetHasTriggerToday(false));
    }

    public void Dispose() => timeCallbacks.Clear();

    public void Reset()
    {
        isInited = isPause = false;
        lastCheckSec = currentSec = 0;
        startSec = NotStarted;
        timeCallbacks.Clear();
        startCallbacks.Clear();
    }

    protected override void Tick()
    {
        // The day waits for the city to come out from under the loading screen, so that a game that was left wakes at the
        // minute it was left at, not at one that passed unseen; and under the night card, so that a night slept through
        // wakes at the morning's hour the card tells, not at a minute past it.
        if (Mgr.uiMgr.Get<LoadingPanel>() is not null || Mgr.uiMgr.Get<TopPanel>()?.IsDark == true)
        {
            lastCheckSec = Time.Now;
            return;
        }

        if (isPause || Time.Now - lastCheckSec < Step)
        {
            return;
        }

        lastCheckSec = Time.Now;
        currentSec += Step;

        // Midnight is the first minute of the new day, which shows it once, not also as the old day's last.
        if (currentSec >= DayLength)
        {
            OneDayPass();
            currentSec = 0;
        }

        RefreshDayTimeCallback();
    }
}
