/*
 * Plays one seed as a series of visits, each a new start of the game on the same device, until the
 * wanted frames are used up; a last visit must then find the way home. Visit compares the progress
 * at each start with what the visit before left, and hands the game to a Monkey. The random
 * source, the diary and the kept progress are shared by all visits of a seed. A failure is wrapped
 * with the seed and the last steps, which are needed to replay it.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zintora.Tests;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on the whole game. For a long run, ZINTORA_MONKEY_SEEDS lists the seeds ("4,5,6") and
/// ZINTORA_MONKEY_FRAMES gives the frames for each; <c>--logger "console;verbosity=detailed"</c> shows what they reached.
/// </summary>
public class MonkeyTests(ITestOutputHelper output) : DeviceTest
{
    private const int LongestVisit = 30_000;

    public static TheoryData<int> Seeds => [.. Setting("SEEDS", "1,2,3").Split(',').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheGameOutlastsAMonkey(int seed)
    {
        var (random, diary) = (new Random(seed), new MonkeyDiary());
        var (wanted, played) = (int.Parse(Setting("FRAMES", "6000")), 0L);
        var (kept, energy) = (new List<string>(), 0);
        // The seed also picks the setting: of the default three, 3 runs with "off", and 2, being
        // even, gets the head start below.
        Device.Settings["ServiceUrl"] = seed % 3 == 0 ? "off" : "";
        try
        {
            while (played < wanted)
            {
                Visit((game, monkey) => monkey.Play((int)Math.Min(wanted - played, random.Next(LongestVisit))));
                // Half the time no time passes between visits, otherwise up to 59 hours.
                Device.Now += TimeSpan.FromHours(random.Next(2) * random.Next(60));
            }
            Visit((game, monkey) => monkey.FindWayHome());
        }
        catch (Exception failure)
        {
            throw new XunitException($"Seed {seed} failed after these steps:\n{diary.LastSteps}", failure);
        }
        output.WriteLine($"Seed {seed}: {played} frames\n{diary.Summary}\n{string.Join('\n', kept)}");
        Assert.True(diary.Has("click a cell"), "The monkey never reached a board.");

        void Visit(Action<GameDriver, Monkey> play)
        {
            // Drawn from the test's own random source, so each start differs and yet follows from
            // the seed.
            Device.Seed = random.Next();
            Device.Run(game =>
            {
                game.WaitForHome();
                diary.Note("start");
                // Empty only until the first visit has ended, since a description has at least its
                // name line.
                if (kept.Count > 0)
                    Assert.Equal(kept, Progress.Describe(game.Player));
                else if (seed % 2 == 0)
                    GiveHeadStart(game, random);
                Assert.True(game.Player.m_energy.Energy >= energy, "Energy was lost over a restart.");

                play(game, new Monkey(game, random, diary));
                (kept, energy) = (Progress.Describe(game.Player), game.Player.m_energy.Energy);
                played += Clock.Frame;
            });
        }
    }

    private static string Setting(string name, string fallback) => Environment.GetEnvironmentVariable($"ZINTORA_MONKEY_{name}") ?? fallback;

    /// <summary>Opens the later levels and the props, which a monkey would take too long to earn.</summary>
    private static void GiveHeadStart(GameDriver game, Random random)
    {
        // From 1 up to the number of levels, since the upper bound of Next is exclusive.
        game.WinLevelsBefore(random.Next(DICT_LEVEL.Para.Count) + 1);
        game.Player.AddItem(EItemId.Gold, 3000);
    }
}
