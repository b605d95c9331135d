namespace Cinnabar.Game.UI;

/// <summary>The popup of every bonus that a video earns. It only asks: whoever opened it pays.</summary>
public sealed partial class BonusPanel : BoundPanel<BonusPanelCom>
{
    /// <summary>How long the ways to refuse stay hidden.</summary>
    private const float showTime = 2;

    /// <summary>How the ways to refuse are drawn as their wait begins, and as it ends, before they light up.</summary>
    private const float WaitingAlpha = 0.2f, ReadyingAlpha = 0.6f;

    public eBonusType bonusType = eBonusType.Coin;
    public eSpeedBonusType speedType;
    public eCoinBonusType coinType;

    /// <summary>The amount on offer: coins, or prisoners to release.</summary>
    public int GetMoney;

    private Action<bool>? endAction;

    private Vector3 groupHome, rootHome;

    // A skip on the day's free use pays half the night, and its words must say so.
    private bool paysHalf;

    /// <param name="subIndex">The <see cref="eSpeedBonusType"/> or <see cref="eCoinBonusType"/>, for those two kinds.</param>
    /// <param name="action">Hears whether the bonus is to be granted.</param>
    public static void ShowBonusPanel(eBonusType bonusType, int subIndex, int money, Action<bool>? action, bool isFree)
    {
        var panel = Mgr.uiMgr.Add<BonusPanel>();
        panel.bonusType = bonusType;
        panel.speedType = bonusType == eBonusType.Speed ? (eSpeedBonusType)subIndex : default;
        panel.coinType = bonusType == eBonusType.Coin ? (eCoinBonusType)subIndex : default;
        (panel.GetMoney, panel.endAction) = (money, action);
        panel.paysHalf = bonusType == eBonusType.Time && isFree;
        Mgr.analyMgr.Event($"UI_OpenBonus{bonusType}");
        TellPayer(bonusType, money);
        panel.InitData();
        panel.InitEvts(isFree);
    }

    public override void Init()
    {
        base.Init();
        (groupHome, rootHome) = (m_panel.Group.LocalPosition, m_panel.Root.LocalPosition);
        LiftOverTopBar(2 * PopupLift);
        Mgr.uiMgr.AddMask(this);
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.RewardCloseBtn.Clicked += OnClickClose;
        m_panel.RewardBtn.Clicked += OnClickAccept;
    }

    /// <summary>A video that is left early leaves the offer open for another try.</summary>
    public void OnClickReward()
    {
        Mgr.audioMgr.PlayTap();
        Adverts.ShowVideo(Grant, Announce);

        void Grant()
        {
            endAction?.Invoke(true);
            Mgr.uiMgr.Close<BonusPanel>();
        }
    }

    /// <summary>Grants a free offer.</summary>
    public void OnClickTutorialReward()
    {
        endAction?.Invoke(true);
        if (bonusType is eBonusType.Time or eBonusType.ReleasePrisoner)
        {
            Player.SetRemainDayCanFreeAd(bonusType == eBonusType.Time ? FreeOffer.SkipNight : FreeOffer.Pardon);
        }

        Announce(true);
        Mgr.uiMgr.Close<BonusPanel>();
    }

    public void OnClickClose()
    {
        Mgr.audioMgr.PlayTap();
        endAction?.Invoke(false);
        Announce(false);
        Mgr.uiMgr.Close<BonusPanel>();
    }

    private static void TellPayer(eBonusType bonusType, int money)
    {
        if (bonusType == eBonusType.Coin || (bonusType == eBonusType.Time && money > 0))
        {
            Mgr.uiMgr.Get<MainPanel>()?.SetBonusMoney(money);
        }
        else if (bonusType == eBonusType.AddMoney)
        {
            Mgr.uiMgr.Get<UpgradePanel>()?.SetBonusMoney(money);
            Mgr.uiMgr.Get<UnlockPanel>()?.SetBonusMoney(money);
        }
    }

    private void OnClickAccept()
    {
        // The next video may load, and wake the button, while the panel is still sliding away.
        if (IsClosing)
        {
            return;
        }

        if (m_panel.RewardBtn.IsFree)
        {
            OnClickTutorialReward();
        }
        else
        {
            OnClickReward();
        }
    }

    private void Announce(bool granted) => GameEvents.OnUseRewardVideoBuff.Raise(bonusType, coinType, granted);

    private void InitEvts(bool isFree)
    {
        if (isFree || !TutorialMgr.ForceTutorialFinish())
        {
            m_panel.RewardBtn.ShowNoAd();
        }
        else
        {
            m_panel.RewardBtn.ShowAd();
        }

        _ = HoldBackInSight(showTime, m_panel.CloseBtn, m_panel.RewardCloseBtn);
    }

    // The ways to refuse wait in their places, dim, and brighten as the wait runs out: a lone Accept would read as the only
    // way out. They take no click until the wait is over.
    private async Routine HoldBackInSight(float seconds, params Button[] refusals)
    {
        foreach (var refusal in refusals)
        {
            refusal.Interactable = false;
            var alpha = refusal.Owner.GetOrAdd<GroupAlpha>();
            alpha.Alpha = WaitingAlpha;
            alpha.FadeTo(ReadyingAlpha, seconds);
        }

        await Wait.Scaled(seconds, m_go);
        foreach (var refusal in refusals)
        {
            var alpha = refusal.Owner.Need<GroupAlpha>();
            alpha.StopTweens();
            alpha.Alpha = 1;
            refusal.Interactable = true;
        }
    }
}
