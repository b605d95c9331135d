namespace Cinnabar.Game.Tutorial;

public static partial class TutorialMgr
{
    public static bool GetPossiblePanel() => true;
    public static void ClosePossiblePanel() { }
    public static void AddNewFirstTutorial() { }
    public static void AddSecondTutorial() { }
    public static void AddThirdTutorial() { }
    public static void AddReleaseTutorial() { }
    public static void AddNextCityTutorial() { }
    public static void AddStatisticsTutorial() { }
    public static void AddMapTutorial() { }
    public static void AddVipTutorial() { }
    public static void AddBathRoomTutorial() { }
    public static void AddActivityTimeTutorial() { }
    public static void AddHorseTutorial() { }
    public static void AddBriberyTutorial() { }
    public static void AddSkipNightTutorial() { }
    public static void AddCarRoomHorseTutorial() { }
    public static void AddCleanRoomTutorial() { }
    public static void AddNextMapTutorial() { }
    public static void AddOfficialUpTutorial() { }
}
