/*
 * Draws the level that UILevelContent assigns to it and is reused for another when the page turns:
 * Reset, then SetData, then Show. SetData reads the player's progress and picks one of three looks
 * through ShowState. A click on an unlocked level opens its detail and then raises
 * Levels_SelectLevel, which returns to each listening cell, so that the mark moves without the
 * cells knowing each other.
 */
namespace Zintora.Game;

/// <summary>One cell of the level list: the level's number, its stars, and whether it is locked, open or passed.</summary>
public sealed class UILevelItem : Component
{
    public required Label m_levelName;
    public required SceneObject m_lockingObj, m_unlockObj, m_passedObj;
    public required SceneObject m_selectObj;
    public required UIStarItem[] m_stars;
    public required Button m_button;
    public LEVEL_DATA? m_levelExcelData;
    public ObjLevel? m_objLevelData;

    public void SetData(LEVEL_DATA row)
    {
        m_levelExcelData = row;
        CommonHelper.SetText(m_levelName, row.LEVEL);
        m_objLevelData = GameSaver.Instance.Recoder.m_levelMgr.GetLevelData(row.ID);
        // Without progress data the stars, button and state objects are left untouched.
        if (m_objLevelData is not { } level)
            return;

        ShowStars(level.m_starCount);
        m_button.Interactable = level.m_isUnlock;
        if (!level.m_isUnlock)
            ShowLocking();
        else if (level.m_isCompleted)
            ShowPassed();
        else
            ShowUnlock();
    }

    /// <summary>
    /// Clears the data as well as the look, so a cell left over on a short page matches no
    /// selection and ignores clicks.
    /// </summary>
    public void Reset()
    {
        (m_levelExcelData, m_objLevelData) = (null, null);
        Hide();
        OnDisselected();
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void OnSelected() => m_selectObj.SetActive(true);

    public void OnDisselected() => m_selectObj.SetActive(false);

    public void ShowStars(int starCount)
    {
        // With 2 stars, slots 0 and 1 are earned and slot 2 shows empty.
        for (var slot = 0; slot < m_stars.Length; slot++)
            m_stars[slot].Show(earned: slot < starCount);
    }

    public void ShowLocking() => ShowState(isOpen: false, isPassed: false);

    public void ShowUnlock() => ShowState(isOpen: true, isPassed: false);

    public void ShowPassed() => ShowState(isOpen: true, isPassed: true);

    public bool OnSelectLevel(IEvent evt)
    {
        // Sets the mark both ways, so the cell selected before loses it. A cell without data
        // compares null with the id, which is false.
        m_selectObj.SetActive(evt.GetParam1() is int levelId && m_objLevelData?.m_levelID == levelId);
        return false;
    }

    public void OnClick_ShowLevelDetail()
    {
        // Tested here too, since SetData does not set Interactable for a level without progress
        // data.
        if (m_levelExcelData is not { } row || m_objLevelData is not { m_isUnlock: true } level)
            return;
        GameSystem.EventMgr.TriggerEvent(new ShowLevelDetailArgs(level));
        GameSystem.EventMgr.TriggerEvent(new GameEvent((int)EEventType.Levels_SelectLevel, row.ID));
    }

    protected override void OnCreate() => GameSystem.EventMgr.AddListener((int)EEventType.Levels_SelectLevel, OnSelectLevel);

    protected override void OnFirstFrame() => m_button.Clicked += OnClick_ShowLevelDetail;

    /// <summary>
    /// Must name the same event and method as OnCreate, or a destroyed cell would still be called.
    /// </summary>
    protected override void OnDestroy() => GameSystem.EventMgr.DetachListener((int)EEventType.Levels_SelectLevel, OnSelectLevel);

    private void ShowState(bool isOpen, bool isPassed)
    {
        m_lockingObj.SetActive(!isOpen);
        // A passed level is also open, so its unlocked and passed objects are both active.
        m_unlockObj.SetActive(isOpen);
        m_passedObj.SetActive(isPassed);
    }
}
