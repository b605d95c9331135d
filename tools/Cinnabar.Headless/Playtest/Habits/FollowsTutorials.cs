namespace Cinnabar.Tools.Playtest;

/// <summary>Does as the adviser says, and takes a moment over each step.</summary>
internal sealed class FollowsTutorials(Hand hand, bool hurry) : IHabit
{
    public bool TryMove()
    {
        if (Sight.Front is not TutorialPanel || !hand.Game.FollowTutorial(hurry))
        {
            return false;
        }

        if (!hurry)
        {
            hand.Pause();
        }

        return true;
    }
}
