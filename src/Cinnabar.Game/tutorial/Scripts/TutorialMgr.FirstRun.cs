using static Cinnabar.Game.Tutorial.FollowTargets;
using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

// The first run. It cannot be skipped, and a game that is closed before its end starts afresh.
public static partial class TutorialMgr
{
    private const int FirstCaseId = 1;
    private const int CandleTab = 4;

    /// <summary>Real seconds, well over the time a convict at the door takes to change into the uniform.</summary>
    private const float ChangingSeconds = 5;

    /// <summary>The income banner appears only once the upgrade panel has slid away, and cannot be taken down before.</summary>
    private const float BannerDelay = UIManager.ANIM_SEC + 0.1f;

    public static void AddNewFirstTutorial() => new TutorialScript().Reporting(1, "guide_first_run", 46)
        .ReceiveFirstPrisoner()
        .FurnishFirstCell()
        .BuildSecondCell()
        .OpenCourthouse()
        .HearFirstCase(Player.GetEvtModelById(FirstCaseId))
        .StartReforming()
        .FollowFirstQuest()
        .Play(OnFinishAllTutorial);

    private static TutorialScript ReceiveFirstPrisoner(this TutorialScript script) => script
        .Do(() =>
        {
            ClockCom.inst.currentSec = Afternoon;
            Courthouse.SetUnLock(false);
        })

        // The clerk hears the wagon coming once the camera has found it on the road, with the treasury still in sight.
        .CountingCoins(coins => coins
            .Say("TutorialMain1", page: 0)
            .Unmask(CallFirstCarriage)
            .SayFollowing("TutorialMain1", HorseIndex, eTalkPoint.CarriageStop, page: 1))
        .SayFollowing("TutorialMain2", HorseIndex, eTalkPoint.CarriageStop)
        .Unmask()
        .Follow(Horse, eFollowPoint.CarriageStop)
        .Wait(2)
        .SayFollowing("TutorialMain3", NewcomerIndex, eTalkPoint.FirstBed)

        // The uniform is spoken of once he is seen in it, when the puff of smoke at the door has cleared, and the straw once he
        // lies on it. He waits at the door, where he changed, until the line of his uniform is read: on his way he would reach
        // the straw and lie down on it while the line still stood.
        .Follow(Criminal, eFollowPoint.PrisonEntrance)
        .Until(() => Criminal() is null, then: () => FirstPrisoner.Idle(), atMost: ChangingSeconds)
        .Wait(CityCom.SmokeLife)
        .SayHolding("TutorialMain4", () => FirstPrisoner, goOn: ToBed)
        .Follow(FollowTargets.Prisoner, eFollowPoint.FirstBed)
        .SayFollowing("TutorialMain5", NewcomerIndex, eTalkPoint.FirstBed);

    // From the candle to the courthouse every step buys something, and the coin counter stays in sight throughout.
    private static TutorialScript FurnishFirstCell(this TutorialScript script) => script.CountingCoins(coins => coins
        .Say("TutorialMain6")
        .Do(() =>
        {
            TopUpCoins();

            // The close-up of the newcomer took the size the camera had then, which may have been on its way in: the cell is
            // shown at the usual size, whenever the player read the line before.
            Director.SetLastCameraOth(RoomCloseUp);
            FlyTo(Room(FirstCell).cameraPos.Position);
        })
        .Wait(0.5f)
        .Tap(() => Need(FirstCell), () => Room(FirstCell).OnQuestMove(CandleTab), lit: () => [Room(FirstCell).unlockedObj])
        .Unmask()
        .BuySelectedItem()
        .Explain<TopPanel>("TutorialMain7", top => top.m_panel.TotalRewardNumTxt.Owner)
        .Do(() => Hud.upgradeShowCom.ForceFade(), after: BannerDelay));

    private static TutorialScript BuildSecondCell(this TutorialScript script) => script.CountingCoins(coins => coins
        .Say("TutorialMain8", page: 0)
        .Say("TutorialMain8", page: 1, opening: () => FlyTo(RoomView(SecondCell))).Wait(0.5f)
        .TapRoom(SecondCell).Unmask()
        .PayToUnlock()
        .Say("TutorialMain9"));

    private static TutorialScript OpenCourthouse(this TutorialScript script) => script.CountingCoins(coins => coins
        .Do(TravelToCourthouse).Wait(1.5f)
        .Say("TutorialMain10")
        .Tap(() => Courthouse.unlockSignalTrans, () => Courthouse.OnPointClick(),
            lit: () => [Courthouse.lockedGo, Courthouse.unlockGo]).Unmask()
        .PayToUnlock()
        .Do(() => BringIntoTheOpen(Director.drum.Owner.Position), hold: CityCom.CameraMoveTime)
        .Say("TutorialMain11", page: 0));

    // The clerk speaks of the parties as the lesson's case makes them, and says that they come once the camera has found them
    // in the street, and while it walks with them.
    private static TutorialScript HearFirstCase(this TutorialScript script, EvtModel? lesson) => script
        .Unmask(() => Director.AddPlaintiffByEvt(lesson)).Wait()
        .Follow(Criminal, eFollowPoint.WaitingRoom, atMost: 1)
        .SayFollowing("TutorialMain11", NewcomerIndex, eTalkPoint.WaitingRoom, page: 1)
        .Follow(Criminal, eFollowPoint.WaitingRoom)
        .Follow(Criminal, eFollowPoint.Bench, mayHurry: false)
        .Say(PartyWords.Key("TutorialMain12", lesson?.GetASex() ?? eSex.Unsaid, lesson?.GetBSex() ?? eSex.Unsaid))
        .Say("TutorialMain13")
        .Say("TutorialMain14")
        .OpenHearing(dialogueSeconds: 4)
        .Say(PartyWords.Key("TutorialMain15", lesson?.GetBSex() ?? eSex.Unsaid))
        .AskFirstQuestion(answerSeconds: 6)
        .Say("TutorialMain16")
        .Do(() => Open<CourtPanel>().OpenPreBtn(true))
        .MoveToVerdict()
        .CountingCoins(coins => coins
            .Say("TutorialMain17")
            .Do(() => Open<CourtPanel>().OpenChooseBtn(true))
            .GiveRightVerdict().Unmask().Wait(2)
            .TakeCaseReward().UntilRewardLands())
        .Wait(3)
        .Follow(Criminal, eFollowPoint.PrisonEntrance);

    private static TutorialScript StartReforming(this TutorialScript script) => script
        .Explain<MainPanel>("TutorialMain18", hud => ShownAtTop(hud.m_panel.ActivittTimeBtn))
        .CountingCoins(coins => coins
            .TravelToRoom(FirstTortureRoom).Wait(2.5f)
            .Say("TutorialMain19")
            .TapRoom(FirstTortureRoom).Wait()
            .PayForTortureRoom())
        .Wait(0.5f)
        .Unmask(() => FirstPrisoner.OnFindAndGotoTorture())
        .Do(() => CloseInOn(FollowTargets.Prisoner())).Wait(0.5f)
        .Follow(FollowTargets.Prisoner, eFollowPoint.TortureQueue).Wait(6);

    // The clerk remarks on the washed prisoner from close by, where the camera has followed him: zoomed out to the whole
    // city first, he was a few pixels. The treasury is found as the clerk's line of it comes up, not in the pause after the
    // line before, so that the coins fly and the counter rises by what he names while he names it.
    private static TutorialScript FollowFirstQuest(this TutorialScript script) => script
        .Say("TutorialMain20")
        .Do(() => Director.CameraFocusToHigh())
        .CountingCoins(coins => coins
            .Wait()
            .Say(
                "TutorialMain21", showingBars: true, sum: StartingCapital, namingQuests: true,
                opening: () => FindTreasury(StartingCapital))
            .PressQuestStrip()
            .BuySelectedItem()
            .Do(() =>
            {
                // The lesson's case does not count against the first day's quota.
                Player.UncountLessonCase();
                Hud.upgradeShowCom.ForceFade();
            }, after: BannerDelay, hold: CityCom.CameraMoveTime)

            // The camera has zoomed back out from the upgrade sheet by now: the click on the last line ends the lesson. The
            // line sends the player to claim the quest he has just finished in the list, where the Grand Reward follows it: a
            // claim on the strip would move the chain on past those ingots. A click on the list's button opens it too.
            .Say("TutorialMain22", namingQuests: true, handingTo: () => Mgr.uiMgr.Get<MainPanel>()?.m_panel.QuestListBtn.Owner));

    private static void ToBed() => FollowTargets.Prisoner()?.Get<PrisonerCom>()?.GoToSelfBedAndSleep();

    private static void CallFirstCarriage()
    {
        Director.prison.carRoom.CallAllCarInPositionAndBack();
        FlyTo(Horse().Position + new Vector3(0, 0, -10) + camOffset);
    }

    private static void TravelToCourthouse() =>
        Director.TutorialCameraFocusTo(Courthouse.cameraFocusPos, focus: true, move: true, SlowFlight);

    private static SceneObject ShownAtTop(Component widget)
    {
        ShowHudTop();
        widget.Owner.SetActive(true);
        return widget.Owner;
    }
}
