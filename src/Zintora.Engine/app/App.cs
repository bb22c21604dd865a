using System.Collections.Concurrent;

namespace Zintora.Engine;

/// <summary>The running application: what the host drives, and what the game asks about its surroundings.</summary>
public static class App
{
    private static readonly ConcurrentQueue<Action> posted = [];
    private static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Frames per second that the host paces to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host not to let the screen sleep.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    public static void Start(Host newHost)
    {
        host = newHost;
        Clock.Start(newHost.Time);
        Rng.Source = newHost.Random;
        StoredSettings.Load(newHost.DataFolder);
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs the logic of one frame. The host then takes the picture from <see cref="FrameBuilder"/>.</summary>
    public static void RunFrame()
    {
        Clock.BeginFrame();
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            EngineLog.Guard(action);
        Stage.Advance();
        Lifecycle.StartNewcomers();

        while (Clock.TakePhysicsStep())
        {
            Lifecycle.CallRunning(EntryPoint.PhysicsStep);
            Physics.Step();
        }

        Input.BeginFrame();
        Touchscreen.BeginFrame();
        Lifecycle.CallRunning(EntryPoint.Frame);
        ScheduledCalls.RunDue();
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        AnimationPlayer.AdvanceAll();
        Lifecycle.CallRunning(EntryPoint.LateFrame);
        Routine.ResumeAll(atEndOfFrame: true);
        Lifecycle.EndFrame();
        Mixer.Advance(Host.Sound);
    }

    /// <summary>Sends the application to the background or brings it back. The host runs no frames in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
        {
            Input.Cancel();
            Touchscreen.Cancel();
            Lifecycle.Broadcast(EntryPoint.Focus, false);
            Lifecycle.Broadcast(EntryPoint.Pause, true);
            StoredSettings.Flush();
        }
        else
        {
            Clock.SkipToNow();
            Lifecycle.Broadcast(EntryPoint.Pause, false);
            Lifecycle.Broadcast(EntryPoint.Focus, true);
        }
    }

    /// <summary>The quit step: tells every component, destroys everything, writes the stored settings and frees the assets.</summary>
    public static void Shutdown()
    {
        Lifecycle.Broadcast(EntryPoint.Quit);
        Stage.CloseAll();
        StoredSettings.Flush();
        BuiltInAssets.UnloadAll();
        GlyphPage.Texture.Unload();
    }
}
