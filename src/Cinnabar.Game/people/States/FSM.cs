namespace Cinnabar.Game.People;

/// <summary>A machine that holds at most one running state.</summary>
public sealed class FSM
{
    private BaseState? m_defaultState;
    private BaseState? m_currentState;
    private BaseState? m_nextState;

    public BaseState? GetCurrentState() => m_currentState;

    public BaseState? GetNextState() => m_nextState;

    public BaseState? GetDefaultState() => m_defaultState;

    public void SetNextState(BaseState? state) => m_nextState = state;

    public void SetDefaultState(BaseState? state) => m_defaultState = state;

    /// <summary>Leaves the current state and has entered the new one by the time it returns.</summary>
    public void ChangeState(BaseState state)
    {
        m_nextState = state;
        StopCurrentState();
    }

    /// <summary>Leaves the current state for the pending one, else the default one, else none.</summary>
    public void StopCurrentState()
    {
        m_currentState?.Exit();
        m_currentState = m_nextState ?? m_defaultState;
        m_nextState = null;
        m_currentState?.Enter();
    }

    public void Update()
    {
        if (m_currentState is not null)
        {
            m_currentState.Execute();
            return;
        }

        m_currentState = m_defaultState;
        m_currentState?.Enter();
    }
}
