/*
 * Fires special cells on small text boards and compares the board and the score they leave, before
 * anything falls or refills. In the board text a slash ends a row, a dot is an empty cell and a
 * letter marks a special cell, with its number behind it if it has one. Boards.Trial builds the
 * board, ExecuteProperty fires one cell and Boards.Text writes the result back for comparison.
 */
namespace Zintora.Tests;

public class BombTests
{
    /// <summary>
    /// The score sums the cleared numbers, and a caught bomb adds its own again when it fires. With
    /// H 2 A64 over 4 4 4, the row gives 2 + 64 and the area bomb 64 + 4 + 4, together 138.
    /// </summary>
    [Theory]
    [InlineData("an area bomb in a corner", "A4 2 2 / 2 2 2 / 2 2 2", 0, 0, ". . 2 / . . 2 / 2 2 2", 10)]
    [InlineData("an area bomb inside", "2 2 2 8 / 2 A 2 8 / 2 2 2 8", 1, 1, ". . . 8 / . . . 8 / . . . 8", 16)]
    [InlineData("one row", "2 2 2 / 4 H 4 / 8 8 8", 1, 1, "2 2 2 / . . . / 8 8 8", 8)]
    [InlineData("one column", "2 4 8 / 2 V 8 / 2 4 8", 1, 1, "2 . 8 / 2 . 8 / 2 . 8", 8)]
    [InlineData("three rows swallow the bomb below", "2 2 / H 2 / V 2 / 8 8", 1, 0, ". . / . . / . . / 8 8", 8)]
    [InlineData("three rows catch the bomb beside", "2 2 / V H / 2 2 / 8 8", 1, 1, ". . / . . / . . / . 8", 16)]
    [InlineData("three columns at the edge", "V H 8 / 2 2 8", 0, 0, ". . 8 / . . 8", 4)]
    [InlineData("a caught bomb counts twice", "H 2 A64 / 4 4 4", 0, 0, ". . . / 4 . .", 138)]
    [InlineData("a bomb caught by two fires once", "A A / A16 2", 0, 0, ". . / . .", 50)]
    [InlineData("the first of the rarest numbers", "4 2 16 / 4 S 16 / 4 2 4", 1, 1, "4 . 16 / 4 . 16 / 4 . 4", 4)]
    [InlineData("two rarest-number bombs clear all", "S S 2 / 4 8 16", 0, 0, ". . . / . . .", 30)]
    [InlineData("no number left", "S4 A", 0, 0, ". A", 4)]
    [InlineData("the commonest number near a reward block", "R4 8 2 2 / 4 A 2 2 / 8 8 2 4", 0, 0, ". . 2 2 / 4 A 2 2 / . . 2 4", 28)]
    public void ABombClearsItsShape(string what, string before, int row, int col, string after, int score)
    {
        var trial = Boards.Trial(before);
        Assert.True(trial.ExecuteProperty(trial.m_tableData.GetCell(row, col)!), what);
        Assert.Equal((after, score), (Boards.Text(trial.m_tableData), trial.Goals.m_currentScore));
    }

    [Fact]
    public void ACellOfAnUnknownKindIsNoMove()
    {
        var trial = Boards.Trial("2 2");
        trial.m_tableData.GetCell(0, 0)!.SetProperty(7);
        Assert.False(trial.Tap(new TablePos(0, 0)));
        // A refused tap costs nothing, so the ten moves that the trial began with are still there.
        Assert.Equal(10, trial.Goals.m_currentMovingCount);
    }
}
