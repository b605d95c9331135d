namespace Cinnabar.Game.Tutorial;

/// <summary>Waits some real seconds and then runs an action, if it has one.</summary>
public sealed class DoSomethingTutorial(Action? cb, float dSec, TutorialPanel pnl) : BaseTutorial(pnl)
{
    /// <summary>A mere pause, which changes nothing that the player sees.</summary>
    public bool IsPause => cb is null;

    public override void Start()
    {
        panel.CheckHandClose();
        _ = After(dSec, () =>
        {
            if (cb is not null)
            {
                Log.Guard(cb);
            }

            Finish();
        });
    }
}
