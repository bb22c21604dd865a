/*
 * Carries reward progress between the live game objects and a save: level milestones, puzzle
 * prizes and cash tiers. For a save, a record is built from its live object and copies the state
 * at that moment; the parameterless constructor leaves default values for a visitor to fill. Visit
 * then hands the fields to the visitor in a fixed order. On the way back, the live objects read
 * the public fields in their own load methods.
 */
namespace Zintora.Game;

/// <summary>The saved milestones.</summary>
public sealed class Storage_LevelProcess : IStorageRecord
{
    public int m_lastCompletedProcessID;
    public List<Storage_LevelProcessData> m_processDatas = [];

    public Storage_LevelProcess()
    {
    }

    public Storage_LevelProcess(ObjLevelProcess process)
    {
        m_lastCompletedProcessID = process.m_lastCompletedProcessID;
        // Builds a new record per milestone, in the dictionary's order, so later changes to a live
        // milestone do not reach this snapshot.
        m_processDatas = [.. process.m_levelProcess.Values.Select(milestone => new Storage_LevelProcessData(milestone))];
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        // Passing by ref lets a visitor assign the field as well as read it, so one Visit can
        // serve both directions.
        visit.Field(ref m_lastCompletedProcessID);
        // The list goes by value, so a visitor can change its contents but cannot replace the
        // instance.
        visit.List(m_processDatas);
    }
}

/// <summary>One saved milestone.</summary>
public sealed class Storage_LevelProcessData : IStorageRecord
{
    public int m_processID;
    public bool m_canReceive;
    public bool m_isReceived;

    public Storage_LevelProcessData()
    {
    }

    public Storage_LevelProcessData(ObjLevelProcessData milestone)
    {
        // Only the id and the two flags are kept. ObjLevelProcessData looks up the level, its
        // number and its group again from the table when it is rebuilt from this id.
        m_processID = milestone.m_processID;
        m_canReceive = milestone.CanReceive;
        m_isReceived = milestone.IsReceived;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_processID);
        visit.Field(ref m_canReceive);
        visit.Field(ref m_isReceived);
    }
}

/// <summary>The exchanged puzzle prizes, each as 1 or 0.</summary>
public sealed class Storage_PuzzleExchange : IStorageRecord
{
    public int m_hadExchangeAirPods;
    public int m_hadExchangeIPhone;
    public int m_hadExchangeIWatch;

    public Storage_PuzzleExchange()
    {
    }

    public Storage_PuzzleExchange(ObjPuzzleExchange exchange)
    {
        // Flags are stored as numbers. Loading compares with exactly 1, so any other number comes
        // back as false.
        m_hadExchangeAirPods = exchange.m_hadExchangeAirPods ? 1 : 0;
        m_hadExchangeIPhone = exchange.m_hadExchangeIPhone ? 1 : 0;
        m_hadExchangeIWatch = exchange.m_hadExchangeIWatch ? 1 : 0;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_hadExchangeAirPods);
        visit.Field(ref m_hadExchangeIPhone);
        visit.Field(ref m_hadExchangeIWatch);
    }
}

/// <summary>The cashed-out tiers, each as 1 or 0.</summary>
public sealed class Storage_USDExchange : IStorageRecord
{
    public int m_hadExchange_g0;
    public int m_hadExchange_g1;
    public int m_hadExchange_g2;
    public int m_hadExchange_g3;
    public int m_hadExchange_g4;

    public Storage_USDExchange()
    {
    }

    public Storage_USDExchange(ObjUSDExchange exchange)
    {
        m_hadExchange_g0 = exchange.m_hadExchange_g0 ? 1 : 0;
        m_hadExchange_g1 = exchange.m_hadExchange_g1 ? 1 : 0;
        m_hadExchange_g2 = exchange.m_hadExchange_g2 ? 1 : 0;
        m_hadExchange_g3 = exchange.m_hadExchange_g3 ? 1 : 0;
        m_hadExchange_g4 = exchange.m_hadExchange_g4 ? 1 : 0;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_hadExchange_g0);
        visit.Field(ref m_hadExchange_g1);
        visit.Field(ref m_hadExchange_g2);
        visit.Field(ref m_hadExchange_g3);
        visit.Field(ref m_hadExchange_g4);
    }
}
