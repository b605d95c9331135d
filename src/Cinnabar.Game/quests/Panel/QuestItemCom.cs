/*
 * Shows one current quest and pays its reward. Init finds the widgets, fills them through InitData
 * and then subscribes; each OnRefreshQuestUI event runs InitData again, so the row is redrawn from
 * the quest and the saved claims rather than from state of its own. Both claims end in Pay, which
 * triggers that same event. RemoveEvts undoes the subscriptions when the row is destroyed.
 */
namespace Cinnabar.Game.Quests;

/// <summary>A quest's row. Its reward can be claimed once, and once more for a video.</summary>
public sealed class QuestItemCom : Component
{
    /// <summary>Which of the current quests this row shows.</summary>
    public int type = 1;

    public Button ClaimBtn = null!;
    public Button MoveBtn = null!;
    public VideoButton VideoBtn = null!;
    public Label desTxt = null!;
    public Label progressTxt = null!;
    public Image fillImage = null!;
    public Label countTxt = null!;
    public SceneObject checkBox = null!;
    public SceneObject Receive = null!;

    /// <summary>The reward's amount, which gives its place to the offer of another.</summary>
    public SceneObject rewardPill = null!;
    public SceneObject gemIcon = null!;
    public SceneObject coinIcon = null!;
    public int reward;
    public int rewardType;

    /// <summary>
    /// Looked up afresh on each use, so the row follows the list when the current quests change. It
    /// is null when the list has no entry at this index.
    /// </summary>
    private BaseQuest? Quest => QuestHandler.GetCurrentQuest().ElementAtOrDefault(type);

    public void Init()
    {
        ClaimBtn = Owner.At<Button>("RewardClaimBtn");
        MoveBtn = Owner.At<Button>("RewardMoveBtn");
        VideoBtn = Owner.At<VideoButton>("RewardBtn");
        desTxt = Owner.At<Label>("DesTxt");
        progressTxt = Owner.At<Label>("RewardProgress/DesTxt");
        fillImage = Owner.At<Image>("RewardProgress/FG");
        countTxt = Owner.At<Label>("Reward/CountTxt");
        checkBox = Owner.At("checkBox");
        Receive = Owner.At("Receive");
        rewardPill = Owner.At("Reward");
        gemIcon = Owner.At("Reward/Gem");
        coinIcon = Owner.At("Reward/Coin");
        InitData();
        AddEvts();
    }

    /// <summary>
    /// Safe to repeat, as it only sets widgets and the two reward fields.
    /// </summary>
    public void InitData()
    {
        // A row without a quest is hidden, which also keeps its buttons out of reach.
        Owner.SetActive(Quest is not null);
        if (Quest is not { } quest)
        {
            return;
        }

        desTxt.Text = QuestHandler.GetQuestTextById(quest.id);
        fillImage.Fill = quest.GetProgress();
        progressTxt.Text = quest.GetProgressTxt();

        reward = quest.GetRewardInt();
        rewardType = quest.rewardType;
        gemIcon.SetActive(rewardType == Currency.Gem);
        coinIcon.SetActive(rewardType == Currency.Coin);
        countTxt.Text = StringUtils.GetCountStr(reward);

        ClaimBtn.Interactable = quest.IsFinish();
        checkBox.SetActive(quest.IsFinish());
        // True between the two claims. A finished quest shows Claim at first, then the video
        // button in place of the amount, and after the video claim the amount again beside the
        // Receive mark.
        var offersAnother = quest.GetHasGotReward() && !quest.GetHasGotVideoReward();
        // Go is offered only while the quest runs and has somewhere to lead; a running quest
        // without such a place keeps a disabled Claim.
        var leads = !quest.IsFinish() && CheckCanOpenMove(quest);

        // Go takes the place of the greyed Claim, which is not left drawn beneath it.
        ClaimBtn.Owner.SetActive(!quest.GetHasGotReward() && !leads);
        VideoBtn.Owner.SetActive(offersAnother);
        rewardPill.SetActive(!offersAnother);
        MoveBtn.Owner.SetActive(leads);
        Receive.SetActive(quest.GetHasGotReward());
    }

    /// <summary>
    /// Must run once per row, after the widgets are found: a second call would subscribe the
    /// handlers twice, and one click could then pay twice.
    /// </summary>
    public void AddEvts()
    {
        EvtDispatcher.AddListener(Events.OnRefreshQuestUI, OnRefreshQuestUI);
        ClaimBtn.Clicked += OnClickClaimBtn;
        MoveBtn.Clicked += OnClickMove;
        VideoBtn.Clicked += OnClickVideoBtn;
    }

    public void RemoveEvts()
    {
        // The dispatcher would otherwise keep a reference to the destroyed row and go on calling
        // it.
        EvtDispatcher.RemoveListener(Events.OnRefreshQuestUI, OnRefreshQuestUI);
        ClaimBtn.Clicked -= OnClickClaimBtn;
        MoveBtn.Clicked -= OnClickMove;
        VideoBtn.Clicked -= OnClickVideoBtn;
    }

    public void OnRefreshQuestUI(object[] args) => InitData();

    public void OnClickButton() => Mgr.audioMgr.PlayTap();

    public void OnClickClaimBtn()
    {
        OnClickButton();
        // A tutorial may insist on this button while the quest is still running.
        if (Quest?.IsFinish() == true)
        {
            Pay(ClaimBtn, QuestHandler.SetQuestHasGotReward);
        }
    }

    public void OnClickMove()
    {
        OnClickButton();
        Mgr.uiMgr.Get<MainPanel>()?.ChangeQuestMove(Quest!);
        Mgr.uiMgr.Close<QuestPanel>();
    }

    public bool CheckCanOpenMove(BaseQuest quest) => new QuestGuide(CityCom.inst, quest).HasPlace;

    /// <summary>
    /// The payment is handed over as a callback, so the click itself pays nothing.
    /// </summary>
    public void OnClickVideoBtn() => Adverts.OnVideoClick(OnReward);

    public void OnReward() => Pay(VideoBtn, QuestHandler.SetQuestHasGotVideoReward);

    protected override void WhenDestroyed() => RemoveEvts();

    /// <summary>
    /// The two claims differ only in the button from which the icons fly and in the mark that is
    /// saved.
    /// </summary>
    private void Pay(Button from, Action<int, bool> markClaimed)
    {
        Quest!.PayReward(from.Owner.Position);

        // Saved before the redraw, because InitData reads these marks to choose the buttons; in
        // the other order the paid claim would still be on offer.
        markClaimed(Quest.id, true);
        EvtDispatcher.Trigger(Events.OnRefreshQuestUI);
    }
}
