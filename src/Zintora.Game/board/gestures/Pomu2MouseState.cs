namespace Zintora.Game;

public enum EPomu2MouseState { Normal, Drag, Press, DoubleFinger }

/// <summary>A state of the gesture machine, with the ways out of it in the order in which they are tried.</summary>
public class Pomu2MouseState(EPomu2MouseState mouseState)
{
    public readonly EPomu2MouseState m_mouseState = mouseState;
    public readonly List<Pomu2MouseChangeState> m_changeState = [];
    public Action? m_enter, m_update, m_exit;

    public virtual void Enter() => m_enter?.Invoke();

    public virtual void Update() => m_update?.Invoke();

    public virtual void Exit() => m_exit?.Invoke();
}

/// <summary>Holds while input asks for one state.</summary>
public sealed record Pomu2MouseCondition(EPomu2MouseState m_targetState)
{
    public bool CheckChangeState(EPomu2MouseState curState) => curState == m_targetState;
}

/// <summary>A way from one gesture state to the next, and what runs just before it is taken.</summary>
public sealed record Pomu2MouseChangeState(Pomu2MouseCondition m_condition, Pomu2MouseState m_nextState, Action? m_exitAction);
