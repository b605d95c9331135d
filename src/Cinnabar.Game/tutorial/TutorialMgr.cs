namespace Cinnabar.Game.Tutorial;

/// <summary>Starts the tutorials and tells the rest of the game how far they have come.</summary>
public static partial class TutorialMgr
{
    /// <summary>From somebody whom a tutorial follows to the camera.</summary>
    public static Vector3 camOffset => new(-22, 33, 27);

    private static IUIManager Panels => Mgr.uiMgr;

    /// <summary>Whether the three introductions, which cannot be skipped, are all behind the player.</summary>
    public static bool ForceTutorialFinish() =>
        Progress.HasFinishBeginTutorial() && Progress.HasFinishSecondTutorial() && Progress.HasFinishThirdTutorial();

    /// <summary>
    /// Whether a tutorial may start now, without interrupting another, a popup, a hearing or a press: the overlay would take the
    /// click that the press began. Nor in the frame that a click ends, nor over the quest list, which that click may have opened:
    /// the tutorial would close what the player asked for.
    /// </summary>
    public static bool GetPossiblePanel() =>
        !(Pointer.IsDown || Pointer.WentUp || IsOpen<QuestPanel>() || IsOpen<TutorialPanel>() || IsOpen<ActivityTimePanel>()
            || IsOpen<AgeAppropriateTipPanel>() || IsOpen<BonusPanel>() || IsOpen<BallotGamePanel>()
            || IsOpen<DoubleRevenuePanel>() || IsOpen<MapPanel>() || IsOpen<FairyPanel>() || IsOpen<OfficialLevelPanel>()
            || IsOpen<OfflineEarningPanel>() || IsOpen<SettingPanel>() || IsOpen<ShopPanel>() || IsOpen<StatisticsPanel>()
            || IsOpen<UnlockPanel>() || IsOpen<UpgradePanel>() || IsHearingOn());

    /// <summary>Clears the stage for a tutorial.</summary>
    public static void ClosePossiblePanel()
    {
        Panels.Close<ActivityTimePanel>();
        Panels.Close<BonusPanel>();
        Panels.Close<DoubleRevenuePanel>();
        Panels.Close<MapPanel>();
        Panels.Close<OfficialLevelPanel>();
        Panels.Close<OfficialRewardPanel>();
        Panels.Close<OfflineEarningPanel>();
        Panels.Close<QuestPanel>();
        Panels.Close<SettingPanel>();
        Panels.Close<ShopPanel>();
        Panels.Close<StatisticsPanel>();
        Panels.Close<UnlockPanel>();
        Panels.Close<UpgradePanel>();
    }

    public static void OnGameGuide(int id, string scrib) => Log.Guard(() => Mgr.analyMgr.OnGameGuide(id, scrib));

    private static bool IsOpen<T>() where T : UIObject => Panels.Get<T>() is not null;

    // A hearing begins a second before its panel opens, while the camera flies in.
    /// <summary>Whether a hearing is open, or the court has been clicked and is opening one.</summary>
    public static bool IsHearingOn() => IsOpen<CourtPanel>() || CityCom.inst.IfAlive()?.court.isClicked == true;
}
