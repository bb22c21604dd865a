namespace Zintora.Calibrator;

/// <summary>
/// A player who tries every tap on a copy of the board and takes the one that leaves it worth most. Worth is counted in
/// cleared mission tiles. Nobody sees the tiles to come, or looks at the moves left.
/// </summary>
public sealed record Player(string Name)
{
    /// <summary>Plays without any thought.</summary>
    public static readonly Player Random = new("random") { IsBlind = true };

    /// <summary>Different ways of thinking one tap ahead, from the plainest to the most careful.</summary>
    public static readonly IReadOnlyList<Player> Panel =
    [
        new("collector") { Point = 0.001 },
        new("sweeper") { Cleared = 0.1, Bomb = 0.5 },
        new("builder") { MissionTile = 0.4, HalfTile = 0.1, Bomb = 1.5 },
        new("planner") { MissionTile = 0.3, HalfTile = 0.1, Bomb = 1, Pair = 0.15, FavoursLaggards = true },
    ];

    private bool IsBlind { get; init; }

    /// <summary>The worth of scoring as much as the largest dealt number.</summary>
    private double Point { get; init; }

    private double Cleared { get; init; }

    private double Bomb { get; init; }

    /// <summary>The worth of a tile on the board that a mission still needs.</summary>
    private double MissionTile { get; init; }

    /// <summary>The worth of a tile that is one merge short of a needed one.</summary>
    private double HalfTile { get; init; }

    /// <summary>The worth of two needed tiles side by side once everything has fallen.</summary>
    private double Pair { get; init; }

    /// <summary>Whether a mission counts for more the fewer of its tiles are in sight.</summary>
    private bool FavoursLaggards { get; init; }

    /// <summary>Plays a new game of the level until it is won or out of moves, leaving out the end bonus.</summary>
    public LevelTrial Play(LEVEL_DATA level, int seed)
    {
        Rng.Source = new Random(seed);
        var game = new LevelTrial(
            level.TABLE_SIZE[0], level.TABLE_SIZE[1], level.AVAILABLE_NUM, level.STEP_LIMIT, level.MISSION_NUM.Zip(level.MISSION_NUM_COUNT));
        while (!game.IsOver)
            game.Tap(Choose(game));
        return game;
    }

    public TablePos Choose(LevelTrial game)
    {
        var moves = game.Moves().ToArray();
        Rng.Source.Shuffle(moves);
        if (IsBlind)
            return moves[0];

        var weights = Weights(game);
        return moves.MaxBy(move => Worth(game, move, weights));
    }

    private double[] Weights(LevelTrial game)
    {
        var missions = game.Goals.m_targetProperties;
        if (!FavoursLaggards)
            return [.. missions.Select(_ => 1.0)];

        var lags = missions.ConvertAll(mission => mission.Count / (2.0 + game.m_tableData.Cells.Count(cell => cell.m_number == mission.ID)));
        return [.. lags.Select(lag => Math.Sqrt(lag / lags.Max()))];
    }

    private double Worth(LevelTrial game, TablePos move, double[] weights)
    {
        var after = new LevelTrial(game);
        var board = after.m_tableData;
        var tapped = board.m_tableCells[move.Row, move.Col];
        _ = tapped.IsBomb ? after.ExecuteProperty(tapped) : after.ExecuteNumber(tapped);
        if (after.IsWon)
            return double.MaxValue;

        var worth = Point * after.Goals.m_currentScore / board.m_availbleNumbers.Max();
        foreach (var cell in board.m_tableCells)
            worth += cell.IsEmpty ? Cleared : cell.IsBomb ? Bomb : 0;
        if (Pair > 0)
            LetFall(board);
        foreach (var (index, mission) in after.Goals.m_targetProperties.Index())
            worth += weights[index] * (Promise(board, mission, game.Goals.m_targetProperties[index].Count) - mission.Count);
        return worth;
    }

    /// <summary>What the tiles still on the board are worth to a mission.</summary>
    private double Promise(TableData board, TargetProperty mission, int needed)
    {
        if (needed == 0)
            return 0;

        var promise = 0.0;
        foreach (var cell in board.m_tableCells)
        {
            if (cell.IsBomb)
                continue;
            if (cell.m_number * 2 == mission.ID)
                promise += HalfTile;
            else if (cell.m_number == mission.ID)
                promise += MissionTile + Pair * (Twin(cell.m_tablePos, 0, 1) + Twin(cell.m_tablePos, 1, 0));
        }
        return promise;

        int Twin(TablePos pos, int down, int right) =>
            board.GetCell(pos.Row + down, pos.Col + right) is { IsBomb: false } next && next.m_number == mission.ID ? 1 : 0;
    }

    private static void LetFall(TableData board)
    {
        for (var col = 0; col < board.m_tableCol; col++)
        {
            board.UpdateColumnInTable(col, out _, out var unseen);
            unseen.ForEach(cell => cell.SetEmpty());
        }
    }
}
