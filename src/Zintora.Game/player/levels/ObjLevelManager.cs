/*
 * Holds the player's levels and chapters by id and decides which of them are open. LoadData brings
 * in the saved progress; OnEnterGame then adds what the tables have beyond it, drops what they no
 * longer have, runs an unlocking pass and settles the selection. A level opens when its chapter is
 * open and its prerequisite is completed; a chapter opens when its prerequisite chapter is
 * completed. CheckCanUnlock applies these rules in one pass and reports what it opened.
 */
namespace Zintora.Game;

/// <summary>The player's levels and chapters: kept in step with the tables and unlocked along their chains of prerequisites.</summary>
public sealed class ObjLevelManager
{
    /// <summary>The level that the list opens on: the one last entered or unlocked.</summary>
    public int m_selectLevelID;
    /// <summary>
    /// Runs in order of insertion: saved levels first, then those added from the table. Searches
    /// for the first match follow this order.
    /// </summary>
    public readonly OrderedDictionary<int, ObjLevel> m_levels = [];
    public readonly OrderedDictionary<int, ObjChapter> m_chapters = [];

    /// <summary>Adds the saved chapters and levels. Where an id is repeated, its best progress counts.</summary>
    public void LoadData(Storage_LevelManager? data)
    {
        if (data == null)
            return;

        foreach (var saved in data.m_chapters)
        {
            if (!m_chapters.TryAdd(saved.m_chapterID, new ObjChapter(saved)))
                m_chapters[saved.m_chapterID].m_isCompleted |= saved.m_isCompleted;
        }
        foreach (var saved in data.m_levels)
        {
            // Results of 300 points with 2 stars and 500 points with 1 star merge into 500 points
            // and 2 stars.
            if (!m_levels.TryAdd(saved.m_levelID, new ObjLevel(saved)))
                m_levels[saved.m_levelID].Merge(saved);
        }
        m_selectLevelID = data.m_selectLevelID;
    }

    public void OnEnterGame()
    {
        // New chapters must be added before the removal, which drops any level whose chapter is
        // not present. The marks are cleared last, so that what opens during entry does not show
        // as new.
        AddNewLevel();
        RemoveNoExistLevel();
        CheckCanUnlock();
        SetNotNew();

        // A selection without a level falls back to the first one waiting to be played, and a
        // completed one moves on to its successor. If level 3 is selected and completed and level
        // 4 requires it, 4 is selected, provided it is open and not completed.
        var toPlay = GetLevelData(m_selectLevelID) switch
        {
            null => m_levels.Values.FirstOrDefault(IsWaiting),
            { m_isCompleted: true } => GetNextLevelData(m_selectLevelID),
            _ => null,
        };
        if (toPlay != null && IsWaiting(toPlay))
            m_selectLevelID = toPlay.m_levelID;

        static bool IsWaiting(ObjLevel level) => level is { m_isUnlock: true, m_isCompleted: false };
    }

    public void AddNewLevel()
    {
        // Chapters come first because a level can only open in an open chapter. Unlike
        // CheckCanUnlock, this opens every newly added level that qualifies.
        foreach (var row in DICT_CHAPTER.Para.Values)
        {
            if (m_chapters.TryAdd(row.ID, new ObjChapter(row)))
                CheckChapterCanUnlock(m_chapters[row.ID]);
        }
        foreach (var row in DICT_LEVEL.Para.Values)
        {
            if (m_levels.TryAdd(row.ID, new ObjLevel(row)))
                CheckLevelCanUnlock(m_levels[row.ID]);
        }
    }

    public void RemoveNoExistLevel()
    {
        // Works on a copy, since the dictionary must not change while it is enumerated. Chapters
        // go first, so that their levels are then found without one and go too.
        foreach (var chapter in m_chapters.Values.ToList())
        {
            if (!DICT_CHAPTER.Para.ContainsKey(chapter.m_chapterID))
                m_chapters.Remove(chapter.m_chapterID);
        }
        foreach (var level in m_levels.Values.ToList())
        {
            if (!DICT_LEVEL.Para.TryGetValue(level.m_levelID, out var row))
                Debugger.Log("[tolva]移除不在表里的关卡,ID:{0}", level.m_levelID);
            if (row == null || !m_chapters.ContainsKey(row.CHAPTER_ID))
                m_levels.Remove(level.m_levelID);
        }
    }

    public void CheckChapterIsComplete(ObjChapter? chapter)
    {
        // A chapter without levels passes as completed, because TrueForAll is true for an empty
        // list. The mark is only set here, not taken back.
        if (chapter != null && GetLevelsInChapter(chapter.m_chapterID).TrueForAll(level => level.m_isCompleted))
            chapter.SetCompleted();
    }

    /// <summary>
    /// Judges the chapters, opens those that now qualify, then unlocks and selects at most one level. Judging comes first
    /// so that the win of a chapter's last level opens the next one at once.
    /// </summary>
    public UnlockLevelResult CheckCanUnlock()
    {
        foreach (var chapter in m_chapters.Values)
            CheckChapterIsComplete(chapter);

        var result = new UnlockLevelResult();
        foreach (var chapter in m_chapters.Values)
        {
            // If several chapters open in one pass, the result names the last of them.
            if (CheckChapterCanUnlock(chapter))
                result.m_newChapter = chapter;
        }
        // Chapters are already open at this point, so the first level of a chapter just opened can
        // be unlocked in the same call.
        foreach (var level in m_levels.Values)
        {
            if (!CheckLevelCanUnlock(level))
                continue;
            (result.m_hasNewLevel, result.m_newLevel) = (true, level);
            m_selectLevelID = level.m_levelID;
            Debugger.Log("[rudo] 解锁等级：{0}", level.m_levelID);
            break;
        }
        return result;
    }

    /// <summary>
    /// Does more than check: it unlocks the chapter, and returns true only if this call did so.
    /// REQUIRE 0 means no prerequisite; a prerequisite that is not in the dictionary keeps the
    /// chapter locked.
    /// </summary>
    public bool CheckChapterCanUnlock(ObjChapter? chapter)
    {
        if (chapter is not { m_isUnlock: false, m_DATA: { } row })
            return false;
        if (row.REQUIRE != 0 && GetChapterData(row.REQUIRE) is not { m_isCompleted: true })
            return false;
        chapter.Unlock();
        return true;
    }

    public bool CheckLevelCanUnlock(ObjLevel? level)
    {
        if (level is not { m_isUnlock: false, m_DATA: { } row } || GetChapterData(row.CHAPTER_ID) is not { m_isUnlock: true })
            return false;
        if (row.REQUIRE != 0 && GetLevelData(row.REQUIRE) is not { m_isCompleted: true })
            return false;
        level.Unlock();
        return true;
    }

    public void SetNotNew()
    {
        foreach (var chapter in m_chapters.Values)
            chapter.SetNoNew();
        foreach (var level in m_levels.Values)
            level.SetNoNew();
    }

    /// <summary>
    /// The id is stored unchecked; OnEnterGame looks for another level if none has it.
    /// </summary>
    public void SetEnterLevel(int id) => m_selectLevelID = id;

    public ObjLevel? GetLevelData(int id) => m_levels.GetValueOrDefault(id);

    public ObjChapter? GetChapterData(int id) => m_chapters.GetValueOrDefault(id);

    /// <summary>
    /// The successor is the level that names this id in REQUIRE, not the one with the next higher
    /// id.
    /// </summary>
    public ObjLevel? GetNextLevelData(int id) => m_levels.Values.FirstOrDefault(level => level.m_DATA?.REQUIRE == id);

    public ObjChapter? GetNextChapterData(int id) => m_chapters.Values.FirstOrDefault(chapter => chapter.m_DATA?.REQUIRE == id);

    public List<ObjLevel> GetLevelsInChapter(int chapterId) => [.. m_levels.Values.Where(level => level.m_DATA?.CHAPTER_ID == chapterId)];

    public bool HasNewLevel() => m_levels.Values.Any(level => level.m_isNew);

    public bool HasNewChapter() => m_chapters.Values.Any(chapter => chapter.m_isNew);
}

/// <summary>What one pass of unlocking opened.</summary>
public sealed class UnlockLevelResult
{
    /// <summary>
    /// Set together with m_newLevel. A chapter can open without a level, so m_newChapter has to be
    /// looked at separately.
    /// </summary>
    public bool m_hasNewLevel;
    public ObjLevel? m_newLevel;
    public ObjChapter? m_newChapter;
}
