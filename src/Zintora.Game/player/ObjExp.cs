/*
 * Turns gained points into levels. LoadData or OnFirstEnterGame supplies the starting numbers, and
 * OnEnterGame must follow, because it sets the threshold without which AddExp only piles up
 * points.
 */
namespace Zintora.Game;

/// <summary>The player's experience level, which rises every <see cref="NeedExp"/> points.</summary>
public sealed class ObjExp
{
    private const int PointsPerLevel = 10;

    public int m_expLevel;
    public int m_exp;
    public int m_totalExp;

    /// <summary>0 until the game has been entered.</summary>
    public int NeedExp { get; private set; }

    public void LoadData(Storage_Exp data) => (m_expLevel, m_exp, m_totalExp) = (data.m_expLevel, data.m_exp, data.m_totalExp);

    public void OnFirstEnterGame() => (m_expLevel, m_exp, m_totalExp) = (1, 0, 0);

    public void OnEnterGame()
    {
        NeedExp = PointsPerLevel;
        // A loaded level of 0 is raised to 1, the level a new player starts at.
        if (m_expLevel == 0)
            m_expLevel = 1;
    }

    /// <summary>
    /// One gain may cross several levels: at level 1 with 7 points, a gain of 25 makes 32, which
    /// adds 3 levels and leaves 2 points.
    /// </summary>
    public AddExpRes AddExp(int amount)
    {
        var result = new AddExpRes { m_fromLevel = m_expLevel, m_fromExp = m_exp, m_fromLevelNeedExp = NeedExp };
        m_exp += amount;
        m_totalExp += amount;
        // NeedExp is 0 before OnEnterGame, so this test also prevents a division by zero.
        if (NeedExp > 0 && m_exp >= NeedExp)
        {
            m_expLevel += Math.DivRem(m_exp, NeedExp, out m_exp);
            result.m_isLevelUp = true;
        }
        (result.m_toLevel, result.m_toExp, result.m_toLevelNeedExp) = (m_expLevel, m_exp, NeedExp);
        return result;
    }
}

/// <summary>The experience before and after one gain.</summary>
public sealed class AddExpRes
{
    public bool m_isLevelUp;
    public int m_fromLevel;
    public int m_fromExp;
    public int m_fromLevelNeedExp;
    public int m_toLevel;
    public int m_toExp;
    public int m_toLevelNeedExp;
}
