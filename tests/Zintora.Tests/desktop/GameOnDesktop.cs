using System.Runtime.InteropServices;
using SkiaSharp;
using Xunit.Sdk;

namespace Zintora.Tests;

/// <summary>The real program in a real window, with its sound recorded to a file.</summary>
internal sealed class GameOnDesktop : IDisposable
{
    // Things that sway or twinkle make up less of a picture than this.
    private const double Tolerance = 0.015;

    private readonly VirtualDesktop desktop;
    private readonly string recording;

    public GameOnDesktop(VirtualDesktop desktop, string dataFolder, params string[] environment)
    {
        this.desktop = desktop;
        recording = Path.Combine(dataFolder, "sound.raw");
        string[] sound = ["SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}", "SDL_AUDIO_FORMAT=F32"];
        Process = new ChildProcess([desktop.Display, .. sound, .. environment, .. VirtualDesktop.Game(), "--data-dir", dataFolder]);
        Window = desktop.WindowOf(Process);
    }

    public ChildProcess Process { get; }

    public string Window { get; }

    /// <summary>The samples that have gone to the sound device since it was last opened.</summary>
    public float[] Sound => File.Exists(recording) ? MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray() : [];

    public bool HoldsSoundDevice => ChildProcess.Run("ls", "-l", $"/proc/{Process.Id}/fd").Output.Contains(recording);

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(Vector2 pixel) => UseMouse(pixel, "mousedown 1 mouseup 1");

    public void WheelDown(Vector2 pixel, int notches) => UseMouse(pixel, $"click --repeat {notches} 5");

    /// <summary>Waits until the window shows a picture, wherever that is not transparent.</summary>
    public void WaitFor(SKBitmap picture, string name)
    {
        var expected = picture.Pixels;
        var difference = 1.0;
        try
        {
            Process.Until(() => (difference = DifferenceFrom(expected)) < Tolerance, name);
        }
        catch (XunitException failure)
        {
            throw new XunitException($"{failure.Message} {difference:P1} of the window differs from the expected picture.");
        }
    }

    public void AssertEndsWell()
    {
        var (exitCode, _, errors) = Process.Finish();
        Assert.True(exitCode == 0, $"Exit code {exitCode}: {errors}");
    }

    public void Dispose() => Process.Dispose();

    private void UseMouse(Vector2 pixel, string action) =>
        desktop.Run($"xdotool mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y} {action}");

    private double DifferenceFrom(SKColor[] expected)
    {
        using var photograph = desktop.Photograph(Window);
        var actual = photograph.Pixels;
        return actual.Length != expected.Length ? 1 : expected.Zip(actual, Differs).Count(differs => differs) / (double)expected.Length;

        static bool Differs(SKColor a, SKColor b) => a.Alpha > 0 && Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;
    }
}
