using System.Diagnostics;
using Xunit.Sdk;

namespace Zintora.Tests;

/// <summary>A test that runs the real program, with tools that only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux and Xvfb.";
}

/// <summary>A program that a test has started. It sees none of the developer's environment, and does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a test that has already failed waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="command">Any number of NAME=value, then the program and its arguments.</param>
    public ChildProcess(params string[] command)
    {
        // A test run in the background ignores some signals, and its children would inherit that.
        string[] arguments = ["--ignore-environment", "--default-signal", $"PATH={Environment.GetEnvironmentVariable("PATH")}", .. command];
        process = Process.Start(new ProcessStartInfo("env", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public StreamReader Output => process.StandardOutput;

    /// <summary>Runs a program to its end.</summary>
    public static (int ExitCode, string Output, string Errors) Run(params string[] command)
    {
        using var child = new ChildProcess(command);
        return child.Finish();
    }

    /// <summary>Waits for something that this program should bring about, and fails at once when it ends instead.</summary>
    public void Until(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                throw new XunitException($"The program ended with {process.ExitCode} before {what}: {errors.Result}");
            if (watch.Elapsed > Patience)
                throw new XunitException($"Still waiting for {what}.");
        }
    }

    public void Signal(string name) => Run("sh", "-c", $"kill -s {name} {Id}");

    public (int ExitCode, string Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The program does not end.");
        return (process.ExitCode, Output.ReadToEnd(), errors.Result);
    }

    public void Dispose()
    {
        // Asked politely, an X server takes its socket with it.
        if (!process.HasExited)
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill();
        process.Dispose();
    }
}
