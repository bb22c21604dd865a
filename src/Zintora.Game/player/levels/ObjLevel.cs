namespace Zintora.Game;

/// <summary>The player's marks and best results on one level. They only ever move forward.</summary>
public sealed class ObjLevel
{
    public readonly int m_levelID;

    /// <summary>Null for a saved level that has left the table; entering the game drops those.</summary>
    public readonly LEVEL_DATA? m_DATA;
    public bool m_isUnlock;
    public bool m_isNew;
    public bool m_isCompleted;
    public int m_starCount;
    public int m_highestScore;

    public ObjLevel(LEVEL_DATA row) => (m_levelID, m_DATA) = (row.ID, row);

    public ObjLevel(Storage_Level data)
    {
        (m_levelID, m_DATA) = (data.m_levelID, DICT_LEVEL.Para.GetValueOrDefault(data.m_levelID));
        Merge(data);
    }

    public void UpdateScore(int score) => m_highestScore = Math.Max(m_highestScore, score);

    public void UpdateStars(int stars) => m_starCount = Math.Max(m_starCount, stars);

    public void SetCompleted() => m_isCompleted = true;

    public void Unlock()
    {
        if (!m_isUnlock)
            (m_isUnlock, m_isNew) = (true, true);
    }

    public void SetNoNew() => m_isNew = false;

    /// <summary>Takes whatever is better in a saved record of this level.</summary>
    internal void Merge(Storage_Level data)
    {
        m_isUnlock |= data.m_isUnlock;
        m_isCompleted |= data.m_isCompleted;
        UpdateScore(data.m_highestScore);
        UpdateStars(data.m_starCount);
    }
}
