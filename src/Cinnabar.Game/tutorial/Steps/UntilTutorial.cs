namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Waits, a frame at a time, until something has come about, and acts on it in that frame, before the game moves on from it.
/// </summary>
public sealed class UntilTutorial(Func<bool> hasHappened, Action then, float atMost, TutorialPanel pnl) : BaseTutorial(pnl)
{
    private float waited;

    // Polled once a frame.
    public override bool IsFinish()
    {
        if (isFinish)
        {
            return true;
        }

        if (hasHappened())
        {
            Log.Guard(then);
            Finish();
        }
        else if ((waited += Time.RealDelta) > atMost)
        {
            GiveUp($"what it waited for did not come about within {atMost} seconds.");
        }

        return isFinish;
    }
}
