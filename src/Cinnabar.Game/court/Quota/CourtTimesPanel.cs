using System.Globalization;

namespace Cinnabar.Game.Court;

/// <summary>Shows how many of today's cases are left, offers one more when none is, or says why the court is closed.</summary>
public sealed class CourtTimesPanel : BoundPanel<CourtTimesPanelCom>
{
    public const int CasesLeftPage = 1;
    public const int QuotaSpentPage = 2;
    public const int OffDutyPage = 3;

    public Action? confirmAction;

    /// <summary>The rank that the card's line promises more cases from.</summary>
    private int promisedRank = 1;

    /// <summary>The dots of the cases left, from the last to the first.</summary>
    public readonly List<SceneObject> pointList = [];

    public static void AddPanel(int index, Action? act)
    {
        if (Mgr.uiMgr.Get<CourtTimesPanel>() is null)
        {
            Mgr.uiMgr.Add<CourtTimesPanel>().InitData(index, act);
        }
    }

    public override void Init()
    {
        base.Init();
        m_panel.ConfirmBtn.Clicked += OnClickConfirm;
        m_panel.RewardBtn.Clicked += OnClickReward;
        m_panel.OfficialBtn.Clicked += OnClickOfficial;
        m_panel.CloseBtn.Clicked += OnClickClose;
        if (Player.GetRemainDayCanFreeAd(FreeOffer.ExtraCase))
        {
            m_panel.RewardBtn.ShowNoAd();
        }

        var (rank, cases) = MoreCasesFrom(Player.GetCurrentOfficialRankData(), DicStatic.GetAllOfficialRanks());
        promisedRank = rank.Level;
        m_panel.PromotionTxt.Text = CountWords.Counted(
            string.Format(CultureInfo.InvariantCulture, Text("CourtTimesPanel_Promotion"), rank.LvIcon, cases),
            cases,
            Mgr.localizationMgr.Language);
    }

    /// <summary>
    /// The rank from which the court hears more cases than it does for <paramref name="current"/>, and how many; at the
    /// top of the quota, the lowest rank that hears as many as it does. The card promises only what the ladder holds.
    /// </summary>
    public static (OfficialRankData Rank, int Cases) MoreCasesFrom(
        OfficialRankData current, IEnumerable<OfficialRankData> ranks)
    {
        var ladder = ranks.OrderBy(rank => rank.Level).ToList();
        var rank = ladder.FirstOrDefault(rank => rank.Level > current.Level && rank.EveryDayCase > current.EveryDayCase)
            ?? ladder.FirstOrDefault(rank => rank.EveryDayCase == current.EveryDayCase) ?? current;
        return (rank, rank.EveryDayCase);
    }

    public void InitData(int index, Action? act)
    {
        confirmAction = act;
        var (quota, stock) = (Player.GetCurrentPositionEveryDayCaseNum(), Player.GetCurrentCityTodayExtraVideoEvtNum());

        // The hours stand under the tally, so that what is open today reads against when today's hearings end.
        m_panel.HoursTxt.Text = CourtCom.TermsText(Text);
        switch (index)
        {
            case CasesLeftPage:
                var left = CourtCom.CasesOpenToday();
                pointList.AddRange(AddDots(quota, left).Reverse());
                m_panel.todayTimesTxt.Text = $"{Text("CourtTimesPanel_TodayTimes")}{left}/{quota}";
                m_panel.ConfirmBtn.Owner.SetActive(true);
                break;
            case QuotaSpentPage:
                AddDots(quota, 0);
                m_panel.todayTimesTxt.Text = $"{Text("CourtTimesPanel_TodayTimesOver")}{stock}/{quota}";

                // Too late in the day, the case would be paid for and lost at nightfall: the page only says so.
                m_panel.RewardBtn.Owner.SetActive(CourtCom.HasTimeForAnotherCase());
                break;
            case OffDutyPage:
                ShowOffDuty();
                break;
        }
    }

    /// <summary>
    /// The court rose while the panel stood open: "Open court" or the offer of one more case can no longer be had, and the
    /// panel turns to the page that says the court is adjourned and when it sits, where the button was.
    /// </summary>
    public void OnCourtRose()
    {
        if (!m_panel.OffWork.IsActive)
        {
            ShowOffDuty();
        }
    }

    public void Confirm()
    {
        confirmAction?.Invoke();
        Mgr.uiMgr.Close<CourtTimesPanel>();
    }

    public void OnClickConfirm()
    {
        Mgr.audioMgr.PlayTap();
        Confirm();
    }

    public void OnClickReward()
    {
        Mgr.audioMgr.PlayTap();
        if (Player.GetRemainDayCanFreeAd(FreeOffer.ExtraCase))
        {
            Player.SetRemainDayCanFreeAd(FreeOffer.ExtraCase);
            Confirm();
            return;
        }

        Adverts.ShowVideo(Confirm);
    }

    // The line names a rank, and opens the ladder at its card.
    public void OnClickOfficial() => Summon<OfficialLevelPanel>().ShowRank(promisedRank);

    public void OnClickClose() => Dismiss<CourtTimesPanel>();

    private SceneObject[] AddDots(int count, int filled) => [.. Enumerable.Range(0, count).Select(i => AddDot(i < filled))];

    private SceneObject AddDot(bool filled)
    {
        var dot = m_panel.pointItem.Instantiate(m_panel.PointGroupLygp.Owner);
        dot.SetActive(true);
        dot.Children[0].SetActive(filled);
        return dot;
    }

    private void ShowOffDuty()
    {
        var hour = ClockCom.inst.GetMainTimeHour();
        var inCourtHours = CourtCom.SitsDuring(hour);
        // Before dawn the day's sitting is to come: it is not adjourned, it has yet to open, at the hour the line gives.
        var heading = CourtCom.OpensLaterToday(hour) ? "CourtTimesPanel_NotYetOpen" : "CourtTimesPanel_Closed";
        m_panel.OffWorkHeadingTxt.Text = Text(heading);
        m_panel.OffWorkHoursTxt.Text = CourtCom.HoursText(Text);
        m_panel.WorkIcon.SetActive(false);
        m_panel.GroupLygp.Owner.SetActive(false);
        m_panel.OffWork.SetActive(true);
        m_panel.OffWorkTimeinfoTxt.SetActive(inCourtHours);
        m_panel.OffInWorkTimeinfoTxt.SetActive(!inCourtHours);
    }
}
