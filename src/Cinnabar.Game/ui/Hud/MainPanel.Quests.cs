namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    private const int SwipesBeforeHint = 2;
    private const int LastQuestWithoutAdvert = 20;

    public static int CompareQuestId(BaseQuest a, BaseQuest b) => a.id.CompareTo(b.id);

    /// <summary>Redraws the strip: a running quest, a reward to claim, or nothing once the city's chain is done.</summary>
    public void ShowQuest()
    {
        var isChainDone = QuestHandler.GetAllTaskFinish();
        m_panel.QuestBtn.Owner.SetActive(!isChainDone);
        if (isChainDone)
        {
            ChangeQuestOpenTip(false);
            m_panel.QuestOpenBtn.Owner.SetActive(false);
            m_panel.QuestFinishBtn.Owner.SetActive(false);
            return;
        }

        var shown = QuestHandler.GetShownQuest();
        ChangeQuestOpenTip(shown?.IsFinish() != true);
        if (shown is not null)
        {
            DrawQuest(shown);
        }
    }

    /// <summary>
    /// Claims a finished quest's reward, or else leads the player to where the quest can be advanced. A claim here would take the
    /// chain on past the Grand Reward that the list pays after the quest, so while one is at stake Claim opens the list instead,
    /// where the quest and then the Grand Reward are claimed: one button that took the ingots away on a second click, however it
    /// warned, read as a trap. The city's last quest leaves nothing behind, and is claimed at once.
    /// </summary>
    public void OnClickQuestMove()
    {
        Mgr.audioMgr.PlayTap();
        EvtDispatcher.Trigger(Events.OnTap);
        if (QuestHandler.GetShownQuest() is not { } quest)
        {
            // The quest was claimed in the list, which was closed before its Grand Reward: the strip leads back to it there.
            if (QuestPanel.IsBigRewardDue)
            {
                Mgr.uiMgr.Add<QuestPanel>();
            }

            return;
        }

        if (!quest.IsFinish())
        {
            ChangeQuestMove(quest);
        }
        else if (QuestHandler.IsGrandRewardAtStake(quest))
        {
            Mgr.uiMgr.Add<QuestPanel>();
        }
        else
        {
            Claim(quest);
        }
    }

    public void ChangeQuestMove(BaseQuest quest) => new QuestGuide(CityCom.inst, quest).Lead();

    public void ChangeQuestOpenTip(bool on)
    {
        m_panel.QuestOpenCom.Change(on ? 1 : 0);
        m_panel.QuestOpenTip.SetActive(on);
    }

    public void ShowTopQuest(bool show)
    {
        if (!QuestHandler.GetAllTaskFinish())
        {
            m_panel.TopQuestGo.SetActive(show);
        }
    }

    private void BindQuestStrip()
    {
        m_panel.QuestBtn.Clicked += OnClickQuestMove;
        m_panel.QuestOpenBtn.Clicked += OnClickQuestMove;
        m_panel.QuestFinishBtn.Clicked += OnClickQuestMove;
        subscriptions.Add(Events.OnRefreshQuestUI, ShowQuest);
        subscriptions.Add(Events.OnSwipe, () => CountSwipes(MoveTimes + 1));
        subscriptions.Add(Events.OnTap, () => CountSwipes(0));
    }

    private void CountSwipes(int swipes)
    {
        MoveTimes = swipes;
        ShowSwipeHint();
    }

    // The hand points at the strip, which an open panel covers: over the panel it would point at the panel's insides.
    private void ShowSwipeHint() => m_panel.QuestMoveHand.SetActive(MoveTimes > SwipesBeforeHint && !OpenPanels().Any());

    // Claim swells and settles to invite a tap. A tutorial line that takes no tap for the strip leaves it dead, and a dead
    // control must not look pressable: it rests at its size until the line goes, or until a step asks for it.
    private void RestClaimWhileDead()
    {
        var overlay = Mgr.uiMgr.Get<TutorialPanel>();
        var (strip, medal) = (m_panel.QuestBtn.Owner, m_panel.QuestFinishBtn.Owner);
        Pulse(m_panel.QuestReceiveTxt, overlay is null || StrayTap.Reaches(overlay, strip));
        Pulse(medal.At("Icon"), overlay is null || StrayTap.Reaches(overlay, medal));
    }

    private static void Pulse(SceneObject node, bool on)
    {
        if (node.Get<TweenPlayer>() is not { } pulse || pulse.IsPlaying == on)
        {
            return;
        }

        if (on)
        {
            pulse.Play();
        }
        else
        {
            pulse.Pause();
            node.LocalScale = Vector3.One;
        }
    }

    private void DrawQuest(BaseQuest quest)
    {
        var text = QuestHandler.GetQuestTextById(quest.id);
        var isFinished = quest.IsFinish();
        m_panel.QuestInfoTxt.Text = text;
        m_panel.QuestFillBg.Fill = quest.GetProgress();
        if (quest.rewardType is Currency.Coin or Currency.Gem)
        {
            var currency = Text(quest.rewardType == Currency.Gem ? "Common_Gem" : "Common_Coin");
            m_panel.QuestMoneyTxt.Text = $"{currency} +{StringUtils.GetAmountStr(quest.GetRewardInt())}";
        }

        SetShown(!isFinished, m_panel.QuestFillBg, m_panel.QuestMaskInfoBg, m_panel.QuestOpenBtn);
        SetShown(isFinished, m_panel.QuestFullBg, m_panel.QuestMoneyTxt, m_panel.QuestFinishBtn);
        m_panel.QuestReceiveTxt.SetActive(isFinished);

        var upgradePanel = Mgr.uiMgr.Get<UpgradePanel>();
        upgradePanel?.ChangeQuestFinishTip(text, quest.GetProgressTxt(), isFinished);
        if (isFinished)
        {
            upgradePanel?.ShowQuestFinishTipTween();
        }
    }

    private void Claim(BaseQuest quest)
    {
        quest.PayReward(m_panel.QuestFullBg.Owner.Position);

        QuestHandler.SetQuestHasGotReward(quest.id, true);
        Log.Guard(() => Mgr.analyMgr.OnTask(quest.id, QuestHandler.GetQuestTextById(quest.id), Player.GetRemainDay()));
        QuestHandler.RefreshQuest(ShowQuest);
        if (quest.id > LastQuestWithoutAdvert)
        {
            Adverts.InterruptSoon("Quest_intersitial");
        }
    }
}
