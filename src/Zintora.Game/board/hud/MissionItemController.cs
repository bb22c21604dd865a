/*
 * Builds one icon for each open mission and later finds it again by the mission's number to change
 * its count or mark. The missions are read afresh from the current LevelController at each use, so
 * Init has to run after the level has set its goals.
 */
namespace Zintora.Game;

/// <summary>A row of icons, one for each mission of the level.</summary>
public sealed class MissionItemController : Component
{
    public required Template<UIMissionItem> m_itemTemplate;
    public required Transform m_itemRoot;

    /// <summary>By the mission's number.</summary>
    public Dictionary<int, UIMissionItem> m_itemDict = [];

    private static List<TargetProperty> Missions => LevelController.Instance!.m_targetProperty.m_targetProperties;

    public void Init()
    {
        m_itemDict = [];
        CommonHelper.DestroyChildren(m_itemRoot);
        // Missions with nothing to collect get no icon and no entry in m_itemDict.
        foreach (var mission in Missions.Where(mission => mission.m_count > 0))
            CreateMissionItem(mission.m_number, mission.m_count);
    }

    public void CreateMissionItem(int number, int count)
    {
        var item = m_itemDict[number] = m_itemTemplate.Instantiate(m_itemRoot);
        item.Init(LevelController.Instance!.GetNumberIcon(number), number, count);
    }

    public void UpdataMissionCount()
    {
        foreach (var mission in Missions)
            UpdateMissionCount(mission.m_number, mission.m_count);
    }

    /// <summary>
    /// Passes silently over a number without an icon, since UpdataMissionCount also sends the
    /// missions that Init left out; the completed and failed calls log it instead.
    /// </summary>
    public void UpdateMissionCount(int number, int count) => m_itemDict.GetValueOrDefault(number)?.SetCount(count);

    public void SetMissionCompleted(int number) => Item(number)?.ShowCompleted();

    public void SetMissionFailed(int number) => Item(number)?.ShowFailed();

    private UIMissionItem? Item(int number)
    {
        if (!m_itemDict.TryGetValue(number, out var item))
            Debugger.Log("[zorp] Dont Contain this key!" + number);
        return item;
    }
}
