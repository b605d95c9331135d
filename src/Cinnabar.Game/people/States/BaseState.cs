namespace Cinnabar.Game.People;

/// <summary>One bodily activity of a person. Every change of activity makes a new state.</summary>
public abstract class BaseState
{
    public abstract void Enter();

    /// <summary>Runs every frame while the state is current.</summary>
    public virtual void Execute() { }

    public virtual void Exit() { }
}
