namespace Zintora.Game;

/// <summary>
/// A level played at once and without a scene, for tools and tests. It has no props, reward blocks or extra moves,
/// and shares nothing but its thread's <see cref="Rng"/>, so trials can run in parallel.
/// </summary>
public sealed class LevelTrial : TableRules
{
    /// <summary>Deals a new board.</summary>
    public LevelTrial(int rows, int columns, IEnumerable<int> numbers, int moves, IEnumerable<(int Number, int Count)> missions)
    {
        m_tableData.SetAvalibleNumbers([.. numbers]);
        m_tableData.CreateTable(rows, columns);
        Goals = new TrialGoals(m_tableData)
        {
            m_totalMovingCount = moves,
            m_targetProperties = [.. missions.Select(mission => new TargetProperty(mission.Number, mission.Count))],
        };
        Goals.SetPropertyProperties();
        CheckHasCombines();
    }

    /// <summary>Copies a game as it stands, live or a trial, to try moves without touching it.</summary>
    public LevelTrial(TableRules game)
    {
        var goals = game.Goals;
        m_tableData = game.m_tableData.Copy();
        Goals = new TrialGoals(m_tableData)
        {
            m_totalMovingCount = goals.m_totalMovingCount,
            m_currentMovingCount = goals.m_currentMovingCount,
            m_targetProperties = goals.m_targetProperties.ConvertAll(m => new TargetProperty(m.m_number, m.m_count) { IsCompleted = m.IsCompleted }),
            m_MissionCheck = [.. goals.m_MissionCheck],
            m_totalTargetScore = goals.m_totalTargetScore,
            m_currentScore = goals.m_currentScore,
        };
        Goals.SetTargetScore(goals.m_targetScorePrecent);
        Goals.AccessTargetScore(goals.m_currentScore);
    }

    public override GoalRules Goals { get; }

    public bool IsWon => Goals.CheckMission();

    public bool IsOver => IsWon || Goals.m_currentMovingCount == 0;

    /// <summary>Every cell on which a tap is a move.</summary>
    public List<TablePos> Moves() =>
        [.. m_tableData.Cells.Where(cell => cell.IsBomb || m_tableData.CheckCombine(cell).Count > 1).Select(cell => cell.m_tablePos)];

    /// <returns>Whether the tap was a move.</returns>
    public bool Tap(TablePos pos) => m_tableData.TryGetCell(pos.Row, pos.Col, out var cell) && PlayMove(cell);

    /// <summary>What a won level goes through before its score is final.</summary>
    public void PlayEndBonus()
    {
        if (Goals.m_currentMovingCount == 0)
            return;

        var property = GoalRules.EndingProperties[Rng.Range(0, GoalRules.EndingProperties.Count)];
        for (var left = Goals.CountBonusCells(); left > 0; left--)
            Goals.PlaceBonusCell(property);
        foreach (var bomb in Goals.BombsToFire())
            PlayMove(bomb);
    }

    public override void CheckHasCombines()
    {
        while (!m_tableData.HasMove)
            Rearrange();
    }

    private sealed class TrialGoals(TableData board) : GoalRules
    {
        protected override TableData Board => board;
    }
}
