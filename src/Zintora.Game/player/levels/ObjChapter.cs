namespace Zintora.Game;

/// <summary>The player's marks on one chapter, the group of levels that opens together.</summary>
public sealed class ObjChapter
{
    public readonly int m_chapterID;
    public bool m_isUnlock;
    public bool m_isCompleted;
    public bool m_isNew;

    /// <summary>Null for a saved chapter that has left the table; entering the game drops those.</summary>
    public readonly CHAPTER_DATA? m_DATA;

    public ObjChapter(CHAPTER_DATA row) => (m_chapterID, m_DATA) = (row.ID, row);

    public ObjChapter(Storage_Chapter data)
    {
        (m_chapterID, m_DATA) = (data.m_chapterID, DICT_CHAPTER.Para.GetValueOrDefault(data.m_chapterID));
        (m_isUnlock, m_isCompleted) = (true, data.m_isCompleted);
    }

    public void SetCompleted() => m_isCompleted = true;

    public void Unlock() => (m_isUnlock, m_isNew) = (true, true);

    public void SetNoNew() => m_isNew = false;
}
