/*
 * Starts the real program with bad options, settings or folders and expects it to refuse.
 * AssertRefused holds the common rules: exit code 1, one line of errors that names the reason, no
 * other output, no home folder created and no trace of the word hunter2, which the tests plant
 * where a secret could be quoted.
 */
using Zintora.Desktop;

namespace Zintora.Tests;

/// <summary>The real program under conditions in which it must not start.</summary>
public class RefusalTests : DeviceTest
{
    /// <summary>
    /// The tests only pass this path on and never create it, so if it exists afterwards, the
    /// program made it.
    /// </summary>
    private string Home => Path.Combine(Device.DataFolder, "home");

    [LinuxFact]
    public void BadOptionsAndAMissingDisplayAreRefusedInOneLine()
    {
        // ChildProcess clears the environment, so DISPLAY is unset here, while the next case names
        // a display that cannot be reached.
        AssertRefused("no display", VirtualDesktop.Game());
        AssertRefused("no display", ["DISPLAY=:59999", .. VirtualDesktop.Game()]);
        AssertRefused("Unknown option --secret.", [.. VirtualDesktop.Game(), "--secret=hunter2"]);
        // An option that follows is not taken as the value, so this must not print the help.
        AssertRefused("--data-dir needs a value", [.. VirtualDesktop.Game(), "--data-dir", "--help"]);
        AssertRefused("ZINTORA_SERVICE_SECRET", [.. VirtualDesktop.Game(), "--service-url", "http://127.0.0.1:1"]);
        // The secret is supplied so that only the address is at fault.
        AssertRefused("must start with http", ["ZINTORA_SERVICE_SECRET=hunter2", .. VirtualDesktop.Game(), "--service-url", "/etc/passwd"]);
    }

    [LinuxFact]
    public void HelpAndVersionNeedNoDisplay()
    {
        foreach (var (option, answer) in new[] { ("--version", @"^Zintora \d+\.\d+\.\d+\n$"), ("--help", "--data-dir DIR") })
        {
            var (exitCode, output, errors) = ChildProcess.Run([.. VirtualDesktop.Game(), option]);
            Assert.Equal((0, ""), (exitCode, errors));
            Assert.Matches(answer, output);
        }
    }

    [LinuxFact]
    public void AMalformedSettingsFileIsRefusedWithoutBeingQuoted()
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "Zintora*"))
            File.Copy(file, Path.Combine(Device.DataFolder, Path.GetFileName(file)));
        AssertRefused("cannot be read", VirtualDesktop.Game(Device.DataFolder));

        // Broken syntax, a list in place of an object, and a value of the wrong type.
        foreach (var malformed in (string[])["{\n\"SavePassword\": hunter2 }", "[]", "{ \"ServiceUrl\": [\"hunter2\"] }"])
        {
            File.WriteAllText(Path.Combine(Device.DataFolder, Settings.FileName), malformed);
            AssertRefused(Settings.FileName, VirtualDesktop.Game(Device.DataFolder));
        }
    }

    [LinuxFact]
    public void ADataFolderThatIsHeldOrCannotBeWrittenIsRefused()
    {
        // The offscreen driver needs no display, so the folder is the only reason left to refuse.
        string[] game = ["SDL_VIDEO_DRIVER=offscreen", .. VirtualDesktop.Game(), "--data-dir"];
        // The claim must last until the child has ended, hence the using around the assertion.
        using (DataFolder.Claim(Device.DataFolder))
            AssertRefused("already running", [.. game, Device.DataFolder]);

        // Permissions would not stop root.
        AssertRefused("cannot be written", [.. game, "/proc"]);
        // A file cannot contain a folder, which holds for root as well. Single also demands that
        // exactly one file is present by now.
        AssertRefused("cannot be written", [.. game, Path.Combine(Assert.Single(Directory.GetFiles(Device.DataFolder)), "below-a-file")]);
    }

    private void AssertRefused(string reason, string[] command)
    {
        var (exitCode, output, errors) = ChildProcess.Run([$"HOME={Home}", .. command]);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.DoesNotContain("hunter2", errors);
        Assert.Equal((1, "", false), (exitCode, output, Path.Exists(Home)));
    }
}
