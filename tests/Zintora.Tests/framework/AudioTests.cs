/*
 * Checks the music and effect settings, which are kept in stored values between runs, and the life
 * of sound effects, each of which plays on an AudioSource of its own. The volume heard is a
 * product of the overall ratio and the ratio for music or effects.
 */
namespace Zintora.Tests;

public class AudioTests : RootTest
{
    private static AudioManager Audio => AudioManager.Instance;

    private static List<AudioSource> Effects => Stage.FindAll<AudioSource>().FindAll(source => source != Audio.BGMAudio);

    [Fact]
    public void SettingsAreNormalisedAndComeBackAtTheNextStart()
    {
        RunOnRoot(_ =>
        {
            // Written before Audio is first used in this run. The 2 is no valid switch and becomes
            // 0, and 1.5 is cut to 1. Switched off, the music still plays but is muted.
            StoredSettings.SetInt("BGMSwitch", 2);
            StoredSettings.SetFloat("VolumeRatio", 1.5f);
            Audio.PlayBGM("music_main");
            Assert.True(Audio.BGMAudio is { IsPlaying: true, IsMuted: true });
            Assert.Equal((0, 1), (StoredSettings.GetInt("BGMSwitch"), StoredSettings.GetFloat("VolumeRatio")));
            (Audio.BGMVolumeRatio, Audio.SoundEffectVolumeRatio, Audio.VolumeRatio) = (0.5f, 0.25f, 0);
        });
        RunOnRoot(_ =>
        {
            Assert.Equal((false, true, 0, 0), (Audio.BGMSwitch, Audio.SoundEffectSwitch, Audio.BGMVolume, Audio.SoundEffectVolume));
            Audio.VolumeRatio = 0.5f;
            // 0.5 × 0.5 gives 0.25 and 0.25 × 0.5 gives 0.125, so an overall ratio of 0 had not
            // wiped the two separate ones.
            Assert.Equal((0.25f, 0.125f), (Audio.BGMVolume, Audio.SoundEffectVolume));
        });
    }

    [Fact]
    public void AnEffectLivesAsLongAsItsSoundAndOnlyWhileEffectsAreOn() => RunOnRoot(game =>
    {
        var button = Kit.Button(Kit.Screen(Stage.ActiveScene, "Screen", Layer.Screen), "Go", Theme.Green);
        button.Clicked += () => button.Interactable = false;
        game.Click(button);
        Assert.Equal("ClickButton", Assert.Single(Effects).Clip?.Name);
        game.Until(() => Effects.Count == 0);

        AudioClipManager.Instance.PlayAudio((EAudioClipType)20303);
        Assert.Contains(game.Log, line => line.EndsWith("AudioClip为空:20303", StringComparison.Ordinal));
        // Stray spaces and backslashes must be tidied away, or the clip below would not be found.
        Audio.SoundEffectPath = @" Audios\ \\ ";
        // The 0.5 is a delay in seconds: nothing plays at 0.4, and the source is there at 0.6.
        Audio.PlaySoundEffect("Game_Win", 0.5f);
        game.Seconds(0.4);
        Assert.Empty(Effects);
        game.Seconds(0.2);

        Audio.SoundEffectSwitch = false;
        AudioClipManager.Instance.PlayAudio(EAudioClipType.Popout);
        Assert.Null(Audio.PlayLongSoundEffect("Popout"));
        // Switching effects off stops new ones, while the one already playing goes on.
        Assert.True(Assert.Single(Effects) is { IsPlaying: true, Clip.Name: "Game_Win" });
    });
}
