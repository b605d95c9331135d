using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

// An autopsy, a patron and a kitchen, also for older saves only. Nothing is saved until it has been played to its end.
public static partial class TutorialMgr
{
    private const float Breakfast = 200;

    private static SceneObject DiningPlot => Need(DiningZone).Children[1];

    public static void AddThirdTutorial() => new TutorialScript()
        .SolveDeath()
        .FindMoneyForKitchen()
        .OpenKitchen()
        .Play(OnFinishThirdTutorial);

    private static TutorialScript SolveDeath(this TutorialScript script) => script
        .Do(() =>
        {
            Mgr.saveMgr.canSave = false;
            TravelToCourthouse();
            Director.lastCameraOth = CityCom.OverviewSize;
        })
        .Wait(2.1f)
        .OpenHearing(dialogueSeconds: 6, "Tutorial23")
        .Say("Tutorial24")
        .AskFirstQuestion(answerSeconds: 1)
        .Say("Tutorial25")
        .ExamineClue(0)
        .ExamineClue(1)

        // The lesson does not make the player sit through the typing, however long the conclusion is in his language: it is
        // written out whole at once, and the way back comes with it, which takes no press for a moment.
        .Press<AutopsyGamePanel>(
            autopsy => autopsy.m_panel.AnalyzeBtn, then: () => Open<AutopsyGamePanel>().ShowConclusionWhole())
        .Wait(1)
        .Press<AutopsyGamePanel>(autopsy => autopsy.m_panel.CloseBtn).Unmask().Wait(8)
        .Say("Tutorial26")
        .MoveToVerdict()
        .GiveRightVerdict()
        .TakeCaseReward().Wait(3)
        .Follow(FollowTargets.Plaintiff, eFollowPoint.PrisonEntrance);

    private static TutorialScript FindMoneyForKitchen(this TutorialScript script) => script
        .Do(() =>
        {
            FlyToDiningHall();
            Visitors.ShowVipTaijian(true);
            Later(1, PlaceEunuch);
        })
        .Wait(1.1f)
        .Say("Tutorial27")
        .TapDiningPlot()
        .CountingCoins(coins => coins
            .Say("Tutorial28")
            .Press<UnlockPanel>(popup => popup.m_panel.CloseBtn)
            .Do(() => FlyTo(Eunuch().Position + camOffset, SlowFlight)).Wait(1.1f)
            .AcceptVisitor(Eunuch)
            .Say("Tutorial29"));

    private static TutorialScript OpenKitchen(this TutorialScript script) => script
        .Do(FlyToDiningHall).Wait(1.1f)
        .TapDiningPlot()
        .PayToUnlock()
        .CountingCoins(coins => coins.Say("Tutorial30"))
        .TapRoom(DiningHall).Unmask()
        .BuySelectedItem()
        .Unmask(ServeBreakfast)
        .Do(() => Later(0.05f, () =>
        {
            FollowTargets.NamedPrisoner()?.Need<PrisonerCom>().OnFindAndGotoLifeRoom();
            StopClock();
        }))
        .Follow(FollowTargets.NamedPrisoner, eFollowPoint.ServiceQueue)
        .Say("Tutorial31", namingQuests: true)
        .PressQuestStrip()
        .Do(HandOverTheCounty);

    private static TutorialScript TapDiningPlot(this TutorialScript script) =>
        script.Tap(DiningSign, () => DiningPlot.Need<OnClickCom>().OnClick(), lit: DiningFence).Unmask();

    private static SceneObject?[] DiningFence() =>
        Need(DiningZone).Need<ZoneCom>() is var zone ? [zone.lockedObj, zone.unlockedObj] : [];

    /// <summary>The foot of the dining zone's sign, which stands where its name reads best rather than amid the plot.</summary>
    private static SceneObject DiningSign() => Need(DiningZone).Need<ZoneCom>().unlockSignal?.tapPoint ?? DiningPlot;

    private static void FlyToDiningHall() => FlyTo(Room(DiningHall).cameraPos.Position, SlowFlight);

    private static void ServeBreakfast()
    {
        ClockCom.inst.currentSec = Breakfast;
        ClockCom.inst.isPause = false;
        var hall = Need(DiningHall).Need<DiningHallCom>();
        hall.isWorking = true;
        hall.InitCooker(true);
    }
}
