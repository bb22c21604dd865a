/*
 * Walks through the home's windows and the level list in three locales, and measures what a
 * resting screen allocates. For the walk the player's model is filled first, so that the screens
 * have mixed states to show. Visit then clicks a window open, hands it to Look and clicks it
 * closed, and Look waits, takes a snapshot and checks the texts. A window that cannot be left
 * blocks the next click and fails the test.
 */
namespace Zintora.Tests;

public class MetaScreensTests : DeviceTest
{
    [Theory]
    [InlineData("en-US", "logo_en")]
    [InlineData("zh-CN", "logo_sc")]
    [InlineData("zh-TW", "logo_tc")]
    public void EveryScreenIsWholeAndCanBeLeft(string locale, string logo)
    {
        Device.Locale = locale;
        Device.Run(game =>
        {
            game.WaitForHome();
            game.Player.m_energy.ReduceEnergy(1);
            game.Player.AddItem(EItemId.Gold, 1250);
            game.Player.m_achievements.GetAchievement(1)!.Recevied();
            game.Player.m_achievements.FinishAchievement(2);
            game.Player.m_signActivity.LoadData(new() { m_signRecords = [new() { m_id = 1 }, new() { m_id = 2 }] });
            game.WinLevelsBefore(11);
            // Gives levels 1 to 10 the stars 2, 3, 1, 2, …, so the list shows each count from one
            // to three.
            for (var id = 1; id < 11; id++)
                game.Player.m_levelMgr.GetLevelData(id)!.UpdateStars(1 + id % 3);
            game.Find<UIEnergy>().UpdateEnergy();
            Look("home");
            Assert.Equal(logo, game.Find<UILogo>().m_logoImage!.m_image.Sprite!.Name);

            var home = game.Find<UIMainHome>();
            // The arguments are evaluated before Visit clicks, so Find has to meet the window's
            // component while the window is still closed.
            Visit("sign", home.m_signButton, game.Find<UISign>().m_closeBtn);
            Visit("wheel", home.m_drawPrizeButton, game.Find<UIDrawPrize>().m_closeBtn);
            Visit("achievements", game.Find<UIAchievementBtn>(), game.Find<UIAchievement>().m_closeBtn);
            Visit("settings", Stage.Find("gear")!, game.Find<UISetting>().m_titlebar.m_returnBtn);

            // Shows the prize window through its event, without a spin of the wheel.
            GameSystem.EventMgr.TriggerEvent(new ShowLuckyDrawRewardArgs(DICT_LUCKY_DRAW.Para[8]));
            Look("prize");
            game.Click(game.Find<UIDrawPrizeReward>().m_closeBtn);

            var list = game.OpenLevelList();
            Look("levels");
            Visit("detail", game.LevelCell(10), game.Find<UILevelDetail>().m_closeBtn);
            game.Click(list.m_closeBtn);
            game.WaitForHome();

            void Visit(string name, IHasTransform entry, IHasTransform exit)
            {
                game.Click(entry);
                Look(name);
                game.Click(exit);
            }

            void Look(string name)
            {
                game.Seconds(2);
                game.Snapshot($"meta-{name}-{locale}");
                game.AssertTextsAreWhole(english: locale == "en-US", "简体中文", "繁體中文");
            }
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenAtRestLeavesNoGarbageWhileTheEnergyCountsDown(bool onTheList) => Device.Run(game =>
    {
        game.WaitForHome();
        game.Player.m_energy.ReduceEnergy(2);
        if (onTheList)
            game.OpenLevelList();
        var widget = game.Find<UIEnergy>();
        // Leaves 22 seconds. The way down to 00:08 takes 14 of them, within the 20 that Until
        // allows, and brings every digit from 0 to 9 into the last place.
        game.Pause(TimeSpan.FromSeconds(game.Player.m_energy.NextRecoveryTime - TimeHelper.GetTimeStamp() - 22));

        // By then every digit has been drawn once. What is measured runs through the last second, in which the model is asked.
        game.Until(() => widget.m_remainRecoverTimeTx.Text == "00:08");
        var allocatingFrames = 0;
        // Counts only frames at or after the recovery time. Fifty of them are less than a second,
        // so the display still reads 00:00 and the point is not yet added.
        for (var framesAtZero = 0; framesAtZero < 50;)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            framesAtZero += TimeHelper.GetTimeStamp() >= game.Player.m_energy.NextRecoveryTime ? 1 : 0;
        }

        // Beside other tests a stray allocation turns up now and then. A new text each second would make eight.
        Assert.InRange(allocatingFrames, 0, 2);
        Assert.Equal(("3/5", "00:00"), (widget.m_curEnergyTx.Text, widget.m_remainRecoverTimeTx.Text));
    });
}
