/*
 * Lets the panel and the random player play each level through Tally, then prints a line per level
 * and a line per chapter. The tallies of a level stand in the order of the players, so one index
 * means the same player in every row.
 */
namespace Zintora.Calibrator;

/// <summary>Prints how every player fares on every level and chapter.</summary>
public static class Report
{
    public static void Print(IReadOnlyList<LEVEL_DATA> levels, int games, int seed)
    {
        Player[] players = [.. Player.Panel, Player.Random];
        // The list holds the finished tallies, so going through it twice below plays no game
        // again.
        var results = levels.AsParallel().AsOrdered()
            .Select(level => (Level: level, Tallies: Array.ConvertAll(players, player => Tally.Measure(player, level, games, seed))))
            .ToList();

        Console.WriteLine("Per cent of games won, then per cent of wins with a star and with three.");
        Console.WriteLine(Line("", players.Select(player => player.Name)));
        foreach (var (level, tallies) in results)
        {
            var missions = string.Join(" ", level.MISSION_NUM_COUNT.Zip(level.MISSION_NUM, (count, number) => $"{count}x{number}"));
            Console.WriteLine($"{Line($"level {level.LEVEL}", tallies.Select(Cell))}    {missions} in {level.STEP_LIMIT}");
        }
        // Adds up the counts rather than averaging percentages, so a level with more wins weighs
        // more in the star shares.
        foreach (var chapter in results.GroupBy(result => result.Level.CHAPTER_ID, result => result.Tallies))
            Console.WriteLine(Line($"chapter {chapter.Key}", players.Select((_, i) => Cell(Tally.Sum(chapter.Select(tallies => tallies[i]))))));
    }

    /// <summary>
    /// Without wins the shares would be 0 / 0, so dashes of the same width stand in.
    /// </summary>
    private static string Cell(Tally tally) => tally.Wins == 0
        ? "  0   -   -"
        : $"{100 * tally.WinRate,3:0} {100 * tally.StarShare,3:0} {100 * tally.ThreeStarShare,3:0}";

    private static string Line(string title, IEnumerable<string> cells) => $"{title,-9}{string.Concat(cells.Select(cell => $"{cell,14}"))}";
}
