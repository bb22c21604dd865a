/*
 * Tests which messages reach the debug log file, when the console opens and what the history
 * keeps. Debugger.Start opens the log and ShutDown closes it, and messages sent through EngineLog
 * arrive in between. Each RunEngine call is a separate run on the same device, so the file
 * outlasts the first one.
 */
using System.Text;

namespace Zintora.Tests;

public class LoggerTests : DeviceTest
{
    private string LogFile => Path.Combine(Device.DataFolder, "Debug.log");

    [Fact]
    public void EachRunWritesItsOwnDebugLinesAndErrors()
    {
        Device.RunEngine(_ =>
        {
            // This line must be gone after the second run, which starts the file afresh.
            Debugger.LogDebug("last run");
            Debugger.ShutDown();
        });
        Device.RunEngine(_ =>
        {
            Debugger.Start();
            Debugger.Log("quiet");
            Debugger.LogWarning("quiet");
            Debugger.LogDebug("{0} tiles", 3);
            EngineLog.Write("java failed", "its stack", LogKind.Error);
            Assert.False(ConsoleMgr.IsOpen);
            // The capital J makes the difference: "java failed" left the console closed, and "Java
            // failed" opens it.
            EngineLog.Write("Java failed", "", LogKind.Error);
            Assert.True(ConsoleMgr.IsOpen);
            Debugger.ShutDown();
            Debugger.LogCallBack("too late", "", LogKind.Log);
        });

        // Plain logs and warnings are absent, and so is the line sent after ShutDown. An error
        // takes two lines, message and stack, so the empty stack leaves an empty line.
        Assert.Equal(["[04:00:00.000]: 3 tiles", "java failed", "its stack", "Java failed", ""], File.ReadAllLines(LogFile));
        Assert.Equal(Encoding.UTF8.GetPreamble(), File.ReadAllBytes(LogFile)[..3]);
    }

    [Fact]
    public void WithoutItsFileTheLoggerStillKeepsTheLastSixteenLines()
    {
        // A directory with the log's name makes it impossible to open the file.
        Directory.CreateDirectory(LogFile);
        Device.RunEngine(_ =>
        {
            Debugger.Start();
            for (var line = 1; line <= 17; line++)
                EngineLog.Info($"{line}");

            var history = new StringBuilder();
            Debugger.GetHistory(history);
            Assert.Equal(string.Concat(Enumerable.Range(2, 16).Select(line => line + Environment.NewLine)), history.ToString());
        });
    }
}
