/*
 * Starts Xvfb for the benchmark and owns the folder that holds its screen file and the game's
 * data. Once the constructor returns, the server takes connections, and disposing it ends the
 * server and deletes the folder.
 */
namespace Zintora.Benchmarks;

/// <summary>An X server of the benchmark's own, just large enough for the game's window, and a temporary folder.</summary>
internal sealed class XServer : IDisposable
{
    private readonly Process process;

    public XServer()
    {
        // With -displayfd 1 the server picks a free display number and writes it to its standard
        // output. The screen is 540 by 1000, the window plus Top above and below.
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Screen.Width}x{Screen.Height + 2 * Screen.Top}x24", "-fbdir", Folder];
        process = Process.Start(new ProcessStartInfo("Xvfb", [.. options, "-nolisten", "tcp", "-noreset", "-nocursor"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The number arrives only when the server is ready, so this line is also the wait for it.
        // No line means that it has ended.
        Display = ":" + (process.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {process.StandardError.ReadToEnd()}"));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zintora-bench-").FullName;

    public string Display { get; }

    public string ScreenFile => Path.Combine(Folder, "Xvfb_screen0");

    public void Dispose()
    {
        // The server must be gone before the folder is deleted, as it keeps its screen file there.
        process.Kill();
        process.WaitForExit();
        Directory.Delete(Folder, recursive: true);
    }
}
