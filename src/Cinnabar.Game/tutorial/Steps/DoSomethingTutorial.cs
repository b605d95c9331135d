namespace Cinnabar.Game.Tutorial;

/// <summary>Waits some real seconds and then runs an action, if it has one.</summary>
public sealed class DoSomethingTutorial(Action? cb, float dSec, TutorialPanel pnl) : BaseTutorial(pnl)
{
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
