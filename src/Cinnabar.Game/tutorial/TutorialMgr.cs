namespace Cinnabar.Game.Tutorial;

/// <summary>Starts the tutorials and tells the rest of the game how far they have come.</summary>
public static partial class TutorialMgr
{
    /// <summary>Whether the three introductions, which cannot be skipped, are all behind the player.</summary>
    public static bool ForceTutorialFinish()
    {
        var tutorial = DataStatic.tutorial;
        return tutorial.HasFinishBeginTutorial() && tutorial.HasFinishSecondTutorial() && tutorial.HasFinishThirdTutorial();
    }
}
