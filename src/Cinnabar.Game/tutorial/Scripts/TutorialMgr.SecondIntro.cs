using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

// A day in the prison. Only saves from before the present first run still have this introduction ahead of them.
public static partial class TutorialMgr
{
    private const float LastSecondOfDay = 719;
    private const float HeadStartInReform = 95;

    public static void AddSecondTutorial()
    {
        // The lesson hears whichever case stands at the bench, and speaks of its convict as the case does.
        var convict = Courthouse.onCourtPeople.IfAlive()?.evt?.GetBSex() ?? eSex.Unsaid;
        new TutorialScript()
            .MisjudgeAndRetry(convict)
            .ReformTheConvict(convict)
            .PassTheNight()
            .SendForMorePrisoners()
            .ClaimFirstQuest()
            .Play(OnFinishSecondTutorial);
    }

    private static TutorialScript MisjudgeAndRetry(this TutorialScript script, eSex accused) => script
        .Do(() =>
        {
            ClockCom.inst.currentSec = Afternoon;
            Director.CameraFocusTo(Courthouse.cameraFocusPos, focus: true, move: true, CityCom.CameraMoveTime);
        })
        .Wait(0.6f)
        .OpenHearing(dialogueSeconds: 4, "Tutorial12")
        .Say(PartyWords.Key("Tutorial13", accused))
        .AskFirstQuestion(answerSeconds: 4)
        .Say("Tutorial14")
        .MoveToVerdict()
        .GiveVerdict(hearing => hearing.ResultBBtn)
        .Say("Tutorial15")
        .Press<CourtPanel>(hearing => hearing.m_panel.failRewardBtn)
        .GiveRightVerdict()
        .TakeCaseReward();

    private static TutorialScript ReformTheConvict(this TutorialScript script, eSex convict) => script
        .LookAtRoom(FirstTortureRoom, after: 1)
        .Say(PartyWords.Key("Tutorial16", convict)).Wait(0.5f)
        .TapRoom(FirstTortureRoom).Unmask(AdmitConvict)
        .PayForTortureRoom()
        .Say("Tutorial17")
        .Unmask(() =>
        {
            FirstPrisoner.model.AddCiviValue(HeadStartInReform);
            FirstPrisoner.OnFindAndGotoTorture();
        })
        .Follow(FollowTargets.Prisoner, eFollowPoint.TortureQueue).Wait(6)
        .Say("Tutorial18");

    private static TutorialScript PassTheNight(this TutorialScript script) => script
        .FadeToBlack("TutorialNight")
        .Do(() =>
        {
            // The jump passes the convoy's hour, and the yard takes no taps while the convoy is out.
            Player.SetHasAddPrisonersToday(true);
            ClockCom.inst.currentSec = LastSecondOfDay;
            RunClock();
            FlyTo(Room(FirstCell).cameraPos.Position);
            Later(0.1f, PutPrisonerToBed);
        })
        .Do(StopClock, after: 2)
        .FadeFromBlack()
        .Say("Tutorial19", atMost: 10, showingBars: true, opening: () => Hud.SkipNightButton.Owner.SetActive(true))
        .PressSkipNight()
        .TakeBonus()
        .Do(ReleaseAtDawn, after: 1)
        .Do(StopClock, after: 1)
        .Follow(FollowTargets.Prisoner, eFollowPoint.PrisonExit).Wait(1)
        .CountingCoins(coins => coins.Say("Tutorial20"));

    private static TutorialScript SendForMorePrisoners(this TutorialScript script) => script
        .LookAtRoom(Yard)
        .Say("Tutorial21").Wait(0.5f)
        .Tap(() => Need(FirstCarriage), () => Room(Yard).OnClick()).Unmask(TopUpCoins)
        .BuySelectedItem()
        .Do(() => Director.prison.carRoom.StarTakePrisonerNow());

    private static TutorialScript ClaimFirstQuest(this TutorialScript script) => script
        .Say("Tutorial22", namingQuests: true)
        .PressQuestStrip()
        .Press<QuestPanel>(list => list.m_panel.items[0].ClaimBtn, ifDisabled: IfDisabled.Skip, before: () =>
        {
            // The strip leads to a quest's room, but never opens the list.
            Panels.Close<UpgradePanel>();
            Panels.Close<UnlockPanel>();
            ShowHudBottom();
            Open<MainPanel>().OnClickQuest();
        })
        .Press<QuestPanel>(list => list.m_panel.CloseBtn)
        .BackToOverview();

    private static void AdmitConvict()
    {
        // A slow reader has given him the time to walk in by himself.
        if (FollowTargets.Criminal()?.Need<BasePeopleCom>() is { } convict)
        {
            Warp(convict, Director.prison.enterPos.Position);
            Director.prison.MakePeopleGoToPrison(convict);
        }
    }

    private static void PutPrisonerToBed()
    {
        var cell = Director.prison.prisonRooms[0];
        var bed = cell.GetUsedBeds()[0];
        FirstPrisoner.GoToBedAndSleep(bed, cell);
        Warp(FirstPrisoner, bed.GetTriggerPos());
    }

    private static void ReleaseAtDawn()
    {
        RunClock();

        // The morning's window is about to open, and would call back a prisoner who is not quite reformed.
        FirstPrisoner.DisposeAllSchedule();
        FirstPrisoner.GoOutPrison(false);
    }

    /// <summary>Lets time pass although the overlay is open, with the light of the hour that it was set to.</summary>
    private static void RunClock()
    {
        ClockCom.inst.isPause = false;
        SceneObject.FindComponent<DayColorCom>()?.RefreshEffect();
        SceneObject.FindComponent<CourtColorCom>()?.RefreshEffect();
    }

    private static void StopClock() => ClockCom.inst.isPause = true;
}
