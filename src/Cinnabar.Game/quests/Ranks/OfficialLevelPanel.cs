namespace Cinnabar.Game.Quests;

/// <summary>The ladder of ranks: a card for each, what it brings, and the button that asks for promotion.</summary>
public sealed partial class OfficialLevelPanel : BoundPanel<OfficialLevelPanelCom>
{
    public readonly List<OfficialLevelPageCom> pages = [];
    public int curRank;

    public readonly List<OfficialLevelUpgradeItem> upgradeItems = [];
    public SceneObject? upgradeInfoGo;

    /// <summary>The ledger opened the ladder, and its cross leads back there rather than to the city.</summary>
    public bool openedFromLedger;

    private readonly EventSubscriptions events = new();
    private bool returningToLedger;

    public override void Init()
    {
        base.Init();
        HideTopPanel(true);
        InitData();
        InitEvts();
    }

    public override void Close()
    {
        RemoveEvts();
        if (!returningToLedger)
        {
            HideTopPanel(false);
        }

        base.Close();
    }

    public void HideTopPanel(bool hide) => SetTopBarPure(hide);

    /// <summary>The promotion itself. The reward popup calls it once it has paid.</summary>
    public void LevelUp()
    {
        curRank++;
        Player.SetOfficialRank(curRank);
        Player.SetCanShowOfficialHead(true);
        EvtDispatcher.Trigger(Events.OnOfficialLevelUp);
        ShowExperience();
        ChangePage(curRank);
        m_panel.pageView.MoveCurrent();
        Log.Guard(() => Mgr.analyMgr.OnOfficalLevelup(curRank, QuestHandler.GetCurrentQuest()[0].id, Player.GetRemainDay()));
    }

    /// <summary>Turns to a rank's card, for a line elsewhere that names the rank and leads here.</summary>
    public void ShowRank(int rank) => m_panel.pageView.pageTo(rank - 1);

    public void OnClickButton() => Mgr.audioMgr.PlayTap();

    public void OnClickClose()
    {
        returningToLedger = openedFromLedger;
        Dismiss<OfficialLevelPanel>();
        if (returningToLedger)
        {
            Mgr.uiMgr.Add<StatisticsPanel>();
        }
    }

    public void OnClickLeft() => TurnPage(-1);

    public void OnClickRight() => TurnPage(1);

    public void OnClickNext() => TurnPage(1);

    public void OnClickReturn()
    {
        OnClickButton();
        m_panel.pageView.MoveCurrent();
    }

    public void OnClickLevelUp()
    {
        // The popup grows from nothing, so a quick second click can still get past it.
        if (Mgr.uiMgr.Get<OfficialRewardPanel>() is not { IsClosing: false })
        {
            OnClickButton();
            Mgr.uiMgr.Add<OfficialRewardPanel>().InitData(curRank + 1);
        }
    }

    /// <summary>Turns to the card of a knot on the cord, as a pager's dot does.</summary>
    public void OnClickKnot(int rank)
    {
        OnClickButton();
        ShowRank(rank);
    }

    private void TurnPage(int step)
    {
        OnClickButton();
        m_panel.pageView.pageTo(m_panel.pageView.curIndex + step);
    }

    private void InitData()
    {
        curRank = Player.GetOfficialRank();
        var (first, ranks) = (m_panel.ScrollPage, DicStatic.officialRankDatas);
        List<SceneObject> cards = [first, .. ranks.Skip(1).Select(_ => first.Instantiate(first.Parent))];
        foreach (var (card, rank) in cards.Zip(ranks))
        {
            pages.Add(card.Need<OfficialLevelPageCom>());
            pages[^1].SetRank(rank.Level);
        }

        ShowExperience();
        m_panel.pageView.Init(this, RankProgress.Current.IsPromotionDue ? curRank : curRank - 1);
    }

    private void InitEvts()
    {
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.LeftBtn.Clicked += OnClickLeft;
        m_panel.RightBtn.Clicked += OnClickRight;
        m_panel.NextButtonBtn.Clicked += OnClickNext;
        m_panel.ReturnButtonBtn.Clicked += OnClickReturn;
        m_panel.LevelUpButtonBtn.Clicked += OnClickLevelUp;
        foreach (var (rank, knot) in Knots())
        {
            knot.Clicked += () => OnClickKnot(rank);
        }

        SupportBehavior.AddLateUpdateAction(OnUpdate);
        GameEvents.OnOfficialLevelUpgrade.Subscribe(OnOfficialLevelUpgrade, events);
    }

    private void RemoveEvts()
    {
        SupportBehavior.RemoveLateUpdateAction(OnUpdate);
        events.Clear();
    }
}
