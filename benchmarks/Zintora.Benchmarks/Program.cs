using System.Text.Json;

namespace Zintora.Benchmarks;

/// <summary>Runs the whole comparison or, started again by itself, one of the two loops that time their own frames.</summary>
internal static class Program
{
    public const string FiguresPrefix = "Figures: ";

    private const int Starts = 7;

    private static void Main(string[] arguments)
    {
        switch (arguments)
        {
            case [nameof(BareLoop)]:
                Console.WriteLine(FiguresPrefix + string.Join(' ', BareLoop.Run()));
                Console.ReadLine();
                break;
            case [nameof(TimedPlay), var screenFile, var dataFolder]:
                Console.WriteLine(FiguresPrefix + JsonSerializer.Serialize(TimedPlay.Run(screenFile, dataFolder)));
                break;
            default:
                Compare();
                break;
        }
    }

    private static void Compare()
    {
        using var server = new XServer();
        using var screen = new Screen(server.ScreenFile, server.Display);
        var data = Path.Combine(server.Folder, "data");

        // This play also leaves the saved game of a player who has reached the largest board, which every start below loads.
        Console.Error.WriteLine("Playing...");
        PlayFigures play;
        using (var host = Subject.StartLoop(server, nameof(TimedPlay), server.ScreenFile, data))
        {
            play = JsonSerializer.Deserialize<PlayFigures>(host.ReadFigures())!;
            host.WaitForExit();
        }

        // In turns, so that whatever else the machine does falls on both alike.
        Console.Error.WriteLine("Starting the bare loop and the game in turns...");
        var game = new PublishedGame(server, screen, data, play.Route);
        List<BareFigures> bare = [];
        List<double> starts = [];
        for (var i = 0; i < Starts; i++)
        {
            bare.Add(BareLoop.Measure(server, screen));
            starts.Add(game.MeasureStart());
        }

        Console.Error.WriteLine("Playing and pausing the published game...");
        Report.Print(bare, starts, play, game.MeasureSession());
    }
}
