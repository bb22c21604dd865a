using System.Buffers.Binary;
using System.Globalization;
using SkiaSharp;

namespace Zintora.Tests;

/// <summary>An X server and a window manager of the test's own, with a mouse, a keyboard and a view of the screen.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintora-desktop-");
    private readonly ChildProcess server, windowManager;

    public VirtualDesktop()
    {
        server = new ChildProcess(
            "Xvfb", "-displayfd", "1", "-screen", "0", "1280x1100x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset", "-nocursor");
        Display = $"DISPLAY=:{server.Output.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {server.Finish().Errors}")}";
        var ready = Path.Combine(folder.FullName, "ready");
        windowManager = new ChildProcess(Display, $"HOME={folder}", "openbox", "--startup", $"touch {ready}");
        windowManager.Until(() => File.Exists(ready), "the window manager");
    }

    /// <summary>The environment entry that leads a program here.</summary>
    public string Display { get; }

    /// <summary>The start of a command that runs the game.</summary>
    public static string[] Game(string? folder = null) =>
        [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", Path.Combine(folder ?? AppContext.BaseDirectory, "Zintora.dll")];

    /// <summary>Runs a tool whose arguments hold no spaces, and returns what it printed.</summary>
    public string Run(string command) => ChildProcess.Run([Display, .. command.Split(' ')]).Output.Trim();

    /// <summary>Waits for the game's window and returns its id.</summary>
    public string WindowOf(ChildProcess game)
    {
        game.Until(() => Run("xdotool getactivewindow getwindowname") == "Zintora", "the window");
        return Run("xdotool getactivewindow");
    }

    /// <summary>The pixels of the screen where a window is.</summary>
    public SKBitmap Photograph(string window)
    {
        var report = Run($"xwininfo -id {window}").Split('\n')
            .Select(line => line.Split(':', StringSplitOptions.TrimEntries)).ToLookup(pair => pair[0], pair => pair[^1]);
        var area = SKRectI.Create(Reported("Absolute upper-left X"), Reported("Absolute upper-left Y"), Reported("Width"), Reported("Height"));

        // The server keeps its screen in an XWD file: a header of big-endian numbers, a colour map, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerSize, width, height, colours) = (Header(0), Header(4), Header(5), Header(19));
        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var screen = SKImage.FromPixelCopy(layout, dump.AsSpan(headerSize + colours * 12));
        var photograph = new SKBitmap(layout.WithSize(area.Size));
        screen.ReadPixels(photograph.PeekPixels(), area.Left, area.Top);
        return photograph;

        int Reported(string name) => int.Parse(report[name].Single(), CultureInfo.InvariantCulture);

        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        windowManager.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
