namespace Zintora.Game;

/// <summary>The base of the data that one machine's states and conditions share.</summary>
public class StateDataBase;

/// <summary>A state of a machine, with the conditions that lead out of it in the order in which they are tried.</summary>
public class StateBase
{
    public OrderedDictionary<ConditionBase, StateBase?> m_conditionDict = [];

    protected readonly StateDataBase m_stateDataBase;
    protected StateMgrBase? m_stateMgrBase;

    public StateBase(StateDataBase stateData)
    {
        if (stateData == null)
            Debugger.LogError("[tolva]初始化状态机状态失败,StateData为null");
        m_stateDataBase = stateData!;
    }

    public void SetConditions(OrderedDictionary<ConditionBase, StateBase?>? conditionDict) => m_conditionDict = conditionDict ?? m_conditionDict;

    public void EnterState(StateMgrBase stateMgr)
    {
        m_stateMgrBase = stateMgr;
        EnterStateInherit();
    }

    public void Update()
    {
        UpdateInherit();
        ConditionSuccess();
    }

    public void ExitState() => ExitStateInherit();

    /// <summary>Follows the first condition that holds.</summary>
    public void ConditionSuccess()
    {
        foreach (var (condition, next) in m_conditionDict)
        {
            if (!condition.ConditionComplete())
                continue;
            m_stateMgrBase?.ChangeState(next);
            return;
        }
    }

    protected virtual void EnterStateInherit() { }

    protected virtual void UpdateInherit() { }

    protected virtual void ExitStateInherit() { }
}
