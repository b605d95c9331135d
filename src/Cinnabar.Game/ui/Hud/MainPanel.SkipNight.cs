namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    private const float DarkSeconds = 2;
    private const float MorningSec = 150;

    public void OnClickSkipNightBonus()
    {
        TakeOffer(m_panel.SkipNightButton, Events.OnClickSkipNightBonus);
        var isFree = IsSkipNightFree;
        var money = isFree ? Math.Max(SmallestBonus, GetBonusReward() / 2) : GetBonusReward();
        BonusPanel.ShowBonusPanel(eBonusType.Time, 0, money, SkipNightBonusCallBack, isFree);
    }

    public void SkipNightBonusCallBack(bool granted)
    {
        if (granted)
        {
            Mgr.uiMgr.Get<TopPanel>()?.ChangeBlackImage(DarkSeconds, JumpToMorning, PayBonus);
        }
        else if (Player.GetRemainDay() <= 1)
        {
            m_panel.SkipNightButton.Owner.Need<MainPanelBonusBtnCom>().AddShowTime();
        }
    }

    private void JumpToMorning()
    {
        Mgr.audioMgr.PlayChickenCrow();
        var clock = ClockCom.inst;
        var hour = clock.GetMainTimeHour();

        // The night may have ended while the offer was open.
        if (!IsNight(hour))
        {
            return;
        }

        // After midnight the clock has counted the day already.
        if (hour >= NightHour)
        {
            Player.SetRemainDay(Player.GetRemainDay() + 1);
        }

        clock.OneDayPass();
        clock.currentSec = MorningSec;
        Player.SetCurrentCityTime(MorningSec);
        CityCom.inst.InitClock();

        // The night card names the new day itself.
        lastHour = clock.GetMainTimeHour();
        isDayDue = false;
        ShowClock();
    }
}
