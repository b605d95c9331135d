namespace Cinnabar.Game.UI;

/// <summary>A panel that sells something, and offers a video for extra coins to a player who is short.</summary>
public abstract class PurchasePanel<TView> : BoundPanel<TView> where TView : Component
{
    protected const float ToastSeconds = 2;

    private static readonly Vector3 BonusOrigin = new(0, Screen.Height / 10, 0);

    /// <summary>The coins that the open offer pays; the offer's panel writes it.</summary>
    public int AddBonusCount;

    protected EventSubscriptions Subscriptions { get; } = new();

    public void SetBonusMoney(int money) => AddBonusCount = money;

    public void ShowTopPnlObjs() => LiftOverTopBar();

    public virtual void OnClickAddMoney()
    {
        if (!TutorialMgr.ForceTutorialFinish())
        {
            return;
        }

        if (Time.Now <= AppStatic.addMoneyTimer)
        {
            TipPanel.Show(Text("GameTip_1"), ToastSeconds);
        }
        else if (!DataStatic.tutorial.HasFinishVipTutorial())
        {
            TutorialMgr.ClosePossiblePanel();
            TutorialMgr.AddVipTutorial();
        }
        else if (Mgr.uiMgr.Get<MainPanel>() is { } hud)
        {
            AppStatic.addMoneyTimer = Time.Now + AppStatic.addMoneyCd;
            BonusPanel.ShowBonusPanel(eBonusType.AddMoney, 0, hud.GetBonusReward(), AddMoneyCallBack, false);
        }
    }

    public void AddMoneyCallBack(bool watched)
    {
        if (watched)
        {
            Player.AddCoin(AddBonusCount, BonusOrigin, needAnim: true);
        }
    }
}
