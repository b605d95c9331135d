namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    private const int ImmortalMan = 1;
    private const int ImmortalWoman = 2;

    public void SetFairyIndex(int index)
    {
        fairyIndex = index;
        if (index is ImmortalMan or ImmortalWoman)
        {
            m_panel.FairyWomanImage.Owner.SetActive(index == ImmortalWoman);
        }
    }

    private void ShowRankName() => m_panel.PositionTxt.Text = Player.GetCurrentOfficialRankData().LvName;

    private void ShowDoubleRevenueTime()
    {
        var remaining = DoubleRevenueSecondsLeft;
        var isRunning = remaining > 0;
        m_panel.DoubleEffect.SetActive(isRunning);
        m_panel.DoubleIcon.Change(isRunning ? 1 : 0);
        ShowDoubleRevenueCountdown();
        if (!isRunning)
        {
            // Nothing else tells the top bar that a period has run out.
            EvtDispatcher.Trigger(Events.OnDoubleRevenueChange);
        }
    }

    // A wait is written as its panel writes it: in minutes and seconds, a ticking "02:37" beside the clock reads as an hour.
    // It is written every frame, as the panel writes its own, or the two stand a second apart for part of every second; and it
    // goes the moment the doubling ends, not at the next look at it, which left "0s" on the button for up to a second.
    private void ShowDoubleRevenueCountdown()
    {
        var remaining = DoubleRevenueSecondsLeft;
        m_panel.DoubleTimeTxt.Text = TimeUtils.GetCountdownStr(remaining);
        m_panel.DoubleInfoTxt.Owner.SetActive(remaining <= 0);
        m_panel.DoubleTimeTxt.Owner.SetActive(remaining > 0);
    }

    private void ShowFairyTime()
    {
        var remaining = CityCom.inst.XianRenSecondsLeft;
        m_panel.FairyButton.Owner.SetActive(remaining > 0);
        if (remaining > 0)
        {
            SetFairyIndex(CityCom.inst.xianRenIndex);
            m_panel.FairyWomanTimeTxt.Text = TimeUtils.GetCountdownStr(remaining);
        }
    }

    private void RefreshOfficalRedDot() => m_panel.OfficalRedDot.SetActive(RankProgress.Current.IsPromotionDue);

    private void RefreshShopRedDot() => m_panel.ShopRedDot.SetActive(Player.GetShopUIFreeGemTime() <= Time.Wall);

    private void RefreshCourtHint()
    {
        var hint = m_panel.CourtHintGo;
        var court = CityCom.inst.court;
        // With the day's cases heard there is nothing to hear: a "Hear case" on the dock would only open the notice that says
        // so. The courthouse itself still offers one more case to whoever taps it.
        var show = court.IsCourtCanClick() && !court.IsTodayCaseFull() && Mgr.uiMgr.Get<BonusPanel>() is null;
        if (show != hint.ActiveSelf)
        {
            hint.SetActive(show);
        }

        // While the guard at the bench says the prison is full, a click offers the amnesty and hears no case: the button says
        // so, and does not glow as if a hearing waited.
        var offersAmnesty = court.IsSoldierShowingFull();
        var glows = show && !offersAmnesty;
        m_panel.CourtHintRays.SetActive(glows);
        Pulse(m_panel.CourtHintBtn.Owner, glows);
        ShowEach(m_panel.CourtHintHearing, !offersAmnesty);
        ShowEach(m_panel.CourtHintAmnesty, offersAmnesty);
    }

    private static void ShowEach(SceneObject[] parts, bool shown)
    {
        foreach (var part in parts.Where(part => part.ActiveSelf != shown))
        {
            part.SetActive(shown);
        }
    }

    private void RefreshZoneTip()
    {
        foreach (var zone in CityCom.inst.prison.zones)
        {
            if (!zone.IsUnlocked() || !zone.needFindLowestPrice)
            {
                continue;
            }

            if (!zone.haveCostTip)
            {
                zone.haveCostTip = true;
                zone.zoneTip = Float<ZoneTipContainerCom>(m_panel.zoneTipGo);
            }

            zone.RefreshZoneCostTip();
        }
    }
}
