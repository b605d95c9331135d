namespace Cinnabar.Game.Tutorial;

/// <summary>One step of a tutorial. It is started once, decides by itself when it is over, and tidies up on exit.</summary>
public abstract class BaseTutorial(TutorialPanel pnl)
{
    public readonly TutorialPanel panel = pnl;

    public bool isFinish;

    private int clickTime;

    /// <summary>The step speaks of what the HUD and the top bar show, so they stay in sight while it plays.</summary>
    public bool ShowsBars { get; init; }

    /// <summary>The step speaks of the quest strip, which stays in sight and clear of the clerk while it plays.</summary>
    public bool ShowsQuestStrip { get; init; }

    /// <summary>The step is one of a stretch that speaks of money, buying or income, so the coin counter is in sight.</summary>
    public bool ShowsCoins { get; set; }

    /// <summary>What lay under the tap that ended the step, if a tap did: only what the player could see is his target.</summary>
    public IReadOnlyList<SceneObject> UnderEndingTap { get; private set; } = [];

    /// <summary>Where the tap that ended the step fell, unless on the box: the scene's things are in no list of hits.</summary>
    public Vector2? EndingTapAt { get; private set; }

    public virtual bool IsFinish() => isFinish;

    public virtual void Start()
    {
    }

    public virtual void Exit()
    {
    }

    /// <summary>Ends a step that cannot be played. The player has no way to skip one, so it must never be left waiting.</summary>
    public void GiveUp(string reason)
    {
        if (!isFinish)
        {
            Log.Error($"Tutorial step {panel.index + 1} ({GetType().Name}) was skipped: {reason}");
            Finish();
        }
    }

    protected void Finish() => isFinish = true;

    /// <summary>Ends the step on a tap, which the next step may take as its own unless it fell on the talk box.</summary>
    protected void FinishOnTap()
    {
        var box = panel.m_panel.BottomInfoContainer;
        var onBox = CloseKey.IsPressing || (box.IsActive && box.Area.ScreenRect.Contains(Pointer.Position));
        UnderEndingTap = onBox ? [] : Pointer.HitAll(Pointer.Position);
        EndingTapAt = onBox ? null : Pointer.Position;
        Finish();
    }

    /// <summary>For the steps that a tap does not end: the second one is reported as impatience.</summary>
    protected void CountTap()
    {
        if (++clickTime == 2)
        {
            EvtDispatcher.Trigger(Events.OnClickTutorialSkip);
        }
    }

    /// <param name="read">What the wait ends is there to be read, so it waits while nobody can be watching.</param>
    protected async Routine After(float realSeconds, Action action, bool read = false)
    {
        await (read ? Wait.Seen(realSeconds, panel.m_go) : Wait.Real(realSeconds, panel.m_go));
        action();
    }
}
