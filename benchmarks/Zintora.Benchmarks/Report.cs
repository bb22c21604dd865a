/*
 * Turns the raw measurements into a table on the console, one line for each figure with its target
 * and a verdict. Ratio handles what the bare loop measures too and judges the quotient of the two,
 * while Plain takes a verdict that its caller has worked out. The samples are condensed by
 * Percentile, of which Median is a special case, so the lists behind them must not be empty.
 */
namespace Zintora.Benchmarks;

/// <summary>Prints each figure beside the bare loop's and its target.</summary>
internal static class Report
{
    private const string Columns = "{0,-40}{1,11}{2,11}{3,8}{4,10}  {5}";

    public static void Print(List<BareFigures> bare, List<double> starts, PlayFigures play, SessionFigures session)
    {
        // Pools the frames of all the runs, so 7 runs of 150 frames give one median over 1050
        // values.
        var bareFrames = bare.SelectMany(run => run.Frames).ToList();
        var bareFrame = Median(bareFrames);

        Console.WriteLine(Columns, "", "game", "bare loop", "ratio", "target", "");
        Ratio("start to a home that takes clicks", Median(starts), Median(bare.Select(run => run.FirstFrame)), "0 ms", 2.5);
        Ratio("whole frame in a bomb chain, median", Median(play.WholeFrames), bareFrame, "0.00 ms", 1.25);
        // The divisor is still the bare loop's median and not its 99th percentile, so a busy
        // machine raises this ratio instead of cancelling out.
        Ratio("  99th percentile", Percentile(play.WholeFrames, 0.99), bareFrame, "0.00 ms", 2.5);
        Ratio("the game's own share of it, median", Median(play.OwnShares), bareFrame, "0.00 ms", 0.1);
        foreach (var (place, bytes) in play.BytesPerRestingFrame)
            Plain($"allocated per frame at rest, {place}", $"{bytes:0.###} B", "0 B", bytes == 0);
        Ratio("peak memory", session.PeakMemory, Median(bare.Select(run => run.PeakMemory)), "0 MB", 1.6);
        Plain("click to its effect on screen, worst", $"{play.FramesToShowAClick.Max()} frame", "1 frame", play.FramesToShowAClick.Max() == 1);
        Plain("processor use while paused", $"{session.PausedPercentOfACore:0.0} %", "< 1 %", session.PausedPercentOfACore < 1);

        Console.WriteLine();
        Console.WriteLine($"{starts.Count} starts each (the game's: {starts.Min():0} to {starts.Max():0} ms), {play.WholeFrames.Count} frames of "
            + $"bomb chains, {play.FramesToShowAClick.Count} clicks.");
        Console.WriteLine($"The bare loop's own 99th percentile, which shows how busy the machine is: {Percentile(bareFrames, 0.99):0.00} ms.");
    }

    /// <summary>
    /// The target is the highest ratio allowed, itself included: 5 ms against 4 ms is 1.25 x and
    /// still meets 1.25.
    /// </summary>
    private static void Ratio(string measure, double game, double bare, string format, double target) => Console.WriteLine(
        Columns, measure, game.ToString(format), bare.ToString(format), $"{game / bare:0.00} x", $"{target} x", Verdict(game / bare <= target));

    private static void Plain(string measure, string game, string target, bool isMet) =>
        Console.WriteLine(Columns, measure, game, "", "", target, Verdict(isMet));

    private static string Verdict(bool isMet) => isMet ? "met" : "MISSED";

    private static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    private static double Percentile(IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        // Takes the nearest rank and never interpolates: the median of 7 values is number
        // ceil(3.5) = 4, at index 3, and that of 4 values is the lower middle one. An empty list
        // gives index -1 and throws, as would a fraction of 0.
        return sorted[(int)Math.Ceiling(sorted.Count * fraction) - 1];
    }
}
