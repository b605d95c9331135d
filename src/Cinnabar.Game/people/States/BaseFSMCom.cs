/*
 * Holds one state machine and forwards to it; each tick executes the current state or, if there is
 * none, enters the default.
 */
namespace Cinnabar.Game.People;

/// <summary>A scene component that runs a state machine.</summary>
public class BaseFSMCom : Component
{
    public readonly FSM fsm = new();

    public void ChangeState(BaseState state) => fsm.ChangeState(state);

    /// <summary>
    /// Moves on to the pending state, else the default; the machine is left empty only when neither
    /// is set.
    /// </summary>
    public void StopCurrentState() => fsm.StopCurrentState();

    public void SetDefaultState(BaseState? state) => fsm.SetDefaultState(state);

    /// <summary>
    /// Waits for the next StopCurrentState; a ChangeState before then overwrites it.
    /// </summary>
    public void SetNextState(BaseState? state) => fsm.SetNextState(state);

    public BaseState? GetCurrentState() => fsm.GetCurrentState();

    public BaseState? GetDefaultState() => fsm.GetDefaultState();

    public BaseState? GetNextState() => fsm.GetNextState();

    protected override void Tick() => fsm.Update();
}
