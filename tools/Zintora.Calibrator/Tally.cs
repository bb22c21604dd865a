/*
 * Counts games, wins and stars. Finish turns one game into a tally of 1, and Sum adds these up for
 * a level or a chapter.
 */
namespace Zintora.Calibrator;

/// <summary>How a player fared over a number of games, end bonus included.</summary>
public readonly record struct Tally(int Games, int Wins, int StarredWins, int ThreeStarWins)
{
    public double WinRate => (double)Wins / Games;

    public double StarShare => (double)StarredWins / Wins;

    public double ThreeStarShare => (double)ThreeStarWins / Wins;

    public static Tally Measure(Player player, LEVEL_DATA level, int games, int seed)
    {
        // Each player meets the same seeds on a level. Seed 2 and level 5 give 2005, so IDs below
        // 1000 do not run into the next seed.
        var seeds = new Random(seed * 1000 + level.ID);
        return Sum(Enumerable.Range(0, games).Select(_ => Finish(player.Play(level, seeds.Next()), level)));
    }

    /// <summary>
    /// There is no starting value, so at least one tally is needed.
    /// </summary>
    public static Tally Sum(IEnumerable<Tally> tallies) => tallies.Aggregate((a, b) =>
        new(a.Games + b.Games, a.Wins + b.Wins, a.StarredWins + b.StarredWins, a.ThreeStarWins + b.ThreeStarWins));

    private static Tally Finish(LevelTrial game, LEVEL_DATA level)
    {
        if (!game.IsWon)
            return new(1, 0, 0, 0);

        // The bonus comes before the stars are judged, as they depend on the final score.
        game.PlayEndBonus();
        game.Goals.m_totalTargetScore = level.SCORE;
        game.Goals.SetTargetScore(level.SCORE_STAR);
        int Earns(int star) => game.Goals.EarnsStar(star, game.Goals.m_currentScore) ? 1 : 0;
        return new(1, 1, Earns(0), Earns(2));
    }
}
