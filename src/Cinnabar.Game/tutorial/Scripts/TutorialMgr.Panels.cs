using static Cinnabar.Game.Tutorial.Stage;

namespace Cinnabar.Game.Tutorial;

// The information panels. Each is explained on top of the open panel, which stays open afterwards.
public static partial class TutorialMgr
{
    public static void AddMapTutorial() => new TutorialScript().Reporting(9, "地图引导", 2)
        .Say("TutorialMap")
        .Play(OnFinishMapTutorial);

    public static void AddNextMapTutorial() => new TutorialScript { KeepsHud = true }
        .TapOver(() => Hud.MapBtn.Owner, () => Open<MainPanel>().OnClickMap())
        .Say("TutorialNextMap")
        .Play(OnFinishNextMapTutorial);
}
