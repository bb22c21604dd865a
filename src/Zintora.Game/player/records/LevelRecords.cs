/*
 * Holds the save's form of the player's progress. The outer record takes the selection and filters
 * the manager's chapters and levels down to the unlocked ones, each copied into a record of its
 * own. On loading, ObjLevelManager.LoadData turns these records back into chapters and levels, and
 * AddNewLevel supplies the rest.
 */
namespace Zintora.Game;

/// <summary>The selection and the unlocked chapters and levels. Locked ones are rebuilt from the tables.</summary>
public sealed class Storage_LevelManager : IStorageRecord
{
    public int m_selectLevelID;
    public List<Storage_Chapter> m_chapters = [];
    public List<Storage_Level> m_levels = [];

    public Storage_LevelManager()
    {
    }

    public Storage_LevelManager(ObjLevelManager levels)
    {
        m_selectLevelID = levels.m_selectLevelID;
        // Leaving out locked entries loses nothing that the table rows cannot restore, as long as
        // progress is made only on unlocked ones.
        m_chapters = [.. levels.m_chapters.Values.Where(chapter => chapter.m_isUnlock).Select(chapter => new Storage_Chapter(chapter))];
        m_levels = [.. levels.m_levels.Values.Where(level => level.m_isUnlock).Select(level => new Storage_Level(level))];
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_selectLevelID);
        visit.List(m_chapters);
        visit.List(m_levels);
    }
}

/// <summary>One saved chapter.</summary>
public sealed class Storage_Chapter : IStorageRecord
{
    public int m_chapterID;
    public bool m_isUnlock;
    public bool m_isCompleted;

    public Storage_Chapter()
    {
    }

    public Storage_Chapter(ObjChapter chapter)
    {
        m_chapterID = chapter.m_chapterID;
        // Constant because the manager's record passes only unlocked chapters. ObjChapter in turn
        // treats any saved chapter as unlocked and does not read this flag.
        m_isUnlock = true;
        m_isCompleted = chapter.m_isCompleted;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_chapterID);
        visit.Field(ref m_isUnlock);
        visit.Field(ref m_isCompleted);
    }
}

/// <summary>One saved level.</summary>
public sealed class Storage_Level : IStorageRecord
{
    public int m_levelID;
    public bool m_isUnlock;
    public bool m_isCompleted;
    public int m_highestScore;
    public int m_starCount;

    public Storage_Level()
    {
    }

    /// <summary>
    /// The new mark is not saved; OnEnterGame clears it in any case.
    /// </summary>
    public Storage_Level(ObjLevel level)
    {
        m_levelID = level.m_levelID;
        // Unlike a chapter's flag, this one is read back: ObjLevel.Merge opens the level only if
        // it is true.
        m_isUnlock = level.m_isUnlock;
        m_isCompleted = level.m_isCompleted;
        m_highestScore = level.m_highestScore;
        m_starCount = level.m_starCount;
    }

    void IStorageRecord.Visit(IFieldVisitor visit)
    {
        visit.Field(ref m_levelID);
        visit.Field(ref m_isUnlock);
        visit.Field(ref m_isCompleted);
        visit.Field(ref m_highestScore);
        visit.Field(ref m_starCount);
    }
}
