/*
 * Plays from the home through two levels, clicking start, play, next, restart and back twice each,
 * and checks that energy, gold and level builds change as for one click. The steps build on each
 * other, since each button appears only once the step before has ended. DoubleClick also compares
 * the whole list of loaded scenes, so a scene loaded twice would show.
 */
namespace Zintora.Tests;

public class DoubleClickTests : DeviceTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void ADoubleClickOnStartNextRestartOrBackCountsOnce(int framesApart) => Device.Run(game =>
    {
        game.WaitForHome();
        var levelsBuilt = 0;
        GameSystem.EventMgr.AddListener(EEventType.Game_InitGameData, _ => ++levelsBuilt > 0);

        DoubleClick(game.Find<UIMainHome>().m_startButton, "Level");
        DoubleClick(game.OpenLevelDetail(1).m_playBtn, "Game", "Paypal");
        game.DismissGoal();

        var win = game.PlayToWin();
        var gold = game.Player.GetItemCount((int)EItemId.Gold);
        DoubleClick(win.m_nextLvlBtn, "Game", "Paypal");
        Assert.Equal((2, gold), (game.Level.m_levelExcelData?.ID, game.Player.GetItemCount((int)EItemId.Gold)));
        game.DismissGoal();

        var energy = game.Player.m_energy.Energy;
        DoubleClick(game.PlayToLoss().m_restartBtn, "Game", "Paypal");
        Assert.Equal(energy - 1, game.Player.m_energy.Energy);
        game.DismissGoal();
        game.TapGoodGroup();

        DoubleClick(game.Level.m_uiController.m_backBtn, "Level");
        // The three builds are level 1, level 2 and the restart; the restart and the way back cost
        // one energy each.
        Assert.Equal((energy - 2, 3, EGameStateType.Level), (game.Player.m_energy.Energy, levelsBuilt, GameRoot.CurState));
        game.OpenLevelDetail(2);

        void DoubleClick(Button button, params string[] scenes)
        {
            game.Seconds(1);
            game.Until(() => game.Uncover(button));
            // Read before the first click, as the second must hit the same spot even if the button
            // is gone by then.
            var point = button.Transform.WorldRect.Center;
            Input.ReportButton(point, isDown: true);
            Input.ReportButton(point, isDown: false);
            game.Frames(framesApart);
            game.ClickAt(point);

            game.Until(() => !button.IsAlive);
            game.WaitForScene(scenes[0]);
            Assert.Equal(scenes, Stage.Scenes.Select(scene => scene.Name));
        }
    });
}
