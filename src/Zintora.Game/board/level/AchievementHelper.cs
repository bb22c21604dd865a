/*
 * Keeps the player's unfinished merge achievements in a dictionary by target number, so that each
 * merge costs a single lookup. LoadDatas fills it when the component is created, and OnMergeNumber
 * completes and removes an entry.
 */
namespace Zintora.Game;

/// <summary>Completes the player's achievement for a number when a merge makes that number.</summary>
public sealed class AchievementHelper : Component
{
    /// <summary>The open achievements, by their number.</summary>
    public readonly Dictionary<int, ObjAchievement> m_mergeNumAchievements = [];

    public static AchievementHelper? Instance { get; private set; }

    public void LoadDatas()
    {
        Debugger.Log("[rudo] 加载成就数据！");
        m_mergeNumAchievements.Clear();
        foreach (var achievement in GameSaver.Instance.Recoder.m_achievements.GetAllAchievements())
        {
            // TryAdd keeps the first achievement for a number; a second with the same target is
            // left out and not logged.
            if (achievement is { State: AchievementState.NotFinish, m_excelData.TYPE: (int)EAchievementType.MergeNumber }
                && m_mergeNumAchievements.TryAdd(achievement.TargetValue, achievement))
                Debugger.Log("[rudo] 添加合成数字成就数据：{0}  目标数值：{1}", achievement.ID, achievement.TargetValue);
        }
    }

    /// <returns>Whether this completed an achievement.</returns>
    public bool OnMergeNumber(int number)
    {
        // The state is checked again because the achievement may have been finished since it was
        // loaded.
        if (!m_mergeNumAchievements.TryGetValue(number, out var achievement) || achievement.isFinished())
            return false;

        Debugger.Log("[rudo] 达成合成数字成就：{0}", achievement.ID);
        achievement.UpdateAchievement(number);
        // Once removed, a later merge of the same number returns false.
        return m_mergeNumAchievements.Remove(number);
    }

    protected override void OnCreate()
    {
        Instance = this;
        LoadDatas();
    }

    protected override void OnDestroy() => Instance = null;
}
