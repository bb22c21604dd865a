/*
 * Keeps the achievements by ID and guards their steps from open to finished to received. LoadData
 * has to come before OnEnterGame, which drops entries without a table row and adds fresh ones for
 * new rows. After that, updates and collection go through the ID-based methods, which refuse an
 * unknown ID or a wrong state.
 */
namespace Zintora.Game;

/// <summary>The player's achievements, brought in step with the table at every start.</summary>
public sealed class ObjAchievements
{
    public readonly OrderedDictionary<int, ObjAchievement> m_achievements = [];

    public void LoadData(Storage_Achievements data)
    {
        // Should an ID occur twice in the save, the later entry wins.
        foreach (var saved in data.m_achievements)
            m_achievements[saved.m_achievementID] = new ObjAchievement(saved);
    }

    public List<Storage_Achievement> SaveDatas() => GetAllAchievements().ConvertAll(achievement => new Storage_Achievement(achievement));

    public void OnEnterGame()
    {
        RemoveUnuseAchievements();
        AddNewAchievements();
    }

    public void RemoveUnuseAchievements()
    {
        // GetAllAchievements returns a new list, so entries can be removed during the loop.
        foreach (var achievement in GetAllAchievements())
        {
            if (!DICT_ACHIEVEMENT.Para.ContainsKey(achievement.ID))
                m_achievements.Remove(achievement.ID);
        }
    }

    public void AddNewAchievements()
    {
        // TryAdd leaves loaded entries and their progress untouched.
        foreach (var row in DICT_ACHIEVEMENT.Para.Values)
            m_achievements.TryAdd(row.ID, new ObjAchievement(row.ID));
    }

    public List<ObjAchievement> GetAllAchievements() => [.. m_achievements.Values];

    public ObjAchievement? GetAchievement(int id) => m_achievements.GetValueOrDefault(id);

    public void UpdateAchievement(int id, int value, out bool canFinished)
    {
        canFinished = false;
        if (GetAchievement(id) is not { State: AchievementState.NotFinish } achievement)
            return;
        achievement.UpdateAchievement(value);
        // True only in the call that reaches the target; later calls stop at the state check and
        // report false.
        canFinished = achievement.isFinished();
    }

    /// <summary>Finishes an open achievement. One whose reward was collected stays so, or it would pay twice.</summary>
    public bool FinishAchievement(int id)
    {
        if (GetAchievement(id) is not { State: AchievementState.NotFinish } achievement)
            return false;
        achievement.Finished();
        return true;
    }

    public bool ReceiveAchievement(int id)
    {
        // A second call finds Received and returns false, so a caller that pays on true pays once.
        if (GetAchievement(id) is not { State: AchievementState.Finished } achievement)
            return false;
        achievement.Recevied();
        return true;
    }
}
