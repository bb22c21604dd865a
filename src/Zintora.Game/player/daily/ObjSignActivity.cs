namespace Zintora.Game;

/// <summary>The player's sign-ins: one a day along the table's chain of days, which a missed day does not restart.</summary>
public sealed class ObjSignActivity
{
    public List<ObjSignRecord> SignRecords { get; } = [];

    private ObjSignRecord? Last => SignRecords is [.., var last] ? last : null;

    public void LoadData(Storage_SignActivity data)
    {
        SignRecords.Clear();
        foreach (var saved in data.m_signRecords)
            SignRecords.Add(new ObjSignRecord(saved));
    }

    public bool CanSignToday() => Last == null || !Last.IsTodayRecord();

    public int GetLastSignedDay() => Last?.Day ?? 0;

    public int GetLastSignedTimeStamp() => Last?.SignTime ?? 0;

    public ObjSignRecord? GetSignRecord(int id) => SignRecords.Find(record => record.ID == id);

    /// <summary>Signs in for the next day of the chain; false when today is taken or the chain has ended.</summary>
    public bool Sign()
    {
        var day = GetLastSignedDay() + 1;
        if (!CanSignToday() || DICT_SIGN_ACTIVITY.Para.Values.FirstOrDefault(row => row.DAY == day) is not { } next)
            return false;
        SignRecords.Add(new ObjSignRecord(next.ID, day, TimeHelper.GetTimeStamp()));
        return true;
    }
}

/// <summary>One sign-in: its row, that row's day and the stamp at which it happened.</summary>
public sealed record ObjSignRecord(int ID, int Day, int SignTime)
{
    public ObjSignRecord(Storage_SignRecord data)
        : this(data.m_id, DICT_SIGN_ACTIVITY.Para.GetValueOrDefault(data.m_id)?.DAY ?? 0, data.m_signTime)
    {
    }

    /// <summary>A later date counts as today too, so setting the clock back earns nothing.</summary>
    public bool IsTodayRecord() => TimeHelper.GetDateTimeInDay(TimeHelper.GetTimeStamp()) <= TimeHelper.GetDateTimeInDay(SignTime);
}
