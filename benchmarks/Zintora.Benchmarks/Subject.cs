/*
 * Starts a .NET program on the benchmark's display and measures it from outside. StartGame is for
 * the published game, whose output is thrown away, and StartLoop for this program's own loops,
 * whose output ReadFigures searches for one marked line. Disposing a subject kills it if it still
 * runs.
 */
namespace Zintora.Benchmarks;

/// <summary>A process under measurement. All run with the game's runtime settings, and with a sound device that plays nothing.</summary>
internal sealed class Subject : IDisposable
{
    /// <summary>
    /// Set before the constructor's body runs, so Age includes launching the process and its
    /// runtime.
    /// </summary>
    private readonly long startedAt = Stopwatch.GetTimestamp();
    private readonly Process process;

    private Subject(XServer server, string program, string[] arguments)
    {
        string[] command = ["exec", "--runtimeconfig", Beside("Zintora.runtimeconfig.json"), Beside(program), .. arguments];
        process = Process.Start(new ProcessStartInfo("dotnet", command)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = server.Display, ["WAYLAND_DISPLAY"] = "", ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "C" },
        })!;

        static string Beside(string file) => Path.Combine(AppContext.BaseDirectory, file);
    }

    public double Age => Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;

    public double PeakMemory => Current.PeakWorkingSet64 / 1e6;

    public TimeSpan ProcessorTime => Current.TotalProcessorTime;

    /// <summary>
    /// Process caches its figures, so without the Refresh a second look at the processor time would
    /// return the first one's value.
    /// </summary>
    private Process Current
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public static Subject StartGame(XServer server, string dataFolder)
    {
        var game = new Subject(server, "Zintora.dll", ["--data-dir", dataFolder]);
        // Keeps emptying the pipe, or the game would block once its log had filled it. ReadFigures
        // cannot be used on such a subject, as Process does not allow both ways of reading one
        // stream.
        game.process.BeginOutputReadLine();
        return game;
    }

    public static Subject StartLoop(XServer server, params string[] arguments) => new(server, "Zintora.Benchmarks.dll", arguments);

    /// <summary>The line of figures, which a loop prints after whatever the game has logged.</summary>
    public string ReadFigures()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Program.FiguresPrefix, StringComparison.Ordinal))
                return line[Program.FiguresPrefix.Length..];
        }
        throw new InvalidOperationException("The loop ended without its figures.");
    }

    public void WaitForExit() => process.WaitForExit();

    public void Dispose()
    {
        // Waits for the end, so that the next subject does not overlap with this one.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
