/*
 * Holds snapshots of the player's time stamps, experience, tutorial flags and energy for the save.
 * Each record copies plain values from its game object when it is built, so it does not follow
 * later changes. For reading, the empty constructor leaves zeros and false, and Visit lets the
 * reader overwrite those for which the text has a value.
 */
namespace Zintora.Game;

/// <summary>The stamps of the last entry and the last save.</summary>
public sealed class Storage_Time : IStorageRecord
{
    public int m_enterTimeStamp;
    public int m_exitTimeStamp;

    public Storage_Time()
    {
    }

    public Storage_Time(ObjTime time)
    {
        m_enterTimeStamp = time.m_enterTimeStamp;
        m_exitTimeStamp = time.m_exitTimeStamp;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_enterTimeStamp);
        visit.Field(ref m_exitTimeStamp);
    }
}

/// <summary>The saved experience.</summary>
public sealed class Storage_Exp : IStorageRecord
{
    /// <summary>
    /// Level, exp and total are stored side by side; nothing here derives one from another or
    /// checks that they agree.
    /// </summary>
    public int m_expLevel;
    public int m_exp;
    public int m_totalExp;

    public Storage_Exp()
    {
    }

    public Storage_Exp(ObjExp exp)
    {
        m_expLevel = exp.m_expLevel;
        m_exp = exp.m_exp;
        m_totalExp = exp.m_totalExp;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_expLevel);
        visit.Field(ref m_exp);
        visit.Field(ref m_totalExp);
    }
}

/// <summary>The saved tutorial flags.</summary>
public sealed class Storage_GuideManager : IStorageRecord
{
    public bool m_alreadyGuide;
    public bool m_isInGuide;

    public Storage_GuideManager()
    {
    }

    public Storage_GuideManager(ObjGuideManager guide)
    {
        m_alreadyGuide = guide.m_alreadyGuide;
        m_isInGuide = guide.m_isInGuide;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        // Booleans must be true or false in the text; a 0 or 1 makes the whole read fail.
        visit.Field(ref m_alreadyGuide);
        visit.Field(ref m_isInGuide);
    }
}

/// <summary>The saved energy and its schedule.</summary>
public sealed class Storage_Energy : IStorageRecord
{
    public int m_energy;
    public int m_nextRecoveryTime;

    public Storage_Energy()
    {
    }

    public Storage_Energy(ObjEnergy energy)
    {
        m_energy = energy.Energy;
        m_nextRecoveryTime = energy.NextRecoveryTime;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        // Both numbers must be whole and fit 32 bits when read, or SaveJsonReader.Read returns
        // null for the whole save.
        visit.Field(ref m_energy);
        visit.Field(ref m_nextRecoveryTime);
    }
}
