/*
 * Reads level designs from a text file, one to a line, leaving out blank lines and whatever
 * follows a "#".
 */
namespace Zintora.Calibrator;

/// <summary>What a designer decides about a level. The calibration works out the rest.</summary>
public sealed record LevelDesign(int Number, int Rows, int Columns, int[] Dealt, int[] Missions, int Moves, double WinRate)
{
    public static List<LevelDesign> ReadAll(string path) =>
        [.. File.ReadLines(path).Select(line => line.Split('#')[0].Trim()).Where(line => line != "").Select(Parse)];

    /// <summary>
    /// "3 | 7x6 | 2 4 | 16 32 | 20 | 60" gives 7 rows, 6 columns and a win rate of 0.6. The
    /// patterns reject a wrong number of cells or of single values.
    /// </summary>
    private static LevelDesign Parse(string line) =>
        line.Split('|').Select(Numbers).ToArray() is [[var number], [var rows, var columns], var dealt, var missions, [var moves], [var percent]]
            ? new LevelDesign(number, rows, columns, dealt, missions, moves, percent / 100.0)
            : throw new InvalidDataException($"Not a level design: {line}");

    private static int[] Numbers(string cell) => [.. cell.Split([' ', 'x'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
}
