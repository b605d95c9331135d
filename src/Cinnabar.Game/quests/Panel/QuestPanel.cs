namespace Cinnabar.Game.Quests;

/// <summary>The current quests, and the big reward that follows them. Only the big reward moves the chain on from here.</summary>
public sealed class QuestPanel : BoundPanel<QuestPanelCom>
{
    public const int BigRewardGems = 10;
    private const float VideoReadyDelay = 0.1f;

    /// <summary>
    /// Whether the big reward waits to be claimed: every current quest is claimed. A city's last quest stays finished and claimed
    /// for good, so only the flag says that its big reward is gone.
    /// </summary>
    public static bool IsBigRewardDue => QuestHandler.GetCanGotTotalQuestReward() && !Player.GetQuestInfo().GetTotalGotReward();

    public override void Init()
    {
        base.Init();
        HideTopPanel(true);
        Mgr.uiMgr.AddMask(this);
        InitEvts();
        InitDatas();
    }

    public override void Close()
    {
        EvtDispatcher.RemoveListener(Events.OnRefreshQuestUI, OnRefreshQuestUI);
        HideTopPanel(false);
        base.Close();
    }

    public void InitEvts()
    {
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.BigRewardClaimBtn.Clicked += OnClickRewardClaim;
        m_panel.RewardBtn.Clicked += OnClickRewardVideoClaim;
        m_panel.RunAfter(VideoReadyDelay, () =>
        {
            if (DataStatic.tutorial.HasFinishBeginTutorial())
            {
                m_panel.RewardBtn.SetBtnIsReady(true);
                m_panel.RewardBtn.ShowAd();
            }
        });
        EvtDispatcher.AddListener(Events.OnRefreshQuestUI, OnRefreshQuestUI);
    }

    public void InitDatas()
    {
        m_panel.BigRewardCountTxt.Text = StringUtils.GetCountStr(BigRewardGems);
        m_panel.BigRewardClaimBtn.Owner.SetActive(IsBigRewardDue);
        m_panel.RewardBtn.Owner.SetActive(IsBigRewardDue);
    }

    public void HideTopPanel(bool hide) => SetTopBarPure(hide);

    public void OnRefreshQuestUI(object[] args) => InitDatas();

    public void OnClickButton() => Mgr.audioMgr.PlayTap();

    public void OnClickClose() => Dismiss<QuestPanel>();

    public void OnClickRewardClaim()
    {
        OnClickButton();
        OnGetReward(1);
    }

    public void OnClickRewardVideoClaim() => Adverts.OnVideoClick(() => OnGetReward(2));

    /// <summary>Pays a multiple of the big reward and takes up the next quest.</summary>
    public void OnGetReward(int plus)
    {
        if (!IsBigRewardDue)
        {
            return;
        }

        Mgr.audioMgr.PlayCoinsCollect();
        Player.AddGem(plus * BigRewardGems, m_panel.RewardBtn.Owner.Position, needAnim: true);
        QuestHandler.SetTotalQuestHasGotReward(true);
        QuestHandler.RefreshQuest(() => Mgr.uiMgr.Get<MainPanel>()?.ShowQuest());
    }
}
