/*
 * Renders each level as one row of text, below a heading that warns against editing by hand. The
 * rows are formed only as the caller enumerates them.
 */
namespace Zintora.Calibrator;

/// <summary>Writes levels as the source of the level table.</summary>
public static class LevelTable
{
    public static IEnumerable<string> Lines(IEnumerable<LEVEL_DATA> levels) => levels.Select(Row)
        .Prepend("# Written by tools/Zintora.Calibrator. Change its designs.txt and run it again, rather than editing these rows.");

    /// <summary>
    /// NAME goes between the quotes unescaped, which suits the plain number that Calibration gives
    /// it.
    /// </summary>
    private static string Row(LEVEL_DATA level) =>
        $"row {{ ID: {level.ID} NAME: \"{level.NAME}\" CHAPTER_ID: {level.CHAPTER_ID} LEVEL: {level.LEVEL} REQUIRE: {level.REQUIRE} " +
        $"TABLE_SIZE: {List(level.TABLE_SIZE)} STEP_LIMIT: {level.STEP_LIMIT} MAX_NUMBER: {level.MAX_NUMBER} " +
        $"MISSION_NUM: {List(level.MISSION_NUM)} MISSION_NUM_COUNT: {List(level.MISSION_NUM_COUNT)} " +
        $"SCORE: {level.SCORE} SCORE_STAR: {List(level.SCORE_STAR)} AVAILABLE_NUM: {List(level.AVAILABLE_NUM)} " +
        $"AVAILABLE_PROPERTIES: {List(level.AVAILABLE_PROPERTIES)} WIN_REWARD: {level.WIN_REWARD} }}";

    /// <summary>
    /// The values 2 and 4 give "[2, 4]", and an empty array gives "[]".
    /// </summary>
    private static string List<T>(T[] values) => $"[{string.Join(", ", values)}]";
}
