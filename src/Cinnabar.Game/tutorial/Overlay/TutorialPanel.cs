namespace Cinnabar.Game.Tutorial;

/// <summary>The overlay that plays a tutorial's steps, one at a time. The game clock stands still while it is open.</summary>
public sealed partial class TutorialPanel : BoundPanel<TutorialPanelCom>
{
    public const int SortOrder = 9989;

    public readonly List<BaseTutorial> tutorials = [];

    public int index;
    public BaseTutorial? currentTutorial;

    /// <summary>Runs after the last step, and is expected to close the overlay.</summary>
    public Action? finishCb;

    public bool isHideTopPanel = true;
    public bool isHideMainPanel = true;

    /// <summary>The next step is a line, and waits for the press under way to be let go.</summary>
    private bool isWaitingForRelease;

    /// <summary>A scene object is pointed at this far above its feet.</summary>
    private static readonly Vector3 Lift = new(0, 1.5f, 0);
    private SceneObject? openBtnSubject;

    /// <summary>The widget that the stand-in button lies on, if it stands in for one.</summary>
    private SceneObject? openBtnWidget;

    public eCenterType eCenterType;

    /// <summary>The middle of the hole.</summary>
    public Vector2 center;

    /// <summary>Half the size that the hole is closing in on.</summary>
    public Vector2 target;
    private Vector2 halfSize;

    /// <summary>How long the box takes to type a letter: forty a second, about as fast as a quick reader follows.</summary>
    public float preWordSec = 0.025f;

    /// <summary>The box is still typing.</summary>
    public bool isShowTxtTween;
    private float? talkRestY;

    /// <summary>Who was last seen arriving, and where. A later step must not wait for the same arrival again.</summary>
    internal (SceneObject Who, Vector3 Where)? LastArrival { get; set; }

    public override int GetCurrentSortLayer() => SortOrder;

    public override void Init()
    {
        base.Init();
        ShowInfoContainer(false);
        ShowMask(true, false);

        // A press that began on the city would otherwise go on dragging it, or end as a tap, beneath the overlay.
        Pointer.Cancel();
        EvtDispatcher.Trigger(Events.OnTutorial);
        ClockCom.inst.isPause = true;
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    public override void Close()
    {
        ClockCom.inst.isPause = false;
        Mgr.uiMgr.Get<MainPanel>()?.OnChangeTutorial(true);
        Mgr.uiMgr.Get<TopPanel>()?.KeepMoneyInSight(false);
        Mgr.uiMgr.Get<TopPanel>()?.ChangeTopPanelShow(true);
        SupportBehavior.RemoveUpdateAction(OnHoleAnimFrame);
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        ExitCurrent();
        base.Close();
    }

    /// <summary>Adds a script. One that comes while another plays takes its turn, and both callbacks run at the end.</summary>
    public void ShowTutorial(List<BaseTutorial> tutorials, Action? cb)
    {
        lessonStarts.Add(this.tutorials.Count);
        this.tutorials.AddRange(tutorials);
        finishCb += cb;
    }

    public void Start()
    {
        if (currentTutorial is not null || isWaitingForRelease || IsGivingWay(TutorialMgr.IsStartingUnasked))
        {
            return;
        }

        StartCurrent();
    }

    public void SetTopLayer()
    {
        m_go.MoveToFront();
        SetCurrentSortLayer(SortOrder);
    }

    private void StartCurrent()
    {
        var step = currentTutorial = tutorials[index];
        ShowHudFor(step);
        try
        {
            step.Start();
        }
        catch (Exception exception)
        {
            step.GiveUp(exception.ToString());
        }
    }

    private void ExitCurrent()
    {
        var step = currentTutorial;
        currentTutorial = null;
        if (step is not null)
        {
            Log.Guard(step.Exit);
        }
    }

    private void OnUpdate()
    {
        if (IsGivingWay())
        {
            return;
        }

        RefreshOpenBtn();
        RefreshArrow();
        KeepMoneyOnceSeen();
        KeepTalkOff(Rect.Around(center, 2 * target));
        if (isWaitingForRelease)
        {
            StartWhenLetGo();
            return;
        }

        if (currentTutorial?.IsFinish() != true)
        {
            return;
        }

        ExitCurrent();
        if (index == tutorials.Count - 1)
        {
            finishCb?.Invoke();
            return;
        }

        index++;
        StartWhenLetGo();
    }

    // A line that came under a press held for something else, such as the speed button at the end of a walk, would be read by
    // nobody and turned by the release: it comes once the press is let go. So it does under a button still down after the window
    // lost the focus, which ended the press but not the player's hold.
    private void StartWhenLetGo()
    {
        isWaitingForRelease = Pointer.IsDown && tutorials[index] is (ShowInfoTutorial or ShowRectInfoTutorial);
        if (!isWaitingForRelease)
        {
            StartCurrent();
        }
    }
}
