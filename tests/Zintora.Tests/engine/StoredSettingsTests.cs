/*
 * Checks that settings survive from one engine run to the next, also when the file is damaged or
 * cannot be written. Each test uses files in the device's data folder and starts the engine one or
 * more times, because the end of a run also writes what has changed. Values set during a run are
 * therefore checked in the file or in a following run.
 */
using System.Globalization;

namespace Zintora.Tests;

public class StoredSettingsTests : EngineTest
{
    private string StorePath => Path.Combine(Device.DataFolder, StoredSettings.FileName);

    [Fact]
    public void ValuesAreWrittenOnPauseAndOnQuitAndReadInAnyCulture()
    {
        var path = StorePath;
        Device.RunEngine(game =>
        {
            // German writes 0,5 with a comma, so finding "0.5" shows that the file ignores the
            // culture.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            StoredSettings.SetFloat("Volume", 0.5f);
            Assert.False(File.Exists(path));
            game.Pause(TimeSpan.Zero);
            Assert.Contains("0.5", File.ReadAllText(path));
            StoredSettings.SetString("Name", "喵\"\n");
        });
        // The name was set after the pause and was written on quitting. Read as a number it gives
        // the default, 7.
        Device.RunEngine(_ => Assert.Equal(
            (0.5f, "喵\"\n", 7),
            (StoredSettings.GetFloat("Volume"), StoredSettings.GetString("Name"), StoredSettings.GetInt("Name", 7))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Level\": \"3\", \"Na")]
    [InlineData("[1]")]
    [InlineData("{\"Level\": \"3\", \"Other\": {}}")]
    public void ADamagedFileIsSetAsideAndTheDefaultsApply(string damaged)
    {
        // An earlier damaged file is kept, so the new one has to go to ".damaged2".
        File.WriteAllText(StorePath + ".damaged", "older");
        File.WriteAllText(StorePath, damaged);
        Device.RunEngine(_ =>
        {
            // Two of the broken files contain a Level of 3, but a damaged file is rejected whole
            // and the default applies.
            Assert.Equal(1, StoredSettings.GetInt("Level", 1));
            StoredSettings.SetInt("Level", 2);
        });
        Assert.Equal(("older", damaged), (File.ReadAllText(StorePath + ".damaged"), File.ReadAllText(StorePath + ".damaged2")));
        Device.RunEngine(_ => Assert.Equal(2, StoredSettings.GetInt("Level")));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        var path = StorePath;
        Device.RunEngine(game =>
        {
            StoredSettings.SetString("State", "old");
            StoredSettings.Flush();
            // A folder in the place of the temporary file makes the write fail. Once it is
            // removed, quitting tries again without another Set call.
            var obstacle = Directory.CreateDirectory(path + ".tmp");
            StoredSettings.SetString("State", "new");
            StoredSettings.Flush();
            Assert.Contains("old", File.ReadAllText(path));
            Assert.Contains("could not be written", Assert.Single(game.Log));
            obstacle.Delete();
        });
        Assert.Contains("new", File.ReadAllText(path));
    }
}
