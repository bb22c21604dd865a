namespace Zintora.Game;

/// <summary>The count of moves, score, stars and missions, and the steps of the end bonus. It needs no scene.</summary>
public abstract class GoalRules : Component
{
    private const int NoMission = 999;

    /// <summary>The bombs of the end bonus. The levels' star scores were measured with these.</summary>
    public static readonly IReadOnlyList<EProperty> EndingProperties = [EProperty.Horizontal, EProperty.Vertical, EProperty.Area];

    public int m_currentMovingCount;
    public int m_totalMovingCount = 20;
    public List<TargetProperty> m_targetProperties = [];
    public float m_totalTargetScore = 5000;
    public float[] m_targetScorePrecent = new float[3];
    public float m_targetScore1, m_targetScore2, m_targetScore3;

    /// <summary>The numbers of the missions that are done, in the order in which they were.</summary>
    public List<int> m_MissionCheck = [];

    public bool[] m_targetScoreCheck = new bool[3];
    public int m_currentScore;

    protected abstract TableData Board { get; }

    public virtual void SetTargetScore(float[] percents)
    {
        m_targetScorePrecent = percents[..3];
        m_targetScore1 = percents[0] * m_totalTargetScore;
        m_targetScore2 = percents[1] * m_totalTargetScore;
        m_targetScore3 = percents[2] * m_totalTargetScore;
    }

    public virtual void SetPropertyProperties() => (m_MissionCheck, m_currentMovingCount) = ([], m_totalMovingCount);

    public int GetCurrentScore() => m_currentScore;

    /// <returns>The new score.</returns>
    public virtual int PlusScore(int gainScore) => m_currentScore += gainScore;

    public void GainScoreUIText(int gainScore, List<CellData> cellDatas) => cellDatas.FirstOrDefault()?.m_cellObj?.ShowText(gainScore);

    /// <param name="star">From 0 to 2.</param>
    public bool EarnsStar(int star, int score) => score >= star switch { 0 => m_targetScore1, 1 => m_targetScore2, _ => m_targetScore3 };

    public void AccessTargetScore(int currentScore)
    {
        for (var star = 0; star < m_targetScoreCheck.Length; star++)
        {
            if (m_targetScoreCheck[star] || !EarnsStar(star, currentScore))
                continue;
            m_targetScoreCheck[star] = true;
            OnStarEarned();
        }
    }

    public int CountStars() => m_targetScoreCheck.Count(isEarned => isEarned);

    /// <summary>Counts one cleared cell of a number.</summary>
    /// <returns>How many its mission still needs; more than 0 for a number that has none.</returns>
    public int SetMissionProperty(int ID)
    {
        foreach (var mission in m_targetProperties)
        {
            if (mission.m_number != ID)
                continue;
            if (mission.m_count > 0)
                mission.Reduce(1);
            OnMissionCounted();
            return mission.m_count;
        }
        return NoMission;
    }

    /// <summary>Notes that the mission of a number is done.</summary>
    /// <returns>True only the first time.</returns>
    public bool AccessMission(int ID)
    {
        if (m_MissionCheck.Contains(ID))
            return false;

        m_MissionCheck.Add(ID);
        if (CheckMission())
            Board.Log?.Invoke("[moxu] MissionComplete!");
        return true;
    }

    /// <summary>Whether every mission is done.</summary>
    public bool CheckMission() => m_MissionCheck.Count == m_targetProperties.Count;

    public virtual void ReduceMovingCount() => m_currentMovingCount = Math.Max(0, m_currentMovingCount - 1);

    public virtual void AddMovingCount(int addCount) => m_currentMovingCount += addCount;

    public void CheckMovingCountAndMission()
    {
        if (CheckMission())
            OnMissionsDone();
        else if (m_currentMovingCount <= 0)
            OnMovesUsedUp();
    }

    /// <summary>Turns one random number cell into a bomb.</summary>
    public void SetPropertyInRandCell(EProperty property)
    {
        if (Board.GetRandomCell(candidate => candidate.HoldsNumber) is not { } cell)
            return;

        cell.SetProperty((int)property);
        cell.RefreshCellObj();
        cell.m_cellObj?.PlayAudio_OnBonus();
        cell.m_cellObj?.BonusTurnUpFx();
    }

    /// <summary>How many bombs the end bonus places: one for each move left, as far as there are numbers to turn.</summary>
    public int CountBonusCells() => Math.Min(m_currentMovingCount, Board.Cells.Count(cell => cell.HoldsNumber));

    public void PlaceBonusCell(EProperty property)
    {
        SetPropertyInRandCell(property);
        ReduceMovingCount();
    }

    /// <summary>The cells that hold a bomb now, each handed out only if it still holds one when its turn comes.</summary>
    public IEnumerable<CellData> BombsToFire() => Board.Cells.Where(cell => cell.IsBomb).ToList().Where(cell => cell.IsBomb);

    protected virtual void OnStarEarned() { }

    protected virtual void OnMissionCounted() { }

    protected virtual void OnMissionsDone() { }

    protected virtual void OnMovesUsedUp() { }
}
