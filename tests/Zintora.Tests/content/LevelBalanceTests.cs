/*
 * Simulates players on the level table and holds their results within fixed bands, then checks
 * that the simulation agrees with the real scene. The first test sums Tally results over many
 * games; the second makes the same move in a LevelTrial and in the running game and compares score
 * and goals after each tap.
 */
using Zintora.Calibrator;

namespace Zintora.Tests;

/// <summary>Notices when the rules and the level table drift apart. The cure is to run tools/Zintora.Calibrator again.</summary>
public class LevelBalanceTests : DeviceTest
{
    [Fact]
    public void The_first_levels_are_easy_and_the_last_chapter_takes_thought() => Device.RunEngine(_ =>
    {
        // Every call uses the same seed, and each level adds the same number of games to the sum.
        static Tally Measure(Player player, IEnumerable<LEVEL_DATA> levels, int games) =>
            Tally.Sum(levels.Select(level => Tally.Measure(player, level, games, seed: 7)));

        var player = Player.Panel.Single(member => member.Name == "sweeper");
        var lastChapter = DICT_LEVEL.Para.Values.Where(level => level.CHAPTER_ID == 3).ToList();
        var thoughtful = Measure(player, lastChapter, 10);

        Assert.InRange(Measure(player, DICT_LEVEL.Para.Values.Take(5), 20).WinRate, 0.9, 1);
        Assert.InRange(thoughtful.WinRate, 0.45, 0.65);
        Assert.InRange(thoughtful.StarShare, 0.98, 1);
        Assert.InRange(thoughtful.ThreeStarShare, 0.15, 0.5);
        // The bound moves with the measured player: if the sweeper wins 0.5 of its games, random
        // play may win 0.25 at most.
        Assert.InRange(Measure(Player.Random, lastChapter, 10).WinRate, 0, thoughtful.WinRate / 2);
    });

    [Theory]
    [InlineData(11)]
    [InlineData(45)]
    [InlineData(84)]
    public void The_scene_plays_a_level_as_its_trial_does(int id) => Device.Run(game =>
    {
        // Puts the score before the mission counts, so that one comparison covers both.
        static int[] Progress(GoalRules goals) => [goals.m_currentScore, .. goals.m_targetProperties.Select(mission => mission.Count)];

        game.StartLevel(id);
        var (row, table) = (DICT_LEVEL.Para[id], game.Level.m_table);
        int[] start = [0, .. row.MISSION_NUM_COUNT];
        Assert.Equal(start, Progress(table.Goals));
        Assert.Equal(row.STEP_LIMIT, table.Goals.m_currentMovingCount);
        game.Snapshot($"level-{id}");

        for (var taps = 0; taps < 8 && game.Level.IsClickable; taps++)
        {
            game.Until(() => table.m_tableData.HasMove);
            // Built from the live table once it has a move and before the scene is tapped, so both
            // start from the same board.
            var trial = new LevelTrial(table);
            var move = Player.Panel[0].Choose(trial);
            trial.Tap(move);
            game.TapCell(move.Row, move.Col);
            Assert.Equal(Progress(trial.Goals), Progress(table.Goals));
        }
    });
}
