/*
 * Moves the game from one state to another by comparing the two states' paths in the tree, so that
 * systems of shared ancestors stay untouched. Requests go into a queue, which one routine drains,
 * running one switch at a time. A switch readies the new systems, leaves the old ones, then enters
 * the new ones, and raises an event before, between and after. Callbacks run through Guard, so an
 * exception in one of them is logged and the switch goes on.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>Hears of a step of a state switch.</summary>
public delegate void GameStateChangeEventHandler(EGameStateType newState, EGameStateType oldState);

public sealed partial class GameRoot
{
    /// <summary>The target of the last finished switch.</summary>
    public EGameStateType m_stateName;

    private readonly Queue<EGameStateType> m_switchQueue = [];
    /// <summary>
    /// Starts as None and moves only near the end of a switch, so a switch that fails earlier
    /// leaves it unchanged.
    /// </summary>
    private EGameStateType m_oldState;
    private EGameStateType m_preState;
    /// <summary>
    /// True while the queue is being drained. It keeps a request made during a switch, say from a
    /// system's SysEnter, from starting a second routine beside the first.
    /// </summary>
    private bool m_running;

    /// <summary>Raised before any system is readied, left or entered.</summary>
    public static event GameStateChangeEventHandler? OnPreStateChange;

    /// <summary>Raised between the leaving and the entering.</summary>
    public static event GameStateChangeEventHandler? OnStateChange;

    public static event GameStateChangeEventHandler? OnPostStateChange;

    /// <summary>During a switch, still the old state.</summary>
    public static EGameStateType CurState => Instance.m_oldState;

    public static EGameStateType PreState => Instance.m_preState;

    /// <summary>Switches at once, up to the first wait, or after the switches that were asked for earlier.</summary>
    public static void SwitchToState(EGameStateType newState) => Instance._SwitchToState(newState);

    public void _SwitchToState(EGameStateType newState)
    {
        m_switchQueue.Enqueue(newState);
        if (!m_running)
            StartRoutine(HandleSwitchQueue());
    }

    private IEnumerator HandleSwitchQueue()
    {
        m_running = true;

        // Each switch is a routine of its own, so that one which fails does not strand those behind it.
        while (m_switchQueue.TryDequeue(out var newState))
            yield return StartRoutine(_SwitchToStateCo(newState));
        m_running = false;
    }

    private IEnumerator _SwitchToStateCo(EGameStateType newState)
    {
        // Compared when the request's turn comes, not when it was made: of two queued requests for
        // Level, the second ends here.
        if (m_oldState == newState)
        {
            Debugger.LogWarning("SwitchState oldState == newState: {0}", newState);
            yield break;
        }

        Debugger.Log("Begin: SwitchToStateCo " + newState);
        // An unknown state throws here, before any handler or system has been called.
        var (oldPath, newPath) = (PathOf(m_oldState), PathOf(newState));
        Guard(() => OnPreStateChange?.Invoke(newState, m_oldState), "Exception in OnPreStateChange: {0}");

        // Nodes are compared by reference, which works because the paths share the nodes of one
        // tree. From [Root, MainHome] to [Root, Level] the prefix is 1, so only MainHome's systems
        // leave and only Level's enter.
        var shared = oldPath.AsSpan().CommonPrefixLength(newPath);
        var enteredStates = newPath[shared..];
        // Reversed so that the deepest state is left first; within one state the systems keep
        // their listed order.
        var leaving = SystemsOf(Enumerable.Reverse(oldPath[shared..]));
        var entering = SystemsOf(enteredStates);

        // The old state's systems are still enabled here and go on updating while the new ones get
        // ready, one after another.
        foreach (var system in entering.Where(system => system.SysNeedReady))
        {
            Debugger.Log("{0} SysEnter Ready", system.Name);
            yield return StartRoutine(system.SysReadyCo());
        }
        Debugger.Log("SysEnter SysReadyFinish");

        foreach (var system in leaving)
        {
            Debugger.Log("Leave System {0}", system.Name);
            Guard(system._SysLeave, "Exception in {1}'s SysLeave: {0}", system);
        }
        Debugger.Log("Leave System Finish");
        Guard(() => OnStateChange?.Invoke(newState, m_oldState), "Exception in OnStateChange: {0}");

        Debugger.Log("Start EnterSystem");
        // Set for all entering systems before the first is entered, and after the leaving, because
        // _SysLeave resets it to None.
        foreach (var state in enteredStates)
            SystemsOf([state]).ForEach(system => system.EnableInState = state.m_stateType);
        foreach (var system in entering)
            yield return Enter(system);

        foreach (var system in leaving)
            system.SysLastLeave();
        foreach (var system in entering)
            Guard(system.OnStateChangeFinish, "Exception in OnStateChangeFinish: {0}");

        (m_preState, m_oldState) = (m_oldState, newState);
        // The fields have already moved on, so the state just left is now in m_preState.
        Guard(() => OnPostStateChange?.Invoke(newState, m_preState), "Exception in OnPostStateChange: {0}");
        m_stateName = newState;
        Debugger.Log("End: SwitchToStateCo " + newState);
    }

    private IEnumerator Enter(GameSystem system)
    {
        Debugger.Log("{0} SysEnter Start", system.Name);
        var hasRoutine = false;
        // If SysEnter throws, hasRoutine stays false: SysEnterCo is skipped, yet the system is
        // still enabled below.
        Guard(() => hasRoutine = system._SysEnter(), "Exception in {1}'s SysEnter: {0}", system);
        if (hasRoutine)
            yield return StartRoutine(system.SysEnterCo());
        system._EnterFinish();
    }

    private GameState[] PathOf(EGameStateType state) =>
        m_config.m_stateMap.GetValueOrDefault(state) ?? throw new InvalidOperationException($"Config don't contains {state}");

    /// <summary>
    /// Built in full before any system is readied or left, so a type that was not created stops the
    /// switch while the old state is intact.
    /// </summary>
    private List<GameSystem> SystemsOf(IEnumerable<GameState> states) =>
    [
        .. states.SelectMany(state => state.m_systems).Select(type =>
            _GetGameSystem(type) ?? throw new InvalidOperationException($"SystemMap.ContainsKey({type.Name}) == false")),
    ];

    // Logged at the plain level: set Debugger.logSwitch to see why a switch went wrong.
    private static void Guard(Action step, string format, GameSystem? system = null)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Debugger.Log(format, exception, system?.Name);
        }
    }
}
