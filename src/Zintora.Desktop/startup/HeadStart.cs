namespace Zintora.Desktop;

/// <summary>
/// Lets the game load while the graphics driver does: each takes a few hundred milliseconds. The driver needs the main
/// thread, so the game's first frames run unseen on another, which has ended before the main thread touches the engine.
/// </summary>
internal static class HeadStart
{
    public static T While<T>(Func<T> slowWork, Action startGame)
    {
        using var workDone = new ManualResetEventSlim();
        var firstFrames = new Thread(() =>
        {
            startGame();
            var pacer = new FramePacer(TimeProvider.System);
            while (!workDone.Wait(pacer.TimeToNextFrame(App.TargetFrameRate)))
            {
                App.RunFrame();
                FrameBuilder.Build();
            }
        });

        firstFrames.Start();
        try
        {
            return slowWork();
        }
        finally
        {
            workDone.Set();
            firstFrames.Join();
            Rng.Source = App.Host.Random;
        }
    }
}
