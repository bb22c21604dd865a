namespace Zintora.Calibrator;

/// <summary>Sets a level's mission counts, moves and star scores by letting the panel of players play it, always with the same seeds.</summary>
public sealed class Calibration
{
    private const int LevelsPerChapter = 28;
    private const int TrialGames = 30;
    private const int FinalGames = 400;
    private const int MostFits = 4;
    private const double Tolerance = 0.025;

    /// <summary>How often even the player whom a level suits least must win it.</summary>
    private const double LeastWinRate = 0.47;

    private const double ThreeStarShare = 0.31;
    private const double TwoStarShare = 0.75;

    private readonly LevelDesign design;
    private readonly LEVEL_DATA level;

    private Calibration(LevelDesign design)
    {
        this.design = design;
        var chapter = (design.Number - 1) / LevelsPerChapter + 1;
        level = new LEVEL_DATA
        {
            ID = design.Number,
            NAME = $"{design.Number}",
            CHAPTER_ID = chapter,
            LEVEL = design.Number,
            REQUIRE = design.Number - 1,
            TABLE_SIZE = [design.Rows, design.Columns],
            MAX_NUMBER = BlastHelper.TopNumber,
            MISSION_NUM = design.Missions,
            AVAILABLE_NUM = design.Dealt,
            AVAILABLE_PROPERTIES = [(int)EProperty.Horizontal, (int)EProperty.Vertical, (int)EProperty.Area, (int)EProperty.SameType],
            WIN_REWARD = 45 + 15 * chapter,
        };
    }

    public static LEVEL_DATA Run(LevelDesign design)
    {
        var calibration = new Calibration(design);
        calibration.SetMissionCounts();
        calibration.SetStars(calibration.SetMoves());
        return calibration.level;
    }

    private static int MovesUsed(LevelTrial game) => game.Goals.m_totalMovingCount - game.Goals.m_currentMovingCount;

    /// <summary>The value that this share of the values stays below.</summary>
    private static int Quantile(IEnumerable<int> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }

    private List<LevelTrial>[] PlayPanel(int games, int moves)
    {
        level.STEP_LIMIT = moves;
        return [.. Player.Panel.Select((player, seat) =>
            Enumerable.Range(0, games).Select(game => player.Play(level, -(design.Number * 10_000 + seat * 1000 + game))).ToList())];
    }

    /// <summary>Starts from what the players clear in the intended moves, and scales that until they win in about that many.</summary>
    private void SetMissionCounts()
    {
        const int Endless = 500;
        level.MISSION_NUM_COUNT = [.. design.Missions.Select(_ => Endless)];
        var games = PlayPanel(TrialGames, design.Moves).SelectMany(played => played).ToList();
        var counts = design.Missions.Select((_, i) => games.Average(game => Endless - game.Goals.m_targetProperties[i].Count)).ToArray();

        for (var round = 0; round < 2; round++)
        {
            level.MISSION_NUM_COUNT = [.. counts.Select(RoundCount)];
            var moves = Quantile(PlayPanel(TrialGames, 2 * design.Moves).SelectMany(played => played).Select(MovesUsed), design.WinRate);
            counts = [.. counts.Select(count => count * design.Moves / moves)];
        }
        level.MISSION_NUM_COUNT = [.. counts.Select(RoundCount)];

        static int RoundCount(double count) => Math.Max(2, (int)Math.Round(count));
    }

    /// <summary>One move more or less shifts the win rate by up to a tenth, so the largest mission is stretched to land in between.</summary>
    /// <returns>The games won.</returns>
    private List<LevelTrial> SetMoves()
    {
        List<Fit> fits = [FitMoves()];
        while (fits[^1].Miss > Tolerance && fits.Count < MostFits)
        {
            int[] counts = [.. level.MISSION_NUM_COUNT];
            counts[Array.IndexOf(counts, counts.Max())] += 1 + counts.Max() / 25;
            level.MISSION_NUM_COUNT = counts;
            fits.Add(FitMoves());
        }

        var best = fits.MinBy(fit => fit.Miss)!;
        (level.MISSION_NUM_COUNT, level.STEP_LIMIT) = (best.Counts, best.Moves);
        return best.Wins;
    }

    /// <summary>As no player minds the moves left, one set of games with moves to spare tells the win rate of every limit.</summary>
    private Fit FitMoves()
    {
        var ample = 2 * design.Moves;
        var panel = PlayPanel(FinalGames, ample);
        var fits = from limit in Enumerable.Range(1, ample)
                   let wins = Array.ConvertAll(panel, games => games.FindAll(game => game.IsWon && MovesUsed(game) <= limit))
                   where wins.All(won => won.Count >= LeastWinRate * FinalGames)
                   let miss = Math.Abs(wins.Average(won => won.Count) / FinalGames - design.WinRate)
                   select new Fit(level.MISSION_NUM_COUNT, limit, miss, [.. wins.SelectMany(won => won)]);
        return fits.MinBy(fit => fit.Miss)
            ?? throw new InvalidDataException($"Level {design.Number} stays too hard for one of the players, even with {ample} moves.");
    }

    private void SetStars(List<LevelTrial> wins)
    {
        var scores = wins.ConvertAll(game =>
        {
            game.Goals.m_currentMovingCount = level.STEP_LIMIT - MovesUsed(game);
            game.PlayEndBonus();
            return game.Goals.m_currentScore;
        });
        var top = Quantile(scores, 1 - ThreeStarShare);
        var unit = (int)Math.Pow(10, Math.Max(1, Math.Floor(Math.Log10(top)) - 2));
        level.SCORE = (top + unit / 2) / unit * unit;

        // The caps keep the three marks apart on the score bar.
        level.SCORE_STAR = [Fraction(scores.Min(), cap: 0.5), Fraction(Quantile(scores, 1 - TwoStarShare), cap: 0.8), 1];

        float Fraction(int score, double cap) => (float)Math.Min(cap, Math.Floor(20.0 * score / level.SCORE) / 20);
    }

    /// <summary>Mission counts and the moves that suit them best; <paramref name="Miss"/> is the distance from the intended win rate.</summary>
    private sealed record Fit(int[] Counts, int Moves, double Miss, List<LevelTrial> Wins);
}
