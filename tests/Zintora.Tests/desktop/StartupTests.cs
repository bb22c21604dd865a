/*
 * Checks the decisions made at startup by calling them directly, without opening a window: which
 * settings win, where data is kept, which locale applies, how large the window is and when frames
 * start. Time and environment are handed in, so the results do not depend on the machine's clock
 * or variables.
 */
using Zintora.Desktop;

namespace Zintora.Tests;

public class StartupTests : DeviceTest
{
    [Fact]
    public void TheEnvironmentOverridesTheFileAndOptionsOverrideBoth()
    {
        File.WriteAllText(Path.Combine(Device.DataFolder, Settings.FileName), """{ "ServiceUrl": "file", "Retries": 3, "AppId": "file" }""");
        Dictionary<string, string> environment = new()
        {
            ["ZINTORA_APP_ID"] = "id",
            ["ZINTORA_SAVE_PASSWORD"] = "env",
            ["ZINTORA_SERVICE_URL"] = "env",
            ["ZINTORA_SERVICE_SECRET"] = "secret",
        };
        // Covers both ways to give a value. Only the first equals sign separates, since the
        // address contains another.
        var options = CommandLine.Parse(["--service-url=http://host/?a=b", "--data-dir", "my folder"]);

        var settings = Settings.Load(Device.DataFolder, environment.GetValueOrDefault, options.Overrides);
        Assert.Equal(
            ["AppId=id", "Retries=3", "SavePassword=env", "ServiceSecret=secret", "ServiceUrl=http://host/?a=b"],
            settings.Select(entry => $"{entry.Key}={entry.Value}").Order());
        Assert.Equal("my folder", options.DataDir);
    }

    [Fact]
    public void EachRealServiceHasADataFolderOfItsOwn()
    {
        // The addresses are chosen to collide or escape if turned into folder names carelessly: a
        // dot against a hyphen, a port, and a path that climbs upwards.
        string[] different = ["", "http://a.test", "https://a.test", "http://a.test:81", "http://a.test/../../x", "http://a-test", "http://[::1]"];
        var folders = different.Select(FolderFor).ToList();
        Assert.Distinct(folders);
        // GetFullPath resolves any climbing parts first, so a folder that left "services" would
        // show a different parent.
        Assert.All(folders[1..], folder => Assert.Equal(Path.Combine(folders[0], "services"), Path.GetDirectoryName(Path.GetFullPath(folder))));
        // "off" counts as no service, and letter case, the default port 80 and a final slash make
        // no difference.
        Assert.Equal((folders[0], folders[1]), (FolderFor("off"), FolderFor("HTTP://A.test:80/")));

        static string FolderFor(string url) =>
            DataFolder.DefaultFor(RealService.From(new Dictionary<string, string> { ["ServiceUrl"] = url, ["ServiceSecret"] = "secret" }));
    }

    /// <summary>
    /// LC_ALL goes before LANG unless it is null or empty. Encoding and modifier are dropped, and C
    /// becomes en-US.
    /// </summary>
    [Theory]
    [InlineData(null, "zh_TW.UTF-8", "zh-TW")]
    [InlineData("de_DE@euro", "zh_TW.UTF-8", "de-DE")]
    [InlineData("", "C.UTF-8", "en-US")]
    public void TheLocaleComesFromTheEnvironment(string? all, string lang, string tag) =>
        Assert.Equal(tag, UserLocale.Read(name => name == "LC_ALL" ? all : name == "LANG" ? lang : null));

    /// <summary>
    /// Every size is 9:16. A height of 760 or a width of 270 forces a smaller window, and scale 2
    /// doubles 540 by 960.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 540, 960)]
    [InlineData(1366, 760, 1, 405, 720)]
    [InlineData(3840, 2160, 2, 1080, 1920)]
    [InlineData(270, 2000, 1, 270, 480)]
    public void TheFirstWindowFitsTheScreen(int screenWidth, int screenHeight, float scale, int width, int height) =>
        Assert.Equal((width, height), GameWindow.FirstSize(new Vector2(screenWidth, screenHeight), scale));

    [Fact]
    public void FramesKeepTheirRateWhateverTheyCostAndDoNotRushAfterAStall()
    {
        var time = new ManualTime();
        var pacer = new FramePacer(time);
        List<double> starts = [];
        foreach (var cost in (int[])[5, 19, 25, 1, 500, 1, 1])
        {
            time.Now += pacer.TimeToNextFrame(50);
            starts.Add(time.Now.TotalMilliseconds);
            time.Now += TimeSpan.FromMilliseconds(cost);
        }
        // At 50 frames a second the starts lie 20 ms apart. The frame begun at 40 costs 25, so the
        // next starts late at 65, but the one after returns to the grid at 80. After the stall the
        // next starts at 580 and then 600, without making up the missed frames.
        Assert.Equal([0, 20, 40, 65, 80, 580, 600], starts);
    }

    private sealed class ManualTime : TimeProvider
    {
        public TimeSpan Now { get; set; }

        /// <summary>
        /// One timestamp unit equals one TimeSpan tick, so Now.Ticks needs no conversion.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
