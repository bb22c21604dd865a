/*
 * Drives the real game from inside its process, to time its frames and count what it allocates.
 * Run lets the desktop program build everything and hand over its MainLoop, and Play then goes
 * from the home through the level list to the largest board. The game only moves when Frames or
 * TimeChain steps the loop, so whatever waits for the game must run frames meanwhile. Clicks go
 * through the X server like a player's, and Follow notes each control's place and colour, which
 * becomes the route for the published game.
 */
namespace Zintora.Benchmarks;

/// <summary>Plays the game through the desktop's own start, window, renderer and loop, with a stopwatch around the loop's steps.</summary>
internal sealed class TimedPlay(MainLoop loop, Screen screen)
{
    private const int RestingFrames = 120, Chains = 12, FramesPerChain = 50, BombsPerChain = 12, Clicks = 5, Plenty = 900;

    private static readonly EProperty[] Bombs = [EProperty.Horizontal, EProperty.Vertical, EProperty.Area, EProperty.SameType];

    private readonly PlayFigures figures = new();
    /// <summary>
    /// A fixed seed, so that each play draws the same sequence of random numbers.
    /// </summary>
    private readonly Random random = new(1);

    private static LevelController Level => LevelController.Instance!;

    private static TableData Board => Level.m_table.m_tableData;

    public static PlayFigures Run(string screenFile, string dataFolder)
    {
        // With no name given, X uses the DISPLAY variable, which Subject has set to the
        // benchmark's server.
        using var screen = new Screen(screenFile, display: null);
        PlayFigures? figures = null;
        // Play returns only after the delegate has run and the game has shut down, so figures is
        // set by the time it is returned.
        Desktop.Program.Play(CommandLine.Parse(["--data-dir", dataFolder]), loop => figures = new TimedPlay(loop, screen).Play());
        return figures!;
    }

    /// <summary>
    /// The shift is a share of the control's width: -0.4 on a box 100 wide lands 40 left of the
    /// middle, 10 inside the left edge.
    /// </summary>
    private static (int X, int Y) PixelOf(IHasTransform target, float acrossFromMiddle = 0)
    {
        var box = target.Transform.WorldRect;
        var pixel = Display.ToPixels(box.Center + new Vector2(box.Width * acrossFromMiddle, 0));
        return ((int)pixel.X, (int)pixel.Y);
    }

    private PlayFigures Play()
    {
        loop.Open();
        screen.MoveTo(0, 0);
        var home = Arrive<UIMainHome>();
        Rest("home");

        // Largest by area, rows times columns. The first one wins a tie.
        var largest = DICT_LEVEL.Para.Values.MaxBy(row => row.TABLE_SIZE[0] * row.TABLE_SIZE[1])!.ID;
        UnlockLevel(largest);
        Follow(home.m_startButton);
        Arrive<UILevelManager>();
        Rest("list");

        Follow(Stage.FindAll<UILevelItem>().Single(cell => cell.m_levelExcelData?.ID == largest));
        Follow(Arrive<UILevelDetail>().m_playBtn);
        var banner = Arrive<UIGameStartGoal>();
        // Marked but not followed: this is the route's last entry, which the published game's
        // session waits for and does not click.
        Mark(banner);
        screen.Click(Screen.Width / 2, Screen.Height / 2);
        Until(() => !banner.Owner.IsActive);

        // The level must outlast the measurements.
        Level.m_targetProperty.m_currentMovingCount = Plenty;
        Level.m_targetProperty.m_targetProperties.ForEach(mission => mission.m_count = Plenty);
        for (var i = 0; i < Chains; i++)
            TimeChain();

        // The last chain's effects and sounds take this long to end.
        Frames(120);
        Rest("board");
        for (var i = 0; i < Clicks; i++)
            TimeClick();
        return figures;
    }

    private static void UnlockLevel(int id)
    {
        var levels = GameSaver.Instance.Recoder.m_levelMgr;
        // Completes the levels one by one from 1 and checks for unlocking after each, as a player
        // would reach them. The IDs below the wanted one must have no gap.
        for (var earlier = 1; earlier < id; earlier++)
        {
            levels.GetLevelData(earlier)!.SetCompleted();
            levels.CheckCanUnlock();
        }
        levels.SetEnterLevel(id);
    }

    private void Rest(string place)
    {
        // Lets what the arrival started settle first, so that it is not counted as rest.
        Frames(45);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Frames(RestingFrames);
        // Counts the allocations of all threads, the loop's own included. 2400 bytes over the 120
        // frames would be 20 a frame.
        figures.BytesPerRestingFrame[place] = (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)RestingFrames;
    }

    /// <summary>Lays a row of bombs, which the first sets off, with more scattered in their way.</summary>
    private void TimeChain()
    {
        WaitForBoard();
        var first = Board.GetCell(Board.m_tableRow / 2, 0)!;
        // The rest of the first bomb's row sorts to the front with key 0 and other cells follow in
        // random order. With 9 columns, the 12 bombs are the 9 of that row and 3 scattered ones.
        var others = Board.Cells.Where(cell => cell != first).OrderBy(cell => cell.m_tablePos.Row == first.m_tablePos.Row ? 0 : random.Next());
        foreach (var (index, cell) in others.Prepend(first).Take(BombsPerChain).Index())
        {
            // The kinds take turns by index, so 12 bombs are three of each.
            cell.SetProperty((int)Bombs[index % Bombs.Length]);
            cell.RefreshCellObj();
        }
        Frames(2);

        var (x, y) = PixelOf(first.m_cellObj!);
        var score = Level.m_targetProperty.m_currentScore;
        screen.Click(x, y);
        // Takes the same steps as MainLoop.Run, but apart: the wait for the turn stays outside the
        // stopwatch, or the pacing would count as work, and the share is read before Present
        // draws.
        for (var i = 0; i < FramesPerChain; i++)
        {
            loop.WaitForTurn();
            var begin = Stopwatch.GetTimestamp();
            var picture = loop.Advance();
            var ownShare = Stopwatch.GetElapsedTime(begin);
            loop.Present(picture);
            var whole = Stopwatch.GetElapsedTime(begin);

            // A picture that has not changed is not drawn, and would flatter the figures.
            if (picture is { IsChanged: true })
            {
                figures.OwnShares.Add(ownShare.TotalMilliseconds);
                figures.WholeFrames.Add(whole.TotalMilliseconds);
            }
        }
        // An unchanged score means that the click missed or nothing exploded, and the times would
        // be those of a quiet board.
        if (Level.m_targetProperty.m_currentScore == score)
            throw new InvalidOperationException("The bombs did not go off.");
    }

    /// <summary>Clicks a group that stands still, and counts the frames until the screen's pixels there have changed.</summary>
    private void TimeClick()
    {
        WaitForBoard();
        var groups = Board.Cells.Where(cell => cell.HoldsNumber && Board.CheckCombine(cell).Count > 1);
        // Takes the smallest group on the board, which must hold at least one.
        var (x, y) = PixelOf(groups.MinBy(cell => Board.CheckCombine(cell).Count)!.m_cellObj!);
        int[] still;
        // Looks again until two patches ten frames apart are equal, or a running animation would
        // pass for the click's effect.
        do
        {
            still = Patch();
            Frames(10);
        }
        while (!Patch().SequenceEqual(still));

        screen.Click(x, y);
        // Noted before the game has run a frame with the click in it. If the patch changes after
        // the single frame below, the count is 1; each further frame that Until has to run adds
        // one.
        var clickedAt = Clock.Frame;
        Frames(1);

        // The X server takes a moment to put a presented picture on its screen.
        Until(() => Screen.Within(TimeSpan.FromMilliseconds(50), () => !Patch().SequenceEqual(still)));
        figures.FramesToShowAClick.Add((int)(Clock.Frame - clickedAt));

        int[] Patch() => screen.Patch(x, y, 48);
    }

    private void WaitForBoard()
    {
        Until(() => Board.Cells.All(cell => !cell.m_cellObj!.m_isMoving));

        // Otherwise a reward block would fall due, and its offer would cover the board.
        PPFxHelper.Instance.ResetData();
    }

    /// <summary>
    /// Being found is not enough, as the scene change may still be running. The 40 frames after it
    /// give the screen time to settle before its colours are noted or its allocations counted.
    /// </summary>
    private T Arrive<T>() where T : class
    {
        Until(() => Stage.Find<T>() != null && !SceneChangeController.Instance.IsChanging);
        Frames(40);
        return Stage.Find<T>()!;
    }

    private void Follow(IHasTransform control)
    {
        // The colour must be noted before the click, which may change it.
        var mark = Mark(control);
        screen.Click(mark.X, mark.Y);
    }

    // Beside the middle, where a control has its plain colour and no text.
    private Landmark Mark(IHasTransform control)
    {
        var (x, y) = PixelOf(control, acrossFromMiddle: -0.4f);
        figures.Route.Add(new Landmark(x, y, screen.ColourAt(x, y)));
        return figures.Route[^1];
    }

    private void Until(Func<bool> condition)
    {
        // Each failed check runs one frame, without which the game would stand still and the
        // condition could not come true. One that holds at once runs none.
        for (var giveUpAt = Clock.RealTime + 20; !condition(); Frames(1))
        {
            if (Clock.RealTime > giveUpAt)
                throw new TimeoutException("The game did not get to where the benchmark expects it.");
        }
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            loop.WaitForTurn();
            loop.Present(loop.Advance());
        }
    }
}
