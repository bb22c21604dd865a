/*
 * Checks the level list, its detail window and the energy displays against the player's records.
 * Most steps are clicks in a running game, while helpers and direct calls on the player's model
 * set up wins, gold and spent energy. The first test starts the game twice on one device, to see
 * that a win outlives the program. The others need one start each.
 */
namespace Zintora.Tests;

public class LevelListTests : DeviceTest
{
    [Fact]
    public void AWonLevelShowsItsStarsAndOpensTheNextAlsoAfterARestart()
    {
        // These leave the first run and enter the second because Isolation copies captured plain
        // values back after a run. Objects of the game could not be carried over like this.
        var (stars, score) = (0, 0);
        Device.Run(game =>
        {
            game.OpenLevelList();
            Assert.Contains("0", game.VisibleTexts);
            Assert.False(GameDriver.CanClick(game.LevelCell(2)));

            game.EnterLevel(1);
            game.DismissGoal();
            game.PlayToWin();
            LeaveTheWonLevel(game);
            (stars, score) = (game.Player.m_levelMgr.GetLevelData(1)!.m_starCount, game.Player.m_levelMgr.GetLevelData(1)!.m_highestScore);
            // The check for more than zero keeps a win without stars from passing as 0 equal to 0.
            Assert.Equal((true, stars), (stars > 0, Earned(game.LevelCell(1).m_stars)));
            Assert.Contains($"{DICT_LEVEL.Para[1].WIN_REWARD * stars / 3}", game.VisibleTexts);
        });
        Device.Run(game =>
        {
            game.OpenLevelList();
            Assert.True(GameDriver.CanClick(game.LevelCell(2)) && game.LevelCell(2).m_selectObj.IsActive);
            Assert.False(GameDriver.CanClick(game.LevelCell(3)));

            var detail = game.OpenLevelDetail(1);
            // Right after opening, one star is lit. The rest follow within the next second.
            Assert.Equal(1, Earned(detail.m_stars));
            game.Seconds(1);
            Assert.Equal(stars, Earned(detail.m_stars));
            Assert.Contains($"{score}", game.VisibleTexts);
        });
    }

    [Fact]
    public void TheListOpensOnTheSelectedLevelAndTurnsItsPages()
    {
        Device.Run(game =>
        {
            game.WaitForHome();
            // Leaves 57 levels, which fill pages of 28, 28 and 1. ToList collects the ids first,
            // so nothing is removed from the table while its keys are being read.
            DICT_LEVEL.Para.Keys.Where(id => id > 57).ToList().ForEach(id => DICT_LEVEL.Para.Remove(id));
            game.WinLevelsBefore(30);
            var pages = game.OpenLevelList().m_levelContent;
            Assert.Equal(("2", 28, true, true), Page());
            game.Click(pages.m_nextPageBtn);
            Assert.Equal(("3", 1, true, false), Page());
            game.Click(pages.m_prevPageBtn);
            // Level 30 is the second cell of page 2, and turning pages must not move the mark.
            Assert.Equal(30, Marked());
            game.Click(pages.m_prevPageBtn);
            Assert.Equal(("1", 28, false, true), Page());
            game.Click(game.LevelCell(7));
            Assert.Equal(7, Marked());

            (string, int, bool, bool) Page() =>
                (pages.m_curIndexTx.Text, Stage.FindAll<UILevelItem>().Count, pages.m_prevPageBtn.IsRunning, pages.m_nextPageBtn.IsRunning);

            // Single also fails when no cell or more than one cell is marked.
            static int Marked() => Stage.FindAll<UILevelItem>().Single(cell => cell.m_selectObj.IsActive).m_levelExcelData!.ID;
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADetailKeepsNothingOfTheOneBefore(bool closedForLackOfEnergy) => Device.Run(game =>
    {
        game.WaitForHome();
        game.WinLevelsBefore(3);
        // Full energy is five, so this leaves none and the play button leads to the purchase
        // window.
        game.Player.m_energy.ReduceEnergy(5);
        var before = game.OpenLevelDetail(1);
        game.Click(closedForLackOfEnergy ? before.m_playBtn : before.m_closeBtn);
        game.Seconds(1);
        if (closedForLackOfEnergy)
            game.Click(game.Find<UIBuyEnergy>().m_closeBtn!);

        var detail = game.OpenLevelDetail(3);
        game.Seconds(1);
        Assert.DoesNotContain(detail.m_stars, star => star.m_starObj.IsActive);
        Assert.Contains("Level 3", game.VisibleTexts);
        // Number and count are joined as the goal shows them: a goal of 3 blocks of 5 reads "5×3".
        Assert.Equal(
            DICT_LEVEL.Para[3].MISSION_NUM.Zip(DICT_LEVEL.Para[3].MISSION_NUM_COUNT, (number, count) => $"{number}×{count}"),
            Stage.FindAll<UILevelGoalItem>().Select(goal => goal.m_numTx.Text + goal.m_countTx.Text));
    });

    [Fact]
    public void WithoutEnergyThePlayerBuysSomeAndPlays() => Device.Run(game =>
    {
        game.WaitForHome();
        game.Player.m_energy.ReduceEnergy(5);
        game.Player.AddItem(EItemId.Gold, 130);
        var detail = game.OpenLevelDetail(1);
        game.Click(detail.m_playBtn);
        Assert.False(detail.IsShow);

        var popout = game.Find<UIBuyEnergy>();
        game.Seconds(1);
        game.Click(popout.m_buyEnergyBtn);
        // The window closes itself after the purchase, so no click on a close button is needed.
        game.Until(() => !popout.IsAlive);
        Assert.Equal(("5", "30"), (game.Find<UIEnergy>().m_curEnergyTx.Text, game.Find<UIResourceItem>().m_count.Text));
        game.EnterLevel(1);
    });

    [Fact]
    public void TheEnergyCountdownCatchesUpAfterAPauseAndChimesOncePerPoint() => Device.Run(game =>
    {
        game.WaitForHome();
        game.Player.m_energy.ReduceEnergy(2);
        game.OpenLevelList();
        var (widget, chime) = (game.Find<UIEnergy>(), AudioClipManager.Instance.GetAudioClip(EAudioClipType.Game_GetItem));
        var secondsLeft = game.Player.m_energy.NextRecoveryTime - TimeHelper.GetTimeStamp();
        // Comes back four seconds before the next point is due. The display may already have moved
        // on to 00:03.
        game.Pause(TimeSpan.FromSeconds(secondsLeft - 4));
        Assert.Equal("3/5", widget.m_curEnergyTx.Text);
        Assert.Matches("^00:0[34]$", widget.m_remainRecoverTimeTx.Text);

        // A chime sounds over many frames, so its source is collected in a set and counts once.
        // The 420 frames are about seven seconds: some four up to the new point and three after
        // it, in which a second chime would show.
        HashSet<AudioSource> chimes = [];
        for (var frame = 0; frame < 7 * 60; frame++)
        {
            game.Frames();
            chimes.UnionWith(Stage.FindAll<AudioSource>().Where(source => source.Clip == chime));
        }
        Assert.Equal(("4/5", 1), (widget.m_curEnergyTx.Text, chimes.Count));

        game.Click(widget.m_buyEnergyBtn!);
        game.Find<UIBuyEnergy>();
    });

    /// <summary>Takes the rewards that a first win lays over its panel, then goes back to the list.</summary>
    private static void LeaveTheWonLevel(GameDriver game)
    {
        // The three seconds pass before each look at the screen, so the next reward has time to
        // appear. The loop ends at the first look that finds neither text.
        for (game.Seconds(3); game.VisibleTexts.Find(text => text is "Collect" or "Great!") is { } take; game.Seconds(3))
        {
            game.Click(take);
            game.Frames(5);
            if (GameDriver.IsAdShowing)
                game.WatchAd();
        }
        game.Click("Levels");
        game.WaitForScene("Level");
        game.Frames(2);
    }

    private static int Earned(UIStarItem[] stars) => stars.Count(star => star.m_completeObj.IsActive);
}
