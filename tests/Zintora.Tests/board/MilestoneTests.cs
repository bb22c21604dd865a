/*
 * Checks when the rewards for reaching certain levels open, and which four of them the progress
 * bar shows. Levels are marked as won up to a chosen point, then the UIProcessSlider on the win
 * panel is updated and its buttons compared with the milestones behind them.
 */
namespace Zintora.Tests;

public class MilestoneTests : DeviceTest
{
    [Fact]
    public void AMilestoneOpensWithItsLevelAndTheLastOfAGroupCanBeCollected() => Device.Run(game =>
    {
        game.WaitForHome();
        var group = game.Player.m_levelProcess.GetShowProcessList(1);
        var last = group[^1];
        game.WinLevelsBefore(last.LevelID);
        // Without a mission and with a single move, the milestone's level is over quickly,
        // whatever its table row asks for.
        DICT_LEVEL.Para[last.LevelID].MISSION_NUM = [];
        DICT_LEVEL.Para[last.LevelID].STEP_LIMIT = 1;
        game.StartLevel(last.LevelID);

        var slider = game.Level.m_uiController.m_uiWin.Owner.GetInChildren<UIProcessSlider>(includeInactive: true)!;
        // The second update repeats the first, which must change nothing: three milestones are
        // open and the last waits for its level.
        slider.UpdateProcess();
        slider.UpdateProcess();
        Assert.Equal([true, true, true, false], group.Select(milestone => milestone.CanReceive));

        game.PlayToWin();
        game.Frames(2);
        PPFxHelper.Instance.uiPassLevel.Owner.SetActive(false);
        game.Seconds(1.5);
        game.Snapshot("level-milestones");
        var button = slider.m_uiButtons[^1];
        Assert.Equal($"{last.LevelName}", button.m_num!.Text);
        game.Click(button);
        game.Click("Collect");
        if (GameDriver.IsAdShowing)
            game.WatchAd();
        game.Until(() => last.IsReceived && button.m_receivedImage.Enabled);
    });

    [Fact]
    public void ARewardLeftForLaterComesBackOnceTheNewerOnesAreCollected() => Device.Run(game =>
    {
        game.WaitForHome();
        var milestones = game.Player.m_levelProcess.m_levelProcess.Values.ToList();
        game.WinLevelsBefore(milestones[4].LevelID + 1);
        game.StartLevel(milestones[4].LevelID + 1);
        game.Level.m_uiController.m_uiWin.Show();
        game.Frames(2);
        var slider = game.Find<UIProcessSlider>();

        // The steps build on each other. Five milestones are open at first, and the bar shows the
        // group from index 4. Once 4 is collected it goes back to the group from 0, stays there
        // while 1 is left, and returns to 4 when that is collected too.
        foreach (var (collected, firstShown) in ((int[], int)[])[([], 4), ([4], 0), ([0, 2, 3], 0), ([1], 4)])
        {
            Array.ForEach(collected, index => milestones[index].Receive());
            slider.UpdateProcess();
            Assert.Equal(milestones.GetRange(firstShown, 4), slider.m_uiButtons.Select(button => button.m_thisLevelDate));
        }
    });
}
