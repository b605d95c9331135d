using System.Globalization;

namespace Cinnabar.Game.UI;

/// <summary>The HUD: open for as long as a city is played, and the host of everything that floats over the scene.</summary>
public sealed partial class MainPanel : BoundPanel<MainPanelCom>
{
    private const float RefreshGap = 0.5f;
    private const float SlideDistance = 1000;
    private const float SlideSeconds = 0.5f;

    private readonly EventSubscriptions subscriptions = new();
    private float lastStepSecCheckTime;
    private Vector3 bottomPosition;

    // Slides count from where the bars are heading, so one that begins during another never leaves a bar askew.
    private Vector3 topGoal;
    private Vector3 bottomGoal;

    /// <summary>The coins that the open offer pays; the offer's panel writes it.</summary>
    public int AddBonusCount;
    private float nextVipTime;
    private float bonusButtonsTime;
    private bool showLoopBonus;

    /// <summary>The popup slots in use.</summary>
    private readonly HashSet<int> moneyList = [];

    private int fairyIndex = ImmortalMan;

    /// <summary>Camera swipes since the last tap: a player who only swipes is lost, and is shown the strip.</summary>
    public int MoveTimes;

    private int lastHour;

    /// <summary>
    /// The morning's day has yet to be announced: it waits until no panel is open, or it would lie on its title.
    /// </summary>
    private bool isDayDue;

    private static TutorialModel Tutorial => DataStatic.tutorial;

    private static bool IsCityReady => CityCom.inst.IfAlive() is { isInited: true };

    public override void Init()
    {
        base.Init();
        InitEvts();
        InitDatas();
    }

    public override void Close()
    {
        DisposeEvts();
        base.Close();
    }

    /// <summary>
    /// Puts the bars away for the court. The top bar goes at once: the court's curtain comes down from the top edge as the
    /// court opens, and a top bar sliding up would carry the map and ledger buttons across it.
    /// </summary>
    public void HideElements() => ShowElements(false);

    /// <summary>
    /// Slides the dock into view, or out of it, and puts the pieces under the top bar back, or away. Those come back where
    /// they stand and fade in: the top bar's money and gauges are back at once, and pieces sliding down from the top edge
    /// would pass under them.
    /// </summary>
    public void ShowElements(bool showAnim = true)
    {
        var outward = new Vector3(0, showAnim ? -SlideDistance : SlideDistance, 0);
        Slide(m_panel.BottomRoot, bottomGoal -= outward);
        m_panel.TopRoot.StopTweens();
        m_panel.TopRoot.LocalPosition = topGoal += outward;
        if (showAnim)
        {
            var fade = m_panel.TopRoot.Need<GroupAlpha>();
            fade.Alpha = 0;
            fade.FadeTo(1, SlideSeconds);
        }
    }

    /// <summary>
    /// Slides the dock away for a sheet that rises from the foot of the screen, or back. The offers down the right side go
    /// with it, since the sheet's top edge, with its close cross, would come up under them.
    /// </summary>
    public void ChangeBottomShow(bool show)
    {
        m_panel.BuffBtnRoot.SetActive(show);
        Slide(m_panel.BottomRoot, bottomGoal = show ? bottomPosition : bottomGoal - new Vector3(0, SlideDistance, 0));
    }

    /// <summary>Where the quest strip stands on the screen once the dock has slid home.</summary>
    public Rect QuestStripAtRest()
    {
        var (strip, home) = (m_panel.QuestBtn.Owner.Area.ScreenRect, (bottomPosition - m_panel.BottomRoot.LocalPosition).XY());
        return new(strip.Min + home, strip.Max + home);
    }

    /// <summary>
    /// The top of the highest button in the dock once it stands at home, on the screen; the foot of the screen while it is
    /// hidden or going away.
    /// </summary>
    public float DockTop()
    {
        var bottom = -Screen.Height / 2;
        if (!m_panel.BottomRoot.IsActive || bottomGoal != bottomPosition)
        {
            return bottom;
        }

        var home = bottomPosition.Y - m_panel.BottomRoot.LocalPosition.Y;
        var buttons = m_panel.BottomRoot.GetAllBelow<Button>().Where(button => button.Owner.IsActive);
        return buttons.Select(button => button.Owner.Area.ScreenRect.Max.Y + home).DefaultIfEmpty(bottom).Max();
    }

    public void OnChangeTutorial(bool show)
    {
        m_panel.TopRoot.SetActive(show);
        m_panel.BottomRoot.SetActive(show);
        m_panel.MapBtn.Owner.SetActive(true);
        m_panel.SettingBtn.Owner.SetActive(true);
        m_panel.StatisticsBtn.Owner.SetActive(true);

        // The bars come back in the middle of a frame, after the talk has found its room: words that would lie under them
        // look again now, or they would be drawn over the buttons for a frame.
        if (show)
        {
            Layout.Rebuild(m_panel.TopRoot);
            Layout.Rebuild(m_panel.BottomRoot);
            foreach (var bubble in m_panel.bubbleTxt.Owner.Parent!.GetAllBelow<BubbleCom>())
            {
                if (bubble != m_panel.bubbleTxt && bubble.Owner.IsActive)
                {
                    bubble.LookForRoom();
                }
            }
        }
    }

    private static Tween Slide(SceneObject bar, Vector3 goal)
    {
        bar.StopTweens();
        return bar.MoveLocalTo(goal, SlideSeconds);
    }

    private void InitEvts()
    {
        ListenForWidgets();
        subscriptions.Add(Events.OnOfficialRankChange, ShowRankName);
        BindButtons();
        BindQuestStrip();
        BindBonusOffers();
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    private void DisposeEvts()
    {
        subscriptions.Clear();
        SupportBehavior.RemoveUpdateAction(OnUpdate);
    }

    private void InitDatas()
    {
        ShowTime();
        ShowDoubleRevenueTime();
        QuestHandler.Init();
        QuestHandler.RefreshCurrentQuests();
        ShowQuest();
        ShowRankName();
        m_panel.TimeSpeedTxt.Text =
            string.Format(CultureInfo.InvariantCulture, Text("MainPanel_TimeSpeed"), MainPanelSpeedBtnEvent.HeldTimeScale);
        topGoal = m_panel.TopRoot.LocalPosition;
        bottomGoal = bottomPosition = m_panel.BottomRoot.LocalPosition;
        StartBonusTimers();
    }

    private void OnUpdate()
    {
        // Every frame: a hint left up for half a second after the court has stopped taking cases invites a tap that does nothing.
        RefreshCourtHint();
        KeepDoubleRevenueWithTheDay();

        // And the countdowns of the immortal and of double income, which stand beside their panels' own while those are open.
        ShowFairyTime();
        ShowDoubleRevenueCountdown();
        ShowClock();
        ShowSwipeHint();
        RestClaimWhileDead();
        HideNoticesUnderPanels();
        FadeClockRowUnderPanels();
        KeepNoticesOffSigns();
        if (!Cadence.IsDue(ref lastStepSecCheckTime, RefreshGap))
        {
            return;
        }

        ShowTime();
        ShowDoubleRevenueTime();
        RefreshVIP();
        RefreshBonus();
        RefreshOfficalRedDot();
        RefreshShopRedDot();
        RefreshZoneTip();
    }
}
