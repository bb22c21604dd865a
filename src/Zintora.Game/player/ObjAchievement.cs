/*
 * Tracks one achievement from NotFinish through Finished to Received, with its target taken from
 * the table row for its ID.
 */
namespace Zintora.Game;

/// <summary>
/// Saves hold these as numbers, so reordering them would change what existing saves mean.
/// </summary>
public enum AchievementState { NotFinish, Finished, Received }

/// <summary>The player's progress towards one row of the achievement table.</summary>
public sealed class ObjAchievement
{
    public int ID;
    public int CurValue;
    public AchievementState State;
    public ACHIEVEMENT_DATA? m_excelData;

    public ObjAchievement()
    {
    }

    public ObjAchievement(int id)
    {
        ID = id;
        LoadExcelData();
    }

    public ObjAchievement(Storage_Achievement data)
        : this(data.m_achievementID) => (CurValue, State) = (data.m_curValue, (AchievementState)data.m_state);

    /// <summary>
    /// Without a table row the target is 0, which any value from 0 upwards meets.
    /// </summary>
    public int TargetValue => m_excelData?.TARGET ?? 0;

    public void LoadExcelData() => m_excelData = DICT_ACHIEVEMENT.Para.GetValueOrDefault(ID);

    public void UpdateAchievement(int value)
    {
        // Once finished, the progress value is frozen, so a later lower value cannot reopen the
        // achievement.
        if (State != AchievementState.NotFinish)
            return;
        CurValue = value;
        if (value >= TargetValue)
            Finished();
    }

    public bool isFinished() => State == AchievementState.Finished;

    public bool isReceived() => State == AchievementState.Received;

    public void Finished() => State = AchievementState.Finished;

    public void Recevied() => State = AchievementState.Received;
}
