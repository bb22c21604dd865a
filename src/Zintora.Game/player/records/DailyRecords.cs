/*
 * Holds snapshots of offline earnings, advertising, the free draw and sign-ins for the save. Each
 * record is built from its game object before writing, or created empty and filled by the reader.
 * In both cases its Visit method hands the fields over by reference, so that one list of fields
 * serves writing and reading. The sign-ins form a list of records, which are visited in turn.
 */
namespace Zintora.Game;

/// <summary>The saved step of offline earnings.</summary>
public sealed class Storage_Offline : IStorageRecord
{
    public int m_offlineID;

    public Storage_Offline()
    {
    }

    public Storage_Offline(ObjOffline offline) => m_offlineID = offline.m_offlineID;

    void IStorageRecord.Visit(IFieldVisitor visit) => visit.Field(ref m_offlineID);
}

/// <summary>The saved advertising counters.</summary>
public sealed class Storage_Advertise : IStorageRecord
{
    public int m_rewardAdCount;
    public int m_lastRefreshRewardADTime;
    /// <summary>
    /// This name, exactly as spelled, is the key in the text; under any other key the reader would
    /// leave the flag false.
    /// </summary>
    public bool m_isInterstitalUnlock;
    public int m_unlockInterstitalTime;

    public Storage_Advertise()
    {
    }

    public Storage_Advertise(ObjAdvertise advertise)
    {
        m_rewardAdCount = advertise.m_rewardAdCount;
        m_lastRefreshRewardADTime = advertise.m_lastRefreshRewardADTime;
        m_isInterstitalUnlock = advertise.m_isInterstitalUnlock;
        m_unlockInterstitalTime = advertise.m_unlockInterstitalTime;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        // This order fixes the order of the text. Reading goes by name, so it also accepts members
        // in another order.
        visit.Field(ref m_rewardAdCount);
        visit.Field(ref m_lastRefreshRewardADTime);
        visit.Field(ref m_isInterstitalUnlock);
        visit.Field(ref m_unlockInterstitalTime);
    }
}

/// <summary>The saved use of the free draw.</summary>
public sealed class Storage_LuckyDraw : IStorageRecord
{
    /// <summary>
    /// Stays 0 when the save has no such member.
    /// </summary>
    public int m_lastFreeLuckyDrawTime;
    public int m_usedFreeLuckyDrawCount;

    public Storage_LuckyDraw()
    {
    }

    public Storage_LuckyDraw(ObjLuckyDraw draw)
    {
        m_lastFreeLuckyDrawTime = draw.m_lastFreeLuckyDrawTime;
        m_usedFreeLuckyDrawCount = draw.m_usedFreeLuckyDrawCount;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_lastFreeLuckyDrawTime);
        visit.Field(ref m_usedFreeLuckyDrawCount);
    }
}

/// <summary>The saved sign-ins.</summary>
public sealed class Storage_SignActivity : IStorageRecord
{
    /// <summary>
    /// Has to start as an empty list, because the reader adds entries to it and does not create it.
    /// </summary>
    public List<Storage_SignRecord> m_signRecords = [];

    public Storage_SignActivity()
    {
    }

    public Storage_SignActivity(ObjSignActivity sign) =>
        m_signRecords = sign.SignRecords.ConvertAll(record => new Storage_SignRecord(record));

    void IStorageRecord.Visit(IFieldVisitor visit) => visit.List(m_signRecords);
}

/// <summary>One saved sign-in.</summary>
public sealed class Storage_SignRecord : IStorageRecord
{
    public int m_id;
    public int m_signTime;

    public Storage_SignRecord()
    {
    }

    public Storage_SignRecord(ObjSignRecord record)
    {
        m_id = record.ID;
        m_signTime = record.SignTime;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_id);
        visit.Field(ref m_signTime);
    }
}
