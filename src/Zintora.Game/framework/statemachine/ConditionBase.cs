namespace Zintora.Game;

/// <summary>A test that leads from one state of a machine to another.</summary>
public abstract class ConditionBase
{
    protected readonly StateDataBase m_stateDataBase;

    protected ConditionBase(StateDataBase stateData)
    {
        if (stateData == null)
            Debugger.LogError("[tolva]初始化状态机条件失败,StateData为null");
        m_stateDataBase = stateData!;
    }

    public abstract bool ConditionComplete();
}
