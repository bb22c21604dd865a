/*
 * Checks which sounds play on the board and how long a view outlives them. Heard is a snapshot of
 * the sources playing at that moment, without muted or looping ones, so a test must look while a
 * sound lasts.
 */
namespace Zintora.Tests;

public class BoardSoundTests : LevelTest
{
    private static List<AudioSource> Heard =>
        Stage.FindAll<AudioSource>().FindAll(source => source is { IsPlaying: true, IsMuted: false, Loops: false });

    [Theory]
    [InlineData(true, "Cell_Break Cell_Click Cell_ClickError Cell_Down Game_Lose")]
    [InlineData(false, "")]
    public void TheBoardAndTheLosePanelFollowTheSoundSettings(bool isOn, string expected) => Device.Run(game =>
    {
        // With one move and a score of 1000 to reach, the single merge below loses the level.
        Open(game, "2 2 / 4 8", moves: 1, adjust: row => row.SCORE = 1000);
        (AudioManager.Instance.SoundEffectSwitch, AudioManager.Instance.SoundEffectVolumeRatio) = (isOn, 0.25f);
        game.Until(() => Heard.Count == 0);

        // The lone 4 gives the error sound without using the move; the pair of 2s then spends it.
        game.TapCell(1, 0);
        game.TapCell(0, 0);
        var heard = Heard;
        game.Seconds(2.1);
        heard.AddRange(Heard.Where(source => source.Clip!.Name != "Popout"));
        Assert.Equal(expected, string.Join(' ', heard.Select(source => source.Clip!.Name).Order()));
        Assert.All(heard, source => Assert.Equal(0.25f, source.Volume));
    });

    [Fact]
    public void ABombsViewStaysUntilItsSoundHasEnded() => Device.Run(game =>
    {
        Open(game, "2 2 / 4 8");
        foreach (var (bomb, sound) in ((string, string)[])[("H", "Property_Straight"), ("A", "Property_Range"), ("S", "Property_SameType")])
        {
            Boards.Lay(game.Level.m_table.m_tableData, $"{bomb} 2 / 4 4");
            // Taken before the tap, because the cell may have another view afterwards.
            var view = View(game, 0, 0);
            game.TapCell(0, 0);
            Assert.Equal((sound, true), (view.m_cellAudio.Clip!.Name, view.m_cellAudio.IsPlaying));
            game.Until(() => !view.m_cellAudio.IsPlaying);
            Assert.True(view.IsAlive, $"{sound} was cut short.");
        }
    });
}
