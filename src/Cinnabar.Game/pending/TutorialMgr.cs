/*
 * Adds two static calls to a partial class; neither changes any state.
 */
namespace Cinnabar.Game.Tutorial;

public static partial class TutorialMgr
{
    public static void AddStatisticsTutorial() { }
    public static void AddActivityTimeTutorial() { }
}
