/*
 * StartState sets the machine playing and enters the first state. Each Update then runs the
 * current state, whose conditions call back into ChangeState to replace it.
 */
namespace Zintora.Game;

/// <summary>Drives a state machine: runs the current state and follows its conditions.</summary>
public class StateMgrBase(StateDataBase stateData)
{
    public enum EStateMgrState { Playing, Stop }

    protected readonly StateDataBase m_stateDataBase = stateData;

    private StateBase? m_currentState;
    private EStateMgrState m_stateMgrState = EStateMgrState.Stop;

    public StateBase? CurrentState => m_currentState;

    public void StartState(StateBase? startState)
    {
        m_stateMgrState = EStateMgrState.Playing;
        ChangeState(startState);
    }

    public void ChangeState(StateBase? nextState)
    {
        m_currentState?.ExitState();
        // Assigned before EnterState, so a state that changes state while entering is itself
        // exited properly. With null, the machine goes on playing but has nothing to update.
        m_currentState = nextState;
        nextState?.EnterState(this);
    }

    public void Update()
    {
        if (m_stateMgrState == EStateMgrState.Playing)
            m_currentState?.Update();
    }

    /// <summary>Forgets the current state without exiting it.</summary>
    public void Stop() => (m_stateMgrState, m_currentState) = (EStateMgrState.Stop, null);
}
