namespace Cinnabar.Game.UI;

// The offers in the top right corner. A visitor in the scene stands for each, and a tap on the visitor comes here as well.
public sealed partial class MainPanel
{
    private const int SmallestBonus = 200;
    private const int BonusHours = 6;
    private const float FirstVipDelay = 40;
    private const float VipGap = 60;
    private const float BonusButtonsDelay = 60;
    private const float CleanerSpeedupSeconds = 50;

    private float? doubleRevenueStanding;
    private DateTime doubleRevenueMovedTo;

    // Each offer is given without a video while its tutorial still teaches it, and skipping the night for its first uses.
    private static bool IsCleanFree => !MainPanelBonusBtnCom.IsTaught(MainPanelBonusBtnCom.Cleaning);
    private static bool IsBriberyFree => !MainPanelBonusBtnCom.IsTaught(MainPanelBonusBtnCom.Bribery);
    private static bool IsHorseSuppliesFree => !MainPanelBonusBtnCom.IsTaught(MainPanelBonusBtnCom.HorseSupplies);
    private static bool IsSkipNightFree => Player.GetRemainDayCanFreeAd(FreeOffer.SkipNight);

    /// <summary>Income comes by the hours of the county's day, so it stops while a lesson or a video holds them.</summary>
    private static bool TheDayStands =>
        Time.Scale == 0 || (ClockCom.inst is { isPause: true } && Mgr.uiMgr.Get<TutorialPanel>() is not null);

    /// <summary>What is left of the paid double income, which counts only time in which income comes.</summary>
    public float DoubleRevenueSecondsLeft => doubleRevenueStanding ?? Player.GetDoubleRevenueEndTime().SecondsLeft();

    public void SetBonusMoney(int money) => AddBonusCount = money;

    /// <summary>About six hours of the rooms' income.</summary>
    public int GetBonusReward()
    {
        var money = MathF.Round(Dice.Range(1f, 1.1f) * ((long)BonusHours * Player.GetCurrentCityBuildingReward(true)));
        return Math.Max(SmallestBonus, int.CreateSaturating(money));
    }

    public void OnClickCleanBonus()
    {
        TakeOffer(m_panel.CleanButton, Events.OnClickCleanBonus);
        BonusPanel.ShowBonusPanel(eBonusType.Speed, (int)eSpeedBonusType.Clean, 0, CleanBonusCallBack, IsCleanFree);
    }

    public void OnClickBriberyBonus()
    {
        TakeOffer(m_panel.BriberyButton, Events.OnClickBriberyVisitsBonus);
        OfferCoins(eCoinBonusType.BriberyVisits, BriberyBonusCallBack, IsBriberyFree);
    }

    public void OnClickVipBonus()
    {
        TakeOffer(m_panel.VipButton, Events.OnClickVipBonus);
        OfferCoins(eCoinBonusType.VIP, VipBonusCallBack, !Tutorial.HasFinishVipTutorial());
    }

    public void OnClickHorseSuppliesBonus()
    {
        TakeOffer(m_panel.HorseSuppliesButton, Events.OnClickHorseSuppliesBonus);
        OfferCoins(eCoinBonusType.HorseSupplies, HorseSuppliesBonusCallBack, IsHorseSuppliesFree);
    }

    public void CleanBonusCallBack(bool granted)
    {
        if (granted)
        {
            Player.TriggerCurrentCitySpeedupBonus(CleanerSpeedupSeconds);
            EvtDispatcher.Trigger(Events.OnCleanerSpeedup);
        }
    }

    public void VipBonusCallBack(bool granted)
    {
        if (granted)
        {
            PayBonus();
        }
    }

    public void BriberyBonusCallBack(bool granted) => VipBonusCallBack(granted);

    public void HorseSuppliesBonusCallBack(bool granted) => VipBonusCallBack(granted);

    private static void TakeOffer(Button button, Events tapped)
    {
        Mgr.audioMgr.PlayTap();
        button.Owner.Get<MainPanelBonusBtnCom>()?.OnClick();
        EvtDispatcher.Trigger(tapped);
    }

    private static void BindOffer(
        Button button, Action onClick, Func<bool> isFree, Events opened, Events closed, int? kind = null)
    {
        var offer = button.Owner.Need<MainPanelBonusBtnCom>();
        offer.isFree = isFree;
        button.Clicked += onClick;
        offer.SetClean(kind ?? offer.BonusIndex);
        offer.SetAction(() => EvtDispatcher.Trigger(opened), () => EvtDispatcher.Trigger(closed));
        offer.Owner.SetActive(false);
    }

    private void OfferCoins(eCoinBonusType visitor, Action<bool> answer, bool isFree) =>
        BonusPanel.ShowBonusPanel(eBonusType.Coin, (int)visitor, GetBonusReward(), answer, isFree);

    private void PayBonus() => Player.AddCoin(AddBonusCount, Vector3.Zero, needAnim: true);

    private void BindBonusOffers()
    {
        BringVisitorOn(Events.OnAddCleanBonus, city => city.AddCleanBonus());
        BringVisitorOn(Events.OnAddBriberyVisitsBonus, city => city.AddBriberyVisitsBonus());
        BringVisitorOn(Events.OnAddVipBonus, city => city.AddVipBonus());
        BringVisitorOn(Events.OnAddHorseSuppliesBonus, city => city.AddHorseSuppliesBonus());
        subscriptions.Add(Events.OnClickVipBonus, args => OnClickVipBonus(args));
        m_panel.VipButton.Clicked += OnClickVipBonus;
        BindOffer(m_panel.CleanButton, OnClickCleanBonus, () => IsCleanFree,
            Events.OnAddCleanBonus, Events.OnClickCleanBonus, MainPanelBonusBtnCom.Cleaning);
        BindOffer(m_panel.BriberyButton, OnClickBriberyBonus, () => IsBriberyFree,
            Events.OnAddBriberyVisitsBonus, Events.OnClickBriberyVisitsBonus, MainPanelBonusBtnCom.Bribery);
        BindOffer(m_panel.HorseSuppliesButton, OnClickHorseSuppliesBonus, () => IsHorseSuppliesFree,
            Events.OnAddHorseSuppliesBonus, Events.OnClickHorseSuppliesBonus, MainPanelBonusBtnCom.HorseSupplies);
        BindOffer(m_panel.SkipNightButton, OnClickSkipNightBonus, () => IsSkipNightFree,
            Events.OnAddSkipNightBonus, Events.OnClickSkipNightBonus);
    }

    private void BringVisitorOn(Events id, Action<CityCom> bring) => subscriptions.Add(id, () =>
    {
        if (IsCityReady)
        {
            bring(CityCom.inst);
        }
    });

    private void StartBonusTimers()
    {
        nextVipTime = Time.Now + FirstVipDelay;
        bonusButtonsTime = Time.Now + BonusButtonsDelay;
    }

    private void RefreshVIP()
    {
        var button = m_panel.VipButton.Owner;
        if (Time.Now > nextVipTime && !button.ActiveSelf && TutorialMgr.ForceTutorialFinish() && Tutorial.HasFinishVipTutorial())
        {
            EvtDispatcher.Trigger(Events.OnAddVipBonus);
            button.SetActive(true);
            Slide(button, m_panel.VipEndTrans.LocalPosition);
        }
    }

    /// <summary>The offer has been opened, so its button is put away.</summary>
    private void OnClickVipBonus(object[] args)
    {
        var button = m_panel.VipButton.Owner;
        nextVipTime = Time.Now + VipGap;
        Slide(button, m_panel.VipStartTrans.LocalPosition).Then(() => button.SetActive(false));
    }

    private void RefreshBonus()
    {
        if (!showLoopBonus && Time.Now > bonusButtonsTime)
        {
            showLoopBonus = true;
            m_panel.bonusBtns.ForEach(button => button.Init());
        }
    }

    // Bought by the wall clock, the double income would run out under a lesson that stops the day and pays nothing: while the
    // day stands, what is left of it stands too, and its end is moved on with the time so that a save made meanwhile keeps it.
    // An end that changed since it was last moved here was bought meanwhile, and what is left is taken from it again.
    private void KeepDoubleRevenueWithTheDay()
    {
        var end = Player.GetDoubleRevenueEndTime();
        if (!TheDayStands)
        {
            doubleRevenueStanding = null;
            return;
        }

        if (doubleRevenueStanding is null || end != doubleRevenueMovedTo)
        {
            doubleRevenueStanding = end.SecondsLeft();
        }

        if (doubleRevenueStanding > 0)
        {
            Player.SetDoubleRevenueEndTime(TimeUtils.GetDateTime().AddSeconds(Math.Ceiling(doubleRevenueStanding.Value)));
            doubleRevenueMovedTo = Player.GetDoubleRevenueEndTime();
        }
    }
}
