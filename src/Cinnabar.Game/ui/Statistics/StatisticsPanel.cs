using System.Globalization;

namespace Cinnabar.Game.UI;

/// <summary>The city's ledger: rank, incomes, archives and zones. Its figures follow the income while it is open.</summary>
public sealed partial class StatisticsPanel : BoundPanel<StatisticsPanelCom>
{
    public readonly List<StatisticsPanelZoneCom> zones = [];

    private readonly EventSubscriptions subscriptions = new();

    /// <summary>The panel is making way for the rank ladder, which wants the top bar as it is.</summary>
    public bool isOpenOfficialPanel;

    public bool showYamen;

    public override void Init()
    {
        base.Init();
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.OfficialBtn.Clicked += OnClickOfficial;
        m_panel.SubInfoReturnBtn.Clicked += OnCloseSubInfo;
        BindArchives();
        InitDatas();
        FollowIncome();
    }

    public override void Close()
    {
        DisposeEvts();
        if (!isOpenOfficialPanel)
        {
            SetTopBarPure(false);
        }

        base.Close();
    }

    public void InitDatas()
    {
        SetTopBarPure(true);
        ShowRank();
        ShowFigures();
        foreach (var zone in CityCom.inst.prison.zones.Where(zone => zone.IsUnlocked()))
        {
            var row = m_panel.Zone.Instantiate(m_panel.Zone.Parent).Need<StatisticsPanelZoneCom>();
            row.Init(zone, zone.GetZoneName());
            zones.Add(row);
            row.Owner.SetActive(true);
        }

        StatisticsRow.WriteRates(zones);
        Layout.Rebuild(m_panel.VerticalRootLygp.Owner);
        m_panel.VerticalRootSRct.VerticalProgress = 1;
    }

    public void RefreshOfficial() => m_panel.OfficalRedDot.SetActive(RankProgress.Current.IsPromotionDue);

    public bool GetRewardLastSec(List<string> positionReceiveRewardTime, int id) =>
        TimeUtils.GetTimeSub(TimeUtils.GetDateTime(), TimeUtils.GetDateTime(positionReceiveRewardTime[id])).TotalDays >= 1;

    public void OnClickOfficial()
    {
        isOpenOfficialPanel = true;
        OnClickClose();
        Mgr.uiMgr.Add<OfficialLevelPanel>().openedFromLedger = true;
    }

    public void OnClickClose() => Dismiss<StatisticsPanel>();

    public void DisposeEvts() => subscriptions.Clear();

    // The same changes that move the HUD's income move these figures, so that the two never disagree while the ledger is open.
    private void FollowIncome()
    {
        foreach (var change in (Events[])[Events.OnDoubleRevenueChange, Events.OnItemUpgrade, Events.OnRoomUnlock,
            Events.OnPrisonerNumChange, Events.OnOfficialRankChange])
        {
            subscriptions.Add(change, RefreshFigures);
        }
    }

    private void RefreshFigures()
    {
        ShowRank();
        ShowFigures();
        foreach (var row in zones)
        {
            row.InitData(row.zone, row.zone.GetZoneName());
        }

        StatisticsRow.WriteRates(zones);
    }

    private void ShowRank()
    {
        var rank = Player.GetCurrentOfficialRankData();
        m_panel.subTitleTxt.Text = rank.MapName;
        m_panel.officialPositionTxt.Text = rank.LvName;
        m_panel.officialTitle.Text = rank.LvIcon;
        m_panel.officialImg.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"Uniform/uniform{rank.Level}");
        RefreshOfficial();
    }

    private void ShowFigures()
    {
        // The double income's row says what it adds while it runs, and is left out while it does not rather than read "+0%".
        var bonus = Player.GetTotalRewardBuff() - 1;
        m_panel.officialBuff.Text = "+" + StringUtils.GetPercentStr(bonus * 100);
        m_panel.buffTitle.Owner.SetActive(bonus > 0);
        m_panel.officialBuff.Owner.SetActive(bonus > 0);
        // The salary's and the prison's cards stand side by side and are read as one pair: "8,194/h" beside "40,937/h", not
        // beside "40.9K/h".
        int[] pair = [Player.GetOfficalReward(), Player.GetCurrentCityBuildingReward()];
        m_panel.royalSalary.Text = StringUtils.GetAmongRateStr(pair[0], pair);
        m_panel.prisonReward.Text = StringUtils.GetAmongRateStr(pair[1], pair);
        m_panel.prisonerAllowance.Text = string.Format(
            CultureInfo.InvariantCulture, Text("Common_PerPrisoner"), StringUtils.GetAmountStr(Player.GetPrisonerOutReward()));
        m_panel.prisonerCount.Text = StringUtils.GetAmountStr(Player.GetCurrentPrisonerAndQueueNum()) + "/"
            + StringUtils.GetAmountStr(Player.GetCurrentCityUnLockedBed());
        m_panel.rewardInfoTxt.Text = StringUtils.GetRateStr(Player.GetCurrentCityRewardPerHour());
        m_panel.soushenInfo.Text = StringUtils.GetAmountStr(Player.GetSearchGameFinishCount());
        m_panel.yanshiInfo.Text = StringUtils.GetAmountStr(Player.GetAutopsyGameFinishCount());
        ShowGoal(m_panel.soushenDone, m_panel.soushenInfo, Player.GetSearchGameNum(), Player.GetSearchGameFinishCount());
        ShowGoal(m_panel.yanshiDone, m_panel.yanshiInfo, Player.GetAutopsyGameNum(), Player.GetAutopsyGameFinishCount());
    }

    // A goal met stays met: the count stops at the goal, and both turn from red to green.
    private static void ShowGoal(Label done, Label goal, int count, int target)
    {
        Tally.Show(done, goal, Math.Min(count, target));
        done.Color = goal.Color = count >= target ? Tally.Met : done.Color;
    }
}
