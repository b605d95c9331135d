namespace Cinnabar.Game.Tutorial;

/// <summary>Waits some real seconds, runs an action if it has one, and holds on for what the action sets going.</summary>
public sealed class DoSomethingTutorial(Action? cb, float dSec, TutorialPanel pnl) : BaseTutorial(pnl)
{
    /// <summary>A mere pause, which changes nothing that the player sees.</summary>
    public bool IsPause => cb is null;

    /// <summary>Real seconds that the step lasts after its action, such as a flight of the camera that must end first.</summary>
    public float Hold { get; init; }

    public override void Start()
    {
        panel.CheckHandClose();
        _ = After(dSec, () =>
        {
            if (cb is not null)
            {
                Log.Guard(cb);
            }

            if (Hold > 0)
            {
                _ = After(Hold, Finish);
            }
            else
            {
                Finish();
            }
        });
    }
}
