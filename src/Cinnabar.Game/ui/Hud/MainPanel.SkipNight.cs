namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    private const float DarkSeconds = 2;
    private const float MorningSec = 150;

    /// <summary>What a granted skip still owes while its card stands: the morning, then the coins.</summary>
    private (bool Morning, bool Coins) owedBySkip;

    /// <summary>Whether a skipped night's takings are still to be paid, as its card fades.</summary>
    public bool OwesSkippedTakings => owedBySkip.Coins;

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
            TutorialMgr.OnNightSkipped();
            owedBySkip = (true, true);
            Owe(AddBonusCount, morning: true);
            Mgr.uiMgr.Get<TopPanel>()?.ChangeBlackImage(DarkSeconds, MorningComes, BonusComes);
        }
        else if (Player.GetRemainDay() <= 1)
        {
            m_panel.SkipNightButton.Owner.Need<MainPanelBonusBtnCom>().AddShowTime();
        }
    }

    /// <summary>
    /// Gives at once what a skip granted under a card that still stands has not yet given, as the game is left: the player
    /// paid for the night with a video or his free skip, and would find it again, unpaid, at the next start.
    /// </summary>
    public void SettleSkippedNight()
    {
        if (owedBySkip.Morning)
        {
            MorningComes();
        }

        if (owedBySkip.Coins)
        {
            owedBySkip.Coins = false;
            Owe(0, morning: false);
            Player.AddCoin(AddBonusCount);
        }
    }

    private void MorningComes()
    {
        owedBySkip.Morning = false;
        Owe(owedBySkip.Coins ? AddBonusCount : 0, morning: false);
        JumpToMorning();
    }

    private void BonusComes()
    {
        owedBySkip.Coins = false;
        Owe(0, morning: false);
        PayBonus();
    }

    // What the skip still owes is saved with the balance it is missing from, at once, so that a game killed under the card
    // gives it at the next start, and gives it once.
    private void Owe(int coins, bool morning)
    {
        var saved = Player.GetCurrentCityModel().info;
        (saved.owedSkipCoins, saved.owedSkipMorning) = (coins, morning);
        Player.Save();
    }

    /// <summary>Gives what a skip granted before the game was killed under its card had not yet given.</summary>
    private void RecallOwedSkip()
    {
        // A skip granted since the start owes through its own card, and has written over what the save owed.
        var saved = Player.GetCurrentCityModel().info;
        var (coins, morning) = (saved.owedSkipCoins, saved.owedSkipMorning);
        if ((coins <= 0 && !morning) || owedBySkip.Morning || owedBySkip.Coins)
        {
            return;
        }

        (saved.owedSkipCoins, saved.owedSkipMorning) = (0, false);
        if (morning)
        {
            JumpToMorning();
        }

        Player.AddCoin(coins, Vector3.Zero, needAnim: true);
        Player.Save();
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
