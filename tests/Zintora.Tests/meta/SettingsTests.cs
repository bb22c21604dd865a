/*
 * Drives the settings window as a player would, with clicks, drags and key presses on a simulated
 * device, and checks what the game then shows and keeps. Each test enters the window through Open,
 * from the home screen. Where a test calls Device.Run twice, the second call is a new start on the
 * same device and shows what outlived the first.
 */
namespace Zintora.Tests;

public class SettingsTests : DeviceTest
{
    [Fact]
    public void SoundAndVibrationSettingsApplyAtOnceAndAreKept()
    {
        Device.Run(game =>
        {
            var settings = Open(game);
            Slide(settings.m_musicVolume, 0.8f);
            Slide(settings.m_BgmVolume, 0.4f);
            Slide(settings.m_soundEffectVolume, 0);
            game.Click(settings.m_BgmSwitch);
            game.Click(game.Find<UIVibratorBtn>());
            AssertChosen(game, settings);

            void Slide(OrvikSlider slider, float to)
            {
                // The handle's parent is the track, so 0.8 ends the drag at 80% of its width and
                // half its height.
                var track = slider.m_slider.Handle!.Parent!.WorldRect;
                game.Drag(track.Center, track.At(new Vector2(to, 0.5f)));
            }
        });
        // Nothing is changed in this run, so the values must come from what the first run stored.
        Device.Run(game => AssertChosen(game, Open(game)));

        static void AssertChosen(GameDriver game, UISetting settings)
        {
            var audio = AudioManager.Instance;
            float[] volumes = [audio.VolumeRatio, audio.BGMVolumeRatio, audio.SoundEffectVolumeRatio, settings.m_BgmVolume.m_slider.Value];
            // Rounding to whole percentages absorbs the small error of a drag. The fourth value is
            // read from the slider itself and must agree with the second.
            Assert.Equal([80, 40, 0, 40], volumes.Select(volume => (int)MathF.Round(volume * 100)));
            // The sound effect switch stays on although its volume was dragged to 0.
            Assert.Equal((false, true, false), (audio.BGMSwitch, audio.SoundEffectSwitch, VibrateHelper.IsVibrateOn));
            Assert.Equal(
                (false, true, false),
                (settings.m_BgmSwitch.Value, settings.m_soundEffectSwitch.Value, game.Find<UIVibratorBtn>().Owner.Get<OrvikSwitch>()!.Value));
        }
    }

    [Fact]
    public void AChangeOfLanguageShowsAtOnceAlsoInClosedWindows() => Device.Run(game =>
    {
        var settings = Open(game);
        game.Click("简体中文");
        Assert.Contains("设置", game.VisibleTexts);
        Assert.Contains("玩家", game.VisibleTexts);
        game.Click("繁體中文");
        Assert.Contains("設定", game.VisibleTexts);
        Assert.False(settings.m_simpleChineseBtn.m_toggle.IsOn);
        game.Click(settings.m_titlebar.m_returnBtn);
        Assert.Equal("logo_tc", Assert.Single(Stage.FindAll<UILogo>()).m_logoImage!.m_image.Sprite!.Name);
        // No name has been stored, so the player name seen above is a default that follows the
        // language.
        Assert.Null(game.Player.m_playerName);

        game.Click("簽到");
        game.WaitForText("第7天");
        game.Click(game.Find<UISign>().m_closeBtn);
        game.Click("成就");
        game.WaitForText("合成出數字16");
        game.Click(game.Find<UIAchievement>().m_closeBtn);
        game.OpenLevelDetail(1);
        game.WaitForText("第1關");
    });

    [Fact]
    public void OnlyAUsableNameIsStored()
    {
        Device.Run(game =>
        {
            var back = Open(game).m_titlebar.m_returnBtn;
            var editor = game.Find<UIPlayerName>();
            foreach (var (typed, tip) in new[] { ("", "Please enter a name"), ("a<b", "That name isn't allowed") })
            {
                Enter(typed);
                game.Press(Key.Enter);
                Assert.Contains(tip, game.VisibleTexts);
                // A rejected name changes nothing and also blocks the way out of the window.
                Assert.Equal(("Player", false), (game.Player.PlayerName, GameDriver.CanClick(back)));
            }
            game.Snapshot("meta-name");

            // The part up to "2nd" has 11 UTF-16 units and the emoji needs two more, so it would
            // straddle the limit of 12. The name expected in the next run ends before it, without
            // half an emoji.
            Enter("Zoë the 2nd😀!");
            Assert.Contains("12 characters at most", game.VisibleTexts);
            game.Press(Key.Enter);
            game.Click(back);

            void Enter(string name)
            {
                game.Click(editor);
                // The field may still hold the rejected text, which would otherwise become part of
                // the next name.
                while (editor.m_playerNameInput.Text.Length > 0)
                    game.Press(Key.Backspace);
                game.Type(name);
            }
        });
        Device.Run(game =>
        {
            Open(game);
            Assert.Contains("Zoë the 2nd", game.VisibleTexts);
        });
    }

    [Fact]
    public void ANameTypedBeforeTheFirstClickIsCheckedToo() => Device.Run(game =>
    {
        Open(game);
        var editor = game.Find<UIPlayerName>();
        // This drag replaces the click that the other test starts with, so the typing comes before
        // any click on the editor.
        game.Drag(editor.Transform.WorldRect.Center, Display.Canvas.Center);
        game.Type("<");
        game.Click(editor);
        game.Press(Key.Enter);
        Assert.Equal(("Player", true), (game.Player.PlayerName, editor.m_mask.IsActive));
    });

    private static UISetting Open(GameDriver game)
    {
        game.WaitForHome();
        game.Click(Stage.Find("gear")!);
        game.Seconds(0.2);
        return game.Find<UISetting>();
    }
}
