/*
 * Starts the desktop game and turns a refused start into one line of error and exit code 1. Main
 * parses the command line and either prints the answer it asks for or calls Play with the normal
 * loop. Play loads the settings, opens the devices, starts the engine and then calls the delegate
 * it was given, which lets another caller step the loop in its own way. Everything is released
 * when that delegate returns or throws.
 */
using Zintora.Game.Scenes;
using Zintora.StandIns;

namespace Zintora.Desktop;

/// <summary>Checks everything that can refuse a start, then hands the machine to the engine and runs the game.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var commandLine = CommandLine.Parse(arguments);
            if (commandLine.Answer != null)
                Console.WriteLine(commandLine.Answer);
            else
                Play(commandLine, loop => loop.Run());
            return 0;
        }
        catch (StartupException refusal)
        {
            // Line breaks in the message become spaces, so a refusal stays on one line. Other
            // exceptions are not caught here.
            Console.Error.WriteLine($"zintora: {refusal.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <summary>
    /// The MainLoop is only good while the delegate runs, since the engine, the renderer and the
    /// window are torn down straight after it.
    /// </summary>
    internal static void Play(CommandLine commandLine, Action<MainLoop> run)
    {
        var settings = Settings.Load(AppContext.BaseDirectory, Environment.GetEnvironmentVariable, commandLine.Overrides);
        var service = RealService.From(settings);
        var content = Path.Combine(AppContext.BaseDirectory, "Content");
        if (!Directory.Exists(content))
            throw new StartupException($"The game's content is missing from {content}.");

        Libc.KeepFreedMemory();
        using var signals = new QuitSignals();
        using var sdl = new SdlSession();
        using var data = DataFolder.Claim(commandLine.DataDir ?? DataFolder.DefaultFor(service));
        using var window = new GameWindow(Path.Combine(content, "Icon.png"));
        using var sound = SoundOutput.Find();
        using var glyphs = new SkiaGlyphs(content);

        var host = new Host
        {
            Time = new WakefulTime(),
            Random = new Random(),
            DataFolder = data.Path,
            ContentFolder = content,
            Locale = UserLocale.Read(Environment.GetEnvironmentVariable),
            Settings = settings,
            EncodeJpeg = SkiaJpeg.Encode,
            Glyphs = glyphs,
            Java = new StandInPhone(),
            Http = new SocketsHttpHandler(),
            Sound = sound,
            ReadClipboard = GameWindow.ReadClipboard,
        };
        // Read before the two tasks below, so that starting the engine needs just these numbers
        // and not the window that the renderer is being built on. The display gets its size before
        // the first scene starts.
        var (width, height) = window.PixelSize;
        using var renderer = HeadStart.While(() => new Renderer(window), () =>
        {
            App.Start(host.WithCashBackService());
            Display.Resize(width, height);
            SceneCatalog.StartGame();
        });
        // The engine shuts down even if the loop throws, and before the usings above release the
        // renderer, glyphs, sound, window, data folder and SDL, in that order.
        try
        {
            run(new MainLoop(window, renderer, sound, signals));
        }
        finally
        {
            App.Shutdown();
        }
    }
}
