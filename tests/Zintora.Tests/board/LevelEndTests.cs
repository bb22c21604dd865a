/*
 * Plays levels to their end in the real scene and checks what a win, a loss or an early exit does
 * to gold, energy, the level record and the way onward. Most tests lay a small board with Open,
 * where a mission for two 8s is met by one tap and the default of 99 is out of reach. Amounts are
 * read before the play and compared afterwards, once the result has had time to appear.
 */
namespace Zintora.Tests;

public class LevelEndTests : LevelTest
{
    [Fact]
    public void WinningLevelOneIsRecordedAndLeadsToLevelTwo() => Device.Run(game =>
    {
        game.EnterLevel(1);
        game.DismissGoal();
        var (gold, energy) = (Gold(game), game.Player.m_energy.Energy);
        var panel = game.PlayToWin();
        game.Seconds(1.5);
        game.Snapshot("level-won");
        game.AssertTextsAreWhole(english: true);

        var (record, goals) = (game.Player.m_levelMgr.GetLevelData(1)!, game.Level.m_targetProperty);
        var stars = panel.m_stars.Count(star => star.IsActive);
        Assert.Equal((true, stars, goals.m_currentScore), (record.m_isCompleted, record.m_starCount, record.m_highestScore));
        // Gold grows by the share of the reward that the stars earn, while a win leaves the energy
        // as it was.
        Assert.Equal((gold + DICT_LEVEL.Para[1].WIN_REWARD * stars / 3, energy), (Gold(game), game.Player.m_energy.Energy));
        Assert.InRange(stars, 1, 3);

        game.Click("Next");
        game.WaitForGoal();
        Assert.Equal(2, game.Level.m_levelExcelData!.ID);
    });

    [Fact]
    public void ALossPaysForItsStarsCostsEnergyAndARetryNeedsSome() => Device.Run(game =>
    {
        // Two star thresholds of 0 are met by any score and the third needs all 10,000 points, so
        // the loss earns two stars: 50 × 2 / 3, rounded down, is the 33 gold expected below.
        Open(game, "2 2 / 4 4", moves: 2, adjust: row => (row.SCORE, row.SCORE_STAR, row.WIN_REWARD) = (10_000, [0, 0, 1], 50));
        var (gold, energy) = (Gold(game), game.Player.m_energy);
        // Leaves one unit of energy, which the loss uses up, so the first Retry finds none.
        energy.ReduceEnergy(energy.Energy - 1);
        game.PlayToLoss(moves: null);
        game.Seconds(0.5);
        game.AssertTextsAreWhole(english: true);
        Assert.Equal((gold + 33, 0, false), (Gold(game), energy.Energy, game.Level.levelData!.m_isCompleted));

        var lost = game.Level;
        game.Click("Retry");
        game.Seconds(0.5);
        game.Click(game.Find<PopoutBase>().Owner.GetAllInChildren<Button>().Single(button => button.Owner.Name == "close"));
        Assert.True(lost.IsAlive);

        energy.AddEnergy(1);
        game.Click("Retry");
        game.WaitForGoal();
        // The energy added before the retry is still there, since a level is paid for when it is
        // lost and not when it starts.
        Assert.Equal((false, 2, 1), (lost.IsAlive, MovesShown(game), energy.Energy));
    });

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void WithoutMovesLeftOrWithoutEndingBombsTheWinComesWithoutABonus(int moves, bool hasEnding) => Device.Run(game =>
    {
        Open(game, "8 8 / 4 4", moves, eights: 2);
        if (!hasEnding)
            game.Level.m_endingCreateProperties.Clear();
        game.TapCell(0, 0);
        // The two 8s score 16, and any bonus would raise that. With one move none is left over for
        // it; with four, the cleared list leaves no bomb to make.
        Assert.Equal("16", game.PlayToWin().m_winScore.Text);
    });

    [Fact]
    public void TheEndBonusFiresTheMovesLeftAndLeavesAnArmedPropAlone() => Device.Run(game =>
    {
        Open(game, "8 8 2 / 4 4 2", moves: 3, eights: 2);
        var props = game.Player.m_propertyMgr;
        props.AddProperty((int)EProperty.SameType, 1);
        game.TapCell(0, 0);
        // The prop is armed after the winning tap, so it is active while the bonus fires its bombs
        // and would be used up if they were taken for the player's taps.
        game.Level.OnUseProperty(EProperty.SameType);

        Assert.True(int.Parse(game.PlayToWin().m_winScore.Text) > 16);
        Assert.Equal((0, 1), (MovesShown(game), props.GetPropertyData((int)EProperty.SameType)!.Count));
    });

    [Theory]
    [InlineData(2)]
    [InlineData(99)]
    public void LeavingJustBeforeTheResultCostsEnergyOnceAndRecordsNothing(int eights) => Device.Run(game =>
    {
        Open(game, "8 8 / 4 4", moves: 1, eights);
        var energy = game.Player.m_energy.Energy;
        game.TapCell(0, 0);
        // With two 8s the tap wins and with 99 it spends the last move and loses. A win is shown
        // later by m_completeWaitingTime, so that is added to leave at the same point just before
        // the result.
        game.Seconds(1.4 + (eights == 2 ? game.Level.m_completeWaitingTime : 0));
        game.Click(game.Level.m_uiController.m_backBtn);
        game.WaitForScene("Level");
        Assert.Equal((energy - 1, false), (game.Player.m_energy.Energy, game.Player.m_levelMgr.GetLevelData(1)!.m_isCompleted));
    });

    [Fact]
    public void TheLastLevelLeadsBackToTheFirst() => Device.Run(game =>
    {
        game.StartLevel(DICT_LEVEL.Para.Keys.Last());
        game.Level.NextLevel();
        game.WaitForGoal();
        Assert.Equal(1, game.Level.m_levelExcelData!.ID);
    });
}
