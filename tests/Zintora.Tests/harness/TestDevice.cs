using Zintora.Desktop;
using Zintora.StandIns;

namespace Zintora.Tests;

/// <summary>
/// A machine without a window: a temporary data folder, a stepped clock and a seed. Each run is one start of the
/// program, with fresh statics, and ends with the quit step; the folder and the clock carry over to the next run.
/// </summary>
public sealed class TestDevice : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zintora-test-").FullName;

    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Content");

    public int Seed { get; set; } = 1;

    public string Locale { get; set; } = "en-US";

    /// <summary>The wall time. Set it between runs to come back another day.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 4, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The shipped settings, without the environment. Change them before a run.</summary>
    public Dictionary<string, string> Settings { get; } = Desktop.Settings.ReadFile(AppContext.BaseDirectory);

    /// <summary>Swaps parts of the host, such as the Java side or the sound output, for the test's own.</summary>
    public Func<Host, Host>? Customise { get; set; }

    /// <summary>Starts the whole game and hands it over before its first frame.</summary>
    public void Run(Action<GameDriver> journey) => RunEngine(game =>
    {
        GameDriver.HearPlainLog();
        SceneCatalog.StartGame();
        journey(game);
    });

    /// <summary>Starts the engine alone, with the game's content but no scene.</summary>
    public void RunEngine(Action<GameDriver> body) => Isolation.Run(() =>
    {
        using var glyphs = new SkiaGlyphs(ContentFolder);
        var host = new Host
        {
            Time = new SteppedTime(this),
            Random = new Random(Seed),
            DataFolder = DataFolder,
            ContentFolder = ContentFolder,
            Locale = Locale,
            Settings = Settings,
            EncodeJpeg = SkiaJpeg.Encode,
            Glyphs = glyphs,
            Java = new StandInPhone(),
            Http = new SocketsHttpHandler { UseProxy = false },
        }.WithCashBackService();
        var game = new GameDriver(this);
        App.Start(Customise?.Invoke(host) ?? host);
        Display.Resize(540, 960);
        body(game);
        App.Shutdown();
        game.ThrowOnSwallowedException();
    });

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private sealed class SteppedTime(TestDevice device) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override TimeZoneInfo LocalTimeZone => device.TimeZone;

        public override long GetTimestamp() => device.Now.UtcTicks;

        public override DateTimeOffset GetUtcNow() => device.Now;
    }
}

/// <summary>The base of test classes whose tests each need a device of their own.</summary>
public abstract class DeviceTest : IDisposable
{
    protected TestDevice Device { get; } = new();

    public void Dispose()
    {
        Device.Dispose();
        GC.SuppressFinalize(this);
    }
}
