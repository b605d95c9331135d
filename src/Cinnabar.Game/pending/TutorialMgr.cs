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
}
