using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

// The bonus offers, each of which is free until its tutorial has been played.
public static partial class TutorialMgr
{
    private static RewardCtrl Visitors => Director.rewardCtrl;

    private static CarriageCom SupplyCarriage => Visitors.vipCarriage.carriageCom ?? throw Missing("the supply carriage");

    // The clerk says that the cleaners have started with the camera on one of them, and it stays on him while he speaks: a
    // cleaner at his round walked out of a view that was only turned to him.
    public static void AddCleanRoomTutorial() => new TutorialScript().Reporting(3, "guide_cleaners", 5)
        .Do(() => CloseInOn(FollowTargets.Cleaner()), hold: CityCom.CameraMoveTime)
        .SayWatching("TutorialClean1", FollowTargets.Cleaner)
        .Press<MainPanel>(hud => hud.m_panel.CleanButton, ShowHudTop, key: "TutorialClean2")
        .TakeBonus()
        .Do(() => CloseInOn(FollowTargets.Cleaner()))
        .Follow(FollowTargets.Cleaner, eFollowPoint.Bench, atMost: 3)
        .BackToOverview()
        .Play(OnFinishCleanRoomTutorial);

    public static void AddVipTutorial() => new TutorialScript().Reporting(4, "guide_vip", 4)
        .BringIn(() => Visitors.ShowVipTaijian(true), PlaceEunuch, Eunuch)
        .CountingCoins(coins => coins.Say("TutorialVip")).Wait(1.1f)
        .AcceptVisitor(Eunuch)
        .BackToOverview()
        .Play(OnFinishVipTutorial);

    public static void AddBriberyTutorial() => new TutorialScript().Reporting(5, "guide_bribery_visit", 5)
        .Say("TutorialBribery1")
        .BringIn(() => Visitors.ShowVipWoman(true), PlaceLady, Lady).Wait(1.1f)
        .AcceptVisitor(Lady)
        .CountingCoins(coins => coins.Say("TutorialBribery2"))
        .BackToOverview()
        .Play(OnFinishBriberyTutorial);

    public static void AddReleaseTutorial() => new TutorialScript().Reporting(6, "guide_release", 7)
        .OnceTheHandRests()
        .LookAt(() => Courthouse.cameraFocusPos).Wait(0.6f)
        .Say("TutorialRelease1", showingBars: true)
        .TapCourtMarker().Unmask()
        .TakeBonus()
        .Say("TutorialRelease2")
        .LookAtRoom(ThirdCell).Wait(0.6f)
        .Say("TutorialRelease3")

        // The camera is back at rest before the last line, whose click ends the lesson and must not set it going.
        .LookAt(() => Courthouse.cameraFocusPos).Wait(CityCom.CameraMoveTime)
        .BackToOverview()
        .Say("TutorialRelease4")
        .Play(OnFinishReleaseTutorial);

    public static void AddHorseTutorial() => new TutorialScript().Reporting(7, "guide_carriage_bonus", 4)
        .Say("TutorialHorse")
        .BringIn(() => Visitors.ShowVipCarriage(true), PlaceSupplyHorse, () => SupplyCarriage.horse).Wait(1.1f)
        .AcceptVisitor(() => SupplyCarriage.horse.Parent!.Children[0], before: () => SupplyCarriage.horseAgent.Enabled = true)
        .BackToOverview()
        .Play(OnFinishHorseTutorial);

    /// <summary>Calls a visitor, spares the player the wait for their walk, and turns the camera on them.</summary>
    private static TutorialScript BringIn(this TutorialScript script, Action call, Action place, Func<SceneObject> visitor) =>
        script.Do(() =>
        {
            call();
            Later(0.5f, () =>
            {
                place();
                Later(0.1f, () => FlyTo(visitor().Position + camOffset));
            });
        });

    private static SceneObject Eunuch() => Visitors.vipTaijian.taijianCom?.Owner ?? throw Missing("the eunuch");

    private static SceneObject Lady() => Visitors.vipWoman.womanCom?.Owner ?? throw Missing("the lady");

    private static void PlaceEunuch() => Eunuch().Need<BasePeopleCom>().PlaceAt(Visitors.vipTaijian.stayPos);

    private static void PlaceLady() => Lady().Need<BasePeopleCom>().PlaceAt(Visitors.vipWoman.stayPos);

    private static void PlaceSupplyHorse()
    {
        SupplyCarriage.horseAgent.Enabled = false;
        SupplyCarriage.horse.Position = Visitors.vipCarriage.goRoute.GetEndPoint();
    }
}
