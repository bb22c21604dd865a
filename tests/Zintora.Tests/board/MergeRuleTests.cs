/*
 * Checks the rules of the board without a scene: merging, falling, drawing new numbers, shuffling,
 * missions and the bonus at the end. Boards.Trial turns a text layout into a trial with its own
 * board and goals, and a test then calls one step of the rules or taps a cell. Boards are compared
 * as text, with columns refilled by 512s, so new tiles stand out from the old ones.
 */
namespace Zintora.Tests;

public class MergeRuleTests
{
    /// <summary>
    /// The score is the sum of the group. Up to four tiles give one tile of double the number,
    /// however many they are, except that 2048 has no double and vanishes. Five make a row or
    /// column bomb, along the longer side of the group, six an area bomb and seven an S; these keep
    /// the number undoubled, so five 8s leave V8 or H8 and score 40.
    /// </summary>
    [Theory]
    [InlineData("2 2 / 4 2", 0, 0, "4 . / 4 .", 6)]
    [InlineData("2 2 / 2 2", 1, 1, ". . / . 4", 8)]
    [InlineData("1024 1024 1024", 0, 1, ". 2048 .", 3072)]
    [InlineData("2048 2048 2", 0, 0, ". . 2", 4096)]
    [InlineData("2048 2048 2048 2048 2048", 0, 2, ". . H2048 . .", 10240)]
    [InlineData("8 8 / 8 8 / 8 2", 0, 0, "V8 . / . . / . 2", 40)]
    [InlineData("8 8 8 / 8 8 2", 0, 0, "H8 . . / . . 2", 40)]
    [InlineData("8 8 8 / 8 8 8", 0, 1, ". A8 . / . . .", 48)]
    [InlineData("8 8 8 8 / 8 8 8 2", 0, 0, "S8 . . . / . . . 2", 56)]
    [InlineData("2 4 / 4 2", 0, 0, "2 4 / 4 2", 0)]
    public void AGroupMergesIntoTheTappedCell(string before, int row, int col, string after, int score)
    {
        var trial = Boards.Trial(before);
        // A score of 0 marks the row where the tapped cell has no equal neighbour and the merge
        // must be refused.
        Assert.Equal(score > 0, trial.ExecuteNumber(trial.m_tableData.GetCell(row, col)!));
        Assert.Equal((after, score), (Boards.Text(trial.m_tableData), trial.Goals.m_currentScore));
    }

    [Fact]
    public void ACoinDecidesTheBombOfAGroupAsTallAsItIsWide()
    {
        // A fixed seed makes the coin fall the same way in each run.
        Rng.Source = new Random(1);
        var board = Boards.Trial("2 8 2 / 8 8 8 / 2 8 2").m_tableData;
        var cross = board.CheckCombine(board.GetCell(1, 1)!);
        // The tapped cell comes first, then its neighbours in the next row, the row before, the
        // next column and the column before.
        Assert.Equal("1-1 2-1 0-1 1-2 1-0", string.Join(' ', cross.Select(cell => cell.m_tablePos)));
        Assert.InRange(Enumerable.Range(0, 200).Count(_ => BlastHelper.CanSetToVerticalBomb(cross)), 70, 130);
    }

    /// <summary>
    /// A8 falls one cell and becomes a bare A, while V4 already lies at the bottom and keeps its 4.
    /// </summary>
    [Theory]
    [InlineData("2 / . / 8 / .", "512 / 512 / 2 / 8")]
    [InlineData("A8 / . / V4", "512 / A / V4")]
    [InlineData(". / .", "512 / 512")]
    public void ContentsFallInOrderAndAFallenBombLosesItsNumber(string before, string after)
    {
        var trial = Boards.Trial(before);
        trial.CheckTableInColumns();
        Assert.Equal(after, Boards.Text(trial.m_tableData));
    }

    [Fact]
    public void TheDrawListKeepsDuplicatesAndFallsBackToAllNumbers()
    {
        var board = new TableData();
        board.SetAvalibleNumbers([4, 3, 4, 8]);
        // The 3 is dropped as no tile number, and 4 stays in twice. A list with nothing usable,
        // such as 5 and 7, is replaced by the full set.
        Assert.Equal([4, 4, 8], board.m_availbleNumbers);
        board.SetAvalibleNumbers([5, 7]);
        Assert.Equal(BlastHelper.ALL_NUMBERS, board.m_availbleNumbers);
    }

    [Theory]
    [InlineData("2 4 8 / 4 8 2 / 8 2 4", 42)]
    [InlineData("2 4 / 8 16", 4 * 512)]
    [InlineData("2 / 4 / 2", 3 * 512)]
    public void ABoardWithoutAMoveIsShuffledOrIfThatCannotHelpRefilled(string before, int sum)
    {
        var trial = Boards.Trial(before);
        Assert.Empty(trial.Moves());
        trial.CheckHasCombines();
        Assert.NotEmpty(trial.Moves());
        // The sum tells the two remedies apart: a shuffle keeps it at 42, while a refill makes
        // each cell 512.
        Assert.Equal(sum, trial.m_tableData.Cells.Sum(cell => cell.m_number));
    }

    [Fact]
    public void MissionsCountTheNumbersBeforeTheMergeAndAllMustBeDone()
    {
        var trial = Boards.Trial("2 2 8 / 16 32 8", (2, 1), (8, 2), (4, 0));
        Assert.False(trial.Tap(new TablePos(1, 0)));
        Assert.True(trial.Tap(new TablePos(0, 0)));
        // Two 2s against a mission for one leave 0 and not -1.
        Assert.Equal([0, 2, 0], trial.Goals.m_targetProperties.Select(mission => mission.Count));

        // The copy is played on by itself; the original must keep its 9 moves and its score of 4.
        // The mission for no 4s is not among those checked off, so the copy has not won.
        var ahead = new LevelTrial(trial);
        ahead.Tap(new TablePos(1, 2));
        Assert.Equal([2, 8], ahead.Goals.m_MissionCheck);
        Assert.False(ahead.IsWon);
        Assert.Equal((9, 4), (trial.Goals.m_currentMovingCount, trial.Goals.m_currentScore));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 4)]
    public void TheEndBonusTurnsAMoveIntoABombWhileThereAreNumbers(int moves, int bombs)
    {
        var trial = Boards.Trial("2 2 / 4 4");
        trial.Goals.m_currentMovingCount = moves;
        // The count is taken once, before the loop, because each placed bomb uses up a move and a
        // number. Nine moves on four cells give 4 bombs and leave 5 moves.
        for (var left = trial.Goals.CountBonusCells(); left > 0; left--)
            trial.Goals.PlaceBonusCell(EProperty.Area);
        Assert.Equal((bombs, moves - bombs), (trial.Goals.BombsToFire().Count(), trial.Goals.m_currentMovingCount));

        // The first bomb catches all the others, which are then skipped.
        Assert.Equal(1, trial.Goals.BombsToFire().Count(bomb => trial.Tap(bomb.m_tablePos)));
    }
}
