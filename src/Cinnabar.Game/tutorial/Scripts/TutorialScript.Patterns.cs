using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

// The runs of steps that several scripts share.
internal sealed partial class TutorialScript
{
    public TutorialScript LookAt(Func<SceneObject> cameraPos, float after = Beat) => Do(() => FlyTo(cameraPos().Position), after);

    public TutorialScript LookAtRoom(string path, float after = Beat) => Do(() => FlyTo(RoomView(path)), after);

    /// <summary>Flies to a room by way of the overview, so that the player learns where it is.</summary>
    public TutorialScript TravelToRoom(string path) =>
        Do(() => Director.TutorialCameraFocusTo(RoomView(path), focus: false, move: true, SlowFlight));

    /// <summary>
    /// Zooms out, and holds the overlay until the camera is at rest: a lesson that ended as the zoom began would let the
    /// player's next click land on whatever the camera carried under his pointer.
    /// </summary>
    public TutorialScript BackToOverview() => Do(() => Director.CameraFocusToHigh(), hold: CityCom.CameraMoveTime);

    /// <summary>Taps the room's sign, which stands where its name reads best rather than amid the plot.</summary>
    public TutorialScript TapRoom(string path) =>
        Tap(() => Room(path).clickabledSignal?.Get<UnlockSignalCom>()?.tapPoint ?? Need(path), () => Room(path).OnClick(),
            lit: () => [Room(path).lockedObj, Room(path).unlockedObj]);

    public TutorialScript TapCourtMarker(string? key = null) =>
        Tap(() => Need(CourtMarker), () => Courthouse.OnPointClick(), key);

    /// <summary>The tap opens the visitor's offer, which is free while a tutorial teaches it.</summary>
    public TutorialScript AcceptVisitor(Func<SceneObject> visitor, Action? before = null) =>
        Tap(
            () =>
            {
                before?.Invoke();
                return visitor();
            },
            () => visitor().Need<BonusTriggerCom>().OnClick(),
            aim: visitor)
        .Unmask()
        .TakeBonus();

    public TutorialScript TakeBonus() => Press<BonusPanel>(offer => offer.m_panel.RewardBtn);

    public TutorialScript PayToUnlock() => Press<UnlockPanel>(popup => popup.m_panel.UnlockBtn);

    /// <summary>A player who is short of coins must still be able to press: that closes the popup unbought.</summary>
    public TutorialScript PayForTortureRoom() =>
        Press<UnlockPanel>(popup => popup.m_panel.UnlockBtn, ifDisabled: IfDisabled.Enable,
            before: () => Courthouse.readyToPrisonNum = 0);

    /// <summary>Buys the item that the upgrade panel has opened on, and closes the panel.</summary>
    public TutorialScript BuySelectedItem() =>
        Press<UpgradePanel>(sheet => sheet.m_panel.unlockBtn).Press<UpgradePanel>(sheet => sheet.m_panel.TopCloseBtn);

    public TutorialScript PressQuestStrip() => Press<MainPanel>(hud => hud.m_panel.QuestBtn, ShowHudBottom);

    public TutorialScript PressSkipNight() => Press<MainPanel>(hud => hud.m_panel.SkipNightButton, ShowHudTop);

    /// <summary>
    /// Opens the case at the bench in guided mode, in which the panel shows no button until a step asks for it.
    /// </summary>
    public TutorialScript OpenHearing(float dialogueSeconds, string? key = null) =>
        TapCourtMarker(key).Unmask().Do(() => Open<CourtPanel>().inBeginGuide = true, after: 1).Wait(dialogueSeconds);

    public TutorialScript AskFirstQuestion(float answerSeconds) =>
        Unmask().Press<CourtPanel>(hearing => hearing.m_panel.ABtn).Unmask().Wait(answerSeconds);

    public TutorialScript MoveToVerdict() => Press<CourtPanel>(hearing => hearing.m_panel.DBtn);

    public TutorialScript GiveRightVerdict() => GiveVerdict(hearing => hearing.ResultABtn);

    /// <summary>Has the player give the one verdict that the step asks for: the others are greyed until he has.</summary>
    public TutorialScript GiveVerdict(Func<CourtPanelCom, Button> verdict)
    {
        Button[] others = [];
        return Press<CourtPanel>(
            hearing => verdict(hearing.m_panel),
            before: () =>
            {
                var hearing = Open<CourtPanel>().m_panel;
                others = [.. hearing.Verdicts.Select(option => option.Button).Where(button => button != verdict(hearing))];
                Offer(others, false);
            }).Do(() => Offer(others, true));
    }

    public TutorialScript TakeCaseReward() => Press<CourtPanel>(hearing => hearing.m_panel.sucRewardBtn).Unmask();

    /// <summary>
    /// Waits, after the reward is collected through its video, for its coins to land, so that a lesson counting them shows
    /// the counter take them before a later step hides it.
    /// </summary>
    public TutorialScript UntilRewardLands() => Until(
        () => Mgr.uiMgr.Get<CourtPanel>() is null && Mgr.uiMgr.Get<AdvertPanel>() is null && TutorialMgr.NoCoinsOwed,
        then: () => { }, atMost: RewardLandingSeconds);

    /// <summary>Taps a spot on the body, leaves time to read the clue, and moves on.</summary>
    public TutorialScript ExamineClue(int index) =>
        Press<AutopsyGamePanel>(autopsy => autopsy.items[index].Owner.GetBelow<Button>()!)
            .Wait(2)
            .Do(() => Open<AutopsyGamePanel>().OnClickNext());

    private static void Offer(Button[] verdicts, bool offered)
    {
        foreach (var button in verdicts)
        {
            button.Interactable = offered;
        }
    }
}
