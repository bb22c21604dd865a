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
        DICT_LEVEL.Para[last.LevelID].MISSION_NUM = [];
        DICT_LEVEL.Para[last.LevelID].STEP_LIMIT = 1;
        game.StartLevel(last.LevelID);

        var slider = game.Level.m_uiController.m_uiWin.Owner.GetInChildren<UIProcessSlider>(includeInactive: true)!;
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
}
