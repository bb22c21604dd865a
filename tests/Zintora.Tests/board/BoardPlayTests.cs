/*
 * Plays levels on boards written as text and checks that the cells, the move counter and the views
 * on screen agree. A test opens a layout, taps cells by row and column, lets game time pass and
 * compares the board's text with the expected one, in which refilled cells show as 512. Where
 * falling or refilling is involved, AssertViewsMatchCells also holds each view against its cell.
 */
namespace Zintora.Tests;

public class BoardPlayTests : LevelTest
{
    [Fact]
    public void AMergeScoresAndItsColumnFallsWhileALoneNumberCostsNothing() => Device.Run(game =>
    {
        Open(game, "2 4 / 8 16 / 8 32 / 8 64");
        // The 4 has only 2 and 16 beside it, so the tap changes neither the board nor the 10
        // moves.
        game.TapCell(0, 1);
        Assert.Equal(("2 4 / 8 16 / 8 32 / 8 64", 10), (Board(game), MovesShown(game)));

        // Both views are taken before the merge: that of the 2, which will fall, and that of an 8,
        // which will be cleared.
        var (falling, cleared) = (View(game, 0, 0), View(game, 1, 0));
        // The three 8s become a 16 in the tapped cell. The 2 above drops two rows and takes its
        // view along, and two 512s fill the top. The score shown is 3 × 8 = 24.
        game.TapCell(3, 0);
        Assert.Equal(("512 4 / 512 16 / 2 32 / 16 64", 9), (Board(game), MovesShown(game)));
        Assert.Same(falling, View(game, 2, 0));
        Assert.False(GameDriver.IsDrawn(View(game, 1, 0)), "New tiles start behind the top edge.");
        Assert.Superset(new HashSet<string> { "+ 24", "24", "96" }, game.VisibleTexts.ToHashSet());

        // The burst lasts longer than the fall, and must not keep taps from what has fallen.
        game.Seconds(0.35);
        Assert.True(cleared.IsAlive && GameDriver.CanClick(falling));
        game.Seconds(0.3);
        Assert.False(cleared.IsAlive);
        AssertViewsMatchCells(game);

        // The two 512s that came in lie one above the other, so tapping them makes the 1024 that
        // this achievement waits for.
        var achievement = AchievementHelper.Instance!.m_mergeNumAchievements[1024];
        Assert.False(achievement.isFinished());
        game.TapCell(0, 0);
        Assert.True(achievement.isFinished());
    });

    /// <summary>
    /// In both layouts the only move is the pair of 2s. It leaves a 4 with a 512 beside it, and no
    /// two equal neighbours: the second board becomes "4 512 / 8 16".
    /// </summary>
    [Theory]
    [InlineData("2 2 16 / 8 32 4 / 16 64 8")]
    [InlineData("2 2 / 8 16")]
    public void ABoardThatRunsOutOfMovesGetsOneAndItsViewsFollow(string layout) => Device.Run(game =>
    {
        Open(game, layout);
        game.TapCell(0, 0);
        Assert.False(game.Level.m_table.m_tableData.HasMove);
        game.Until(() => game.Level.m_table.m_tableData.HasMove);
        game.Seconds(1);
        AssertViewsMatchCells(game);
        // Only the merge is paid for, 10 - 1; the rearranging costs no move.
        Assert.Equal(9, MovesShown(game));
    });

    [Theory]
    [InlineData(5, 5, "en-US")]
    [InlineData(9, 5, "zh-TW")]
    [InlineData(9, 7, "zh-CN")]
    public void EveryCellTakesTapsOnceTheBannerHasGoneAndNoneBefore(int rows, int columns, string locale)
    {
        Device.Locale = locale;
        Device.Run(game =>
        {
            game.WaitForHome();
            // The level's table row is changed before the level starts, because the board is built
            // from it.
            var row = DICT_LEVEL.Para[1];
            (row.TABLE_SIZE, row.AVAILABLE_NUM) = ([rows, columns], [2048]);
            (row.MISSION_NUM, row.MISSION_NUM_COUNT) = ([2, 64, 128, 2048], [1, 20, 120, 4]);
            game.StartLevel(dismissGoal: false);
            // Kept for the checks below: the same views that refuse clicks now must all take them
            // once the banner has gone.
            var views = Stage.FindAll<CellObj>();
            Assert.DoesNotContain(views, GameDriver.CanClick);
            game.AssertTextsAreWhole(english: locale == "en-US");

            game.Until(() => views.TrueForAll(GameDriver.CanClick), what: "the banner to leave by itself");
            Assert.Equal(rows * columns, views.Count);
            // A drawn button that overlapped a cell could take the taps meant for it.
            Assert.All(Stage.FindAll<Button>().Where(GameDriver.IsDrawn), button =>
                Assert.DoesNotContain(views, view => !view.Transform.WorldRect.Intersect(button.Transform.WorldRect).IsEmpty));
        });
    }

    [Fact]
    public void MovesGrantedByTheLastMoveKeepTheLevelAlive() => Device.Run(game =>
    {
        Open(game, "2 2 / 4 4", moves: 1);
        // Marks the cell that the coming merge clears, which is what grants the 5 moves.
        View(game, 0, 1).m_isShowAddBG = true;
        game.TapCell(0, 0);
        Assert.Equal(0, MovesShown(game));
        // A click with no moves left must be ignored. Had it counted, the three 4s would have
        // merged, and the board below would not read "4 512 / 4 4".
        game.ClickAt(View(game, 1, 0).Transform.Position.XY);

        game.Seconds(3);
        Assert.Equal((5, "4 512 / 4 4"), (MovesShown(game), Board(game)));
        game.TapCell(1, 0);
        Assert.Equal(4, MovesShown(game));
    });

    [Fact]
    public void TheThirdMoveMarksACellAndABombThatClearsItPaysItOut() => Device.Run(game =>
    {
        Open(game, "2 2 / 4 4");
        for (var move = 0; move < 3; move++)
            game.TapGoodGroup();
        // Exactly one cell may be marked after three moves; where it lies is up to the game, so
        // the rest of the test follows its row.
        var marked = Assert.Single(Stage.FindAll<CellObj>(), view => view.m_isShowAddBG).m_tablePos;

        // The bomb goes into the row without the mark, at the left, and the tap at 1 - row hits
        // it. On a board of two by two the marked cell is next to it in either column.
        Boards.Lay(game.Level.m_table.m_tableData, marked.Row == 0 ? "2 4 / A 16" : "A 4 / 2 16");
        game.TapCell(1 - marked.Row, 0);
        // Three merges and the bomb cost 4 of the 10 moves, and the mark pays 5, which makes 11.
        game.Until(() => MovesShown(game) == 10 - 4 + 5);
    });

    [Fact]
    public void TheSecondMoveBringsARewardBlockWhoseOfferCoversTheBoard()
    {
        Device.Settings["ServiceUrl"] = "";
        Device.Run(game =>
        {
            Open(game, "2 2 / 4 4");
            game.TapGoodGroup();
            game.TapGoodGroup();
            var block = Assert.Single(game.Level.m_table.m_tableData.Cells, cell => cell.Holds(EProperty.AreaMostNumPP)).m_tablePos;

            game.TapCell(block.Row, block.Col);
            game.WaitForText("Collect");
            Assert.DoesNotContain(Stage.FindAll<CellObj>(), GameDriver.CanClick);
            Assert.Equal(PPFxHelper.EFxProperty.Puzzle, PPFxHelper.Instance.m_fxPropertyType);
        });
    }

    /// <summary>
    /// On the first board the bomb's row scores 4. That is exactly 16 × 0.25 and counts, but it
    /// falls short of 16 × 0.26 = 4.16.
    /// </summary>
    [Theory]
    [InlineData(16, 0.25f, true)]
    [InlineData(16, 0.26f, false)]
    [InlineData(100, 0.3f, false)]
    public void AStarsCoverLiftsExactlyWhenItCounts(int target, float fraction, bool counts) => Device.Run(game =>
    {
        // In single precision 30 / 100 reaches 0.3, and yet 30 falls short of 0.3 × 100.
        Open(game, target == 16 ? "H 4 / 8 8" : "H 2 4 8 16", adjust: row => (row.SCORE, row.SCORE_STAR) = (target, [fraction, 0.9f, 1]));
        game.TapCell(0, 0);
        Assert.Equal(counts ? 1 : 0, game.Level.m_targetProperty.CountStars());
        // A cover that is active hides its star. The other two, at 0.9 and 1 of the target, are
        // out of reach and stay covered.
        Assert.Equal([!counts, true, true], game.Level.m_uiController.m_grayStars.Select(cover => cover.IsActive));
    });

    /// <summary>
    /// A view agrees with its cell when it shows the cell's number and rests within 0.01 of the
    /// cell's place, so call this only after the fall has ended.
    /// </summary>
    private static void AssertViewsMatchCells(GameDriver game) => Assert.All(game.Level.m_table.m_tableData.Cells, cell =>
    {
        Assert.Equal($"{cell.m_number}", cell.m_cellObj!.m_numTx.Text);
        Assert.InRange(Vector3.Distance(cell.m_tablePos.WorldPos, cell.m_cellObj.Transform.LocalPosition), 0, 0.01f);
    });
}
