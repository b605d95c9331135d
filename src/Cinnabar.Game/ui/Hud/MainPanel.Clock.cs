using System.Globalization;

namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    private const int MorningHour = 5;
    private const int NightHour = 23;
    private const int HorseTutorialDay = 10;
    private const int BriberyTutorialDay = 7;
    private const int BriberyTutorialHour = 2;
    private const int NextMapTutorialRank = 5;

    /// <summary>The longest that the morning's notice waits for the marks under its place to move or go.</summary>
    private const float LongestDayNoticeWait = 4;

    /// <summary>Redraws the clock. It also counts the days, and starts the tutorials that wait for an hour or a state.</summary>
    public void ShowTime()
    {
        var clock = ClockCom.inst;
        var hour = clock.GetMainTimeHour();
        if (hour != lastHour)
        {
            lastHour = hour;
            OnNewHour(hour);
        }

        if (isDayDue && TutorialMgr.GetPossiblePanel() && Mgr.uiMgr.Get<TopPanel>()?.IsDark != true)
        {
            isDayDue = false;
            ShowDayNotice();
        }

        ShowHeldNotices();
        ShowActivityIcon(hour);
        ShowClock();
        OfferTutorials(hour);
    }

    /// <summary>Writes the clock's face; every frame, as the morning card writes it, or the two stand a minute apart.</summary>
    public void ShowClock() => m_panel.TimeTxt.Text = ClockCom.inst.GetClockText();

    /// <summary>Tells the day's number, once nothing over the city lies where the notice shows, or after a short wait.</summary>
    public void ShowDayNotice() => _ = TipPanel.ShowWhenClear(
        string.Format(CultureInfo.InvariantCulture, Text("Common_Day"), Player.GetRemainDay()),
        LiesOnCityMarks,
        LongestDayNoticeWait);

    private static bool IsNight(int hour) => hour is >= NightHour or < MorningHour;

    private void OnNewHour(int hour)
    {
        var isIntroOver = TutorialMgr.ForceTutorialFinish();
        if (hour == 0)
        {
            // The new day's clock is saved with its count. Saved with the last autosave's time, a game ended soon after
            // midnight woke before it with the day already counted, and counted it again.
            Player.SetCurrentCityTime(ClockCom.inst.currentSec);
            Player.SetRemainDay(Player.GetRemainDay() + 1);
        }
        else if (hour == MorningHour && isIntroOver)
        {
            isDayDue = true;
        }
    }

    // Each is offered for as long as its moment lasts, so that one held back by a press or a panel comes when that has gone.
    private static void OfferTutorials(int hour)
    {
        TutorialMgr.OfferGivenWay();
        var isIntroOver = TutorialMgr.ForceTutorialFinish();
        if (isIntroOver && hour == 0 && Player.GetRemainDay() >= HorseTutorialDay && !Tutorial.HasFinishHorseTutorial())
        {
            TryTutorial(TutorialMgr.AddHorseTutorial);
        }

        if (isIntroOver && IsCityReady && !Tutorial.HasFinishBriberyTutorial()
            && Player.GetRemainDay() >= BriberyTutorialDay && hour == BriberyTutorialHour)
        {
            TryTutorial(TutorialMgr.AddBriberyTutorial);
        }

        if (isIntroOver && IsCityReady && !Tutorial.hasFinishSkipNightTutorial() && IsNight(hour)
            && TutorialMgr.MayTeachSkipNight)
        {
            TryTutorial(TutorialMgr.AddSkipNightTutorial);
        }

        if (isIntroOver && IsCityReady && !Tutorial.HasFinishCarRoomHorse() && Player.GetPrisonerNumOnlyInPrison() <= 1
            && TutorialMgr.MayTeachYard)
        {
            TryTutorial(TutorialMgr.AddCarRoomHorseTutorial);
        }

        // The clerk says that the cleaners have started with one of them in sight: before the morning shift there is none.
        if (IsCityReady && !Tutorial.HasFinishCleanRoomTutorial()
            && CityCom.inst.prison.cleanRoom is var room
            && room.IsUnlocked() && room.IsWorking() && FollowTargets.Cleaner() is not null)
        {
            TryTutorial(TutorialMgr.AddCleanRoomTutorial);
        }

        // The first promotion is taught once the player rests, not as its experience lands amid his buying; it is made up for
        // while he is still of the first rank, but never at a later promotion, since it ends by building the room that the
        // first one opens.
        if (isIntroOver && !Tutorial.HasFinishOfficialUp() && Player.GetOfficialRank() == 1
            && RankProgress.Current.IsPromotionDue)
        {
            TryTutorial(TutorialMgr.AddOfficialUpTutorial);
        }

        if (!Tutorial.HasFinishNextMapTutorial() && Player.GetOfficialRank() >= NextMapTutorialRank
            && Mgr.uiMgr.Get<MainPanel>() is not null)
        {
            TryTutorial(TutorialMgr.AddNextMapTutorial);
        }
    }

    /// <summary>Starts a tutorial once the player rests in the city, with no panel or other tutorial in hand.</summary>
    private static void TryTutorial(Action start)
    {
        if (TutorialMgr.MayStartUnasked)
        {
            TutorialMgr.StartUnasked(start);
        }
    }

    private void ShowActivityIcon(int hour)
    {
        var shown = hour switch
        {
            >= MorningHour and <= 12 => 0,
            >= 13 and <= 20 => 1,
            21 or 22 => 2,
            _ => 3,
        };
        var icons = m_panel.prisonActivityIcons.Children;
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].SetActive(i == shown);
        }
    }
}
