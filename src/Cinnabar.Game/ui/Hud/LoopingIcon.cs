namespace Cinnabar.Game.UI;

/// <summary>Something on the HUD that plays one endless animation per state, also while the game is paused.</summary>
public abstract class LoopingIcon : Component
{
    private int lastChange = -1;
    private Tween? loop;

    /// <summary>Asking again for the state that is playing changes nothing.</summary>
    public void Change(int state)
    {
        if (state != lastChange)
        {
            lastChange = state;
            loop?.Stop();
            loop = Animate(state)?.InRealTime();
        }
    }

    /// <summary>Goes back to the rest pose and starts the state's loop, if it has one.</summary>
    protected abstract Tween? Animate(int state);
}
