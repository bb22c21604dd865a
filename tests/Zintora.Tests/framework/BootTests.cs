/*
 * Starts the whole game as a device would and follows it from the loading screen through home,
 * level choice and play. Each change of state has to bring its scenes and its music with it. Other
 * tests cover the back key, the crash reporter and a start without the application object.
 */
using Zintora.StandIns;

namespace Zintora.Tests;

public class BootTests : DeviceTest
{
    [Fact]
    public void TheGameStartsInTheHomeAndGoesThroughItsStatesWithTheirScenesAndMusic() => Device.Run(game =>
    {
        game.Find<ChangeSceneLoaing>();
        game.Frames(7);
        game.Snapshot("loading");
        game.WaitForHome();
        Expect(EGameStateType.MainHome, "music_main", "MainHome", "Sign", "Paypal");
        Assert.Equal(EGameStateType.Root, GameRoot.PreState);
        Assert.NotNull(Camera.Main);
        // Every enum value needs a clip of the same name, so adding a type without its sound fails
        // here.
        Assert.All(Enum.GetValues<EAudioClipType>(), type => Assert.Equal($"{type}", AudioClipManager.Instance.GetAudioClip(type)?.Name));

        GameRoot.SwitchToState(EGameStateType.Level);
        game.WaitForScene("Level");
        Expect(EGameStateType.Level, "music_level", "Level");

        List<LEVEL_DATA> built = [];
        GameSystem.EventMgr.AddListener(EEventType.Game_InitGameData, evt =>
        {
            built.Add(((InitGameDataArgs)evt).m_levelData);
            return false;
        });
        var level = DICT_LEVEL.Para.Values.First();
        CommonHelper.StartLevel(level);
        game.WaitForScene("Game");
        Expect(EGameStateType.Game, "music_game", "Game", "Paypal");

        var first = Stage.ActiveScene;
        CommonHelper.ReStartLevel();
        game.WaitForScene("Game");
        // A restart must build a new scene and not reuse the old one, and the event brings the
        // same level data a second time.
        Assert.NotSame(first, Stage.ActiveScene);
        Assert.Equal([level, level], built);

        static void Expect(EGameStateType state, string music, params string[] scenes)
        {
            Assert.Equal(state, GameRoot.CurState);
            // Compares the full list in order, so a scene left over from the previous state fails
            // too. The first name must also be the active scene.
            Assert.Equal(scenes, GameDriver.LoadedScenes);
            Assert.Equal(scenes[0], Stage.ActiveScene.Name);
            Assert.Equal((music, true), (AudioManager.Instance.BGMAudio.Clip?.Name, AudioManager.Instance.BGMAudio.IsPlaying));
        }
    });

    [Fact]
    public void BackQuitsWhenItComesUpUnlessTheGameWasAwayInBetween() => Device.Run(game =>
    {
        game.WaitForHome();
        Input.ReportKey(Key.Back);
        game.Frames(2);
        game.Pause(TimeSpan.FromSeconds(1));
        // This release belongs to a press from before the pause, so it must not quit. The next
        // press alone does not quit either; its release does.
        Input.ReportBackRelease();
        Input.ReportKey(Key.Back);
        game.Frames(2);
        Assert.False(App.IsQuitRequested);

        Input.ReportBackRelease();
        game.Frames();
        Assert.True(App.IsQuitRequested);
    });

    [Fact]
    public void TheCrashReporterStartsWithItsSettingAndFeedsTheLogFile()
    {
        // Set before the run, because the reporter takes its id while the game starts.
        Device.Settings["CrashReporterId"] = "0123456789";
        Device.Run(game =>
        {
            game.WaitForHome();
            Assert.Equal("0123456789", ((StandInCrashReporter)App.Host.Java.OpenClass(StandInCrashReporter.ClassName)).ApplicationId);
            EngineLog.Info("a line after the start");

            // Once from the logger itself, and once from the reporter.
            var path = Path.Combine(App.Host.DataFolder, "Debug.log");
            // The logger still has the file open for writing, so it has to be opened with sharing
            // for both reading and writing.
            using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            Assert.Equal(2, file.ReadToEnd().Split('\n').Count(line => line.Contains("a line after the start")));
        });
    }

    [Fact]
    public void WithoutTheApplicationObjectNoServiceStarts() => Device.RunEngine(game =>
    {
        new SceneObject("Setup").Add(new SetupGame());
        game.Frames();
        Assert.EndsWith("Game Obj _AppObject is not exist! Exit this game", Assert.Single(game.Log));
    });
}
