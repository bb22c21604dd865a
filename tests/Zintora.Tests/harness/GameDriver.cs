using System.Runtime.CompilerServices;
using Xunit.Sdk;

namespace Zintora.Tests;

/// <summary>Steps a running game and watches its log. <c>GameDriver.Player.cs</c> adds the player's eyes and hands.</summary>
public sealed partial class GameDriver
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    private readonly TestDevice device;
    private readonly List<string> tolerated = [];
    private readonly List<string> swallowed = [];

    internal GameDriver(TestDevice device)
    {
        this.device = device;
        EngineLog.Written += (message, stack, kind) =>
        {
            Log.Add(message);

            // The game's own guards log what they catch as ordinary lines.
            var isException = kind == LogKind.Exception || message.Contains("Exception", StringComparison.Ordinal);
            if (isException && !tolerated.Exists(message.Contains))
                swallowed.Add($"{message}\n{stack}");
        };
    }

    /// <summary>Every message of the engine's log so far.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Keeps exceptions whose message holds this text from failing the test.</summary>
    public void ExpectException(string fragment) => tolerated.Add(fragment);

    /// <summary>Switches the logger's plain level on. The state switch logs what it catches there, and a test must not miss that.</summary>
    public static void HearPlainLog() => Debugger.logSwitch = true;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            device.Now += FrameTime;
            App.RunFrame();
            FrameBuilder.Build();
            ThrowOnSwallowedException();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * 60));

    /// <summary>Runs frames until a condition holds, and fails when it doesn't within that much game time.</summary>
    public void Until(Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Eventually(condition, seconds))
            throw new XunitException($"Still waiting after {seconds} s for {what}\nOn screen: {string.Join(" | ", VisibleTexts)}");
    }

    /// <summary>Waits for a component on an active object.</summary>
    public T Find<T>() where T : class
    {
        Until(() => Stage.Find<T>() != null, what: typeof(T).Name);
        return Stage.Find<T>()!;
    }

    /// <summary>Sends the game to the background for a while and brings it back.</summary>
    public void Pause(TimeSpan away)
    {
        App.SetPaused(true);
        device.Now += away;
        App.SetPaused(false);
        Frames();
    }

    internal void ThrowOnSwallowedException()
    {
        if (swallowed.Count > 0)
            throw new XunitException($"The game swallowed an exception: {swallowed[0]}");
    }

    private bool Eventually(Func<bool> condition, double seconds)
    {
        for (var left = seconds * 60; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }
}
