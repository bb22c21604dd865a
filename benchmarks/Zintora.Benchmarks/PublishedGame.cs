namespace Zintora.Benchmarks;

/// <summary>Measures the published program from outside, by its pixels and with real clicks.</summary>
internal sealed class PublishedGame(XServer server, Screen screen, string dataFolder, List<Landmark> route)
{
    private const int Taps = 30;

    private static readonly TimeSpan TimeToAnswer = TimeSpan.FromMilliseconds(300), Pause = TimeSpan.FromSeconds(4);

    /// <returns>The age of the process at the first click on the home that it took.</returns>
    public double MeasureStart()
    {
        using var game = Subject.StartGame(server, dataFolder);
        return Press(route[0], game);
    }

    /// <summary>Goes to the largest board, taps about on it and then leaves the game in the background.</summary>
    public SessionFigures MeasureSession()
    {
        using var game = Subject.StartGame(server, dataFolder);
        foreach (var mark in route[..^1])
            Press(mark, game);
        screen.WaitFor(route[^1]);

        var random = new Random(1);
        for (var i = 0; i < Taps; i++)
        {
            screen.Click(random.Next(Screen.Width / 4, Screen.Width * 3 / 4), random.Next(Screen.Height * 2 / 5, Screen.Height * 3 / 4));
            Thread.Sleep(150);
        }

        screen.TakeFocusAway();
        Thread.Sleep(1000);
        var before = game.ProcessorTime;
        Thread.Sleep(Pause);
        return new SessionFigures(game.PeakMemory, (game.ProcessorTime - before) / Pause * 100);
    }

    private double Press(Landmark mark, Subject game)
    {
        screen.WaitFor(mark);
        for (var tries = 0; tries < 20; tries++)
        {
            var clickedAt = game.Age;
            screen.Click(mark.X, mark.Y);
            if (Screen.Within(TimeToAnswer, () => !screen.Shows(mark)))
                return clickedAt;
        }
        throw new TimeoutException($"The game does not answer a click on {mark.X}, {mark.Y}.");
    }
}
