/*
 * Carries achievements between the game objects and the text of the save. The constructors that
 * take a game object copy its state for writing; the empty ones give the reader an instance to
 * fill. Visit then serves both directions.
 */
namespace Zintora.Game;

/// <summary>The saved achievements.</summary>
public sealed class Storage_Achievements : IStorageRecord
{
    public List<Storage_Achievement> m_achievements = [];

    public Storage_Achievements()
    {
    }

    public Storage_Achievements(ObjAchievements achievements) => m_achievements = achievements.SaveDatas();

    void IStorageRecord.Visit(IFieldVisitor visit) => visit.List(m_achievements);
}

/// <summary>One saved achievement.</summary>
public sealed class Storage_Achievement : IStorageRecord
{
    public int m_achievementID;
    public int m_state;
    public int m_curValue;

    public Storage_Achievement()
    {
    }

    public Storage_Achievement(ObjAchievement achievement)
    {
        m_achievementID = achievement.ID;
        // Stored as the number of the enum value, so renumbering the states would change what a
        // save means.
        m_state = (int)achievement.State;
        m_curValue = achievement.CurValue;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_achievementID);
        visit.Field(ref m_state);
        visit.Field(ref m_curValue);
    }
}
