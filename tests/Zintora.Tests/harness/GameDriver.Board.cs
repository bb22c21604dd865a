namespace Zintora.Tests;

public sealed partial class GameDriver
{
    /// <summary>What the player does, in each frame, about a window that covers the board. By default: close it as soon as it lets them.</summary>
    public Action? OnBoardCovered { get; set; }

    public LevelController Level => LevelController.Instance ?? throw new InvalidOperationException("No level is open.");

    /// <summary>Goes from a game that has just been started straight into a level, as the start button would, and past its banner.</summary>
    public void StartLevel(int id = 1, bool dismissGoal = true)
    {
        WaitForHome();
        CommonHelper.StartLevel(DICT_LEVEL.Para[id]);
        WaitForGoal();
        if (dismissGoal)
            DismissGoal();
    }

    /// <summary>Waits until a level has loaded and its banner is down.</summary>
    public void WaitForGoal() =>
        Until(() => Stage.GetScene("LoadingScene") == null && LevelController.Instance is { m_uiController.m_uiGameStart.m_isDown: true });

    public void DismissGoal()
    {
        WaitForGoal();
        ClickAt(Display.Canvas.Center);
        Until(() => !Level.m_uiController.m_uiGameStart.Owner.IsActive);
    }

    /// <summary>Clicks a cell once the board is at rest and nothing covers it.</summary>
    public void TapCell(int row, int col)
    {
        WaitForBoard();
        Click(Level.m_table.m_tableData.GetCell(row, col)!.m_cellObj!);
    }

    /// <summary>Makes the move that leaves the least to do and, of those, scores most.</summary>
    public void TapGoodGroup() => TapBest(Promise);

    /// <summary>The move that <see cref="TapGoodGroup"/> would make on the board as it stands, which must have one.</summary>
    public TablePos GoodMove() => BestMove(Promise);

    /// <summary>Plays until the win panel opens. Fails if the level is lost.</summary>
    public UIGameWin PlayToWin()
    {
        PlayOut(TapGoodGroup);
        Assert.True(Level.m_uiController.m_uiWin.Owner.IsActive, "The level was lost.");
        return Level.m_uiController.m_uiWin;
    }

    /// <summary>Wastes moves until the lose panel opens. An easy level can be won by accident, so <paramref name="moves"/> cuts it short.</summary>
    public UIGameLose PlayToLoss(int? moves = 1)
    {
        var goals = Level.m_targetProperty;
        goals.m_currentMovingCount = moves ?? goals.m_currentMovingCount;
        PlayOut(() => TapBest(Needed));
        Assert.True(Level.m_uiController.m_uiLose.Owner.IsActive, "The level was won.");
        return Level.m_uiController.m_uiLose;
    }

    /// <summary>Whether a control can be clicked. If it cannot, this closes a window that covers it, as far as one can be closed.</summary>
    public bool Uncover(IHasTransform control)
    {
        if (CanClick(control))
            return true;
        CloseWindow();
        return false;
    }

    private static int Needed(LevelTrial trial) => trial.Goals.m_targetProperties.Sum(mission => mission.Count);

    private static int Promise(LevelTrial trial) => trial.Goals.m_currentScore - 10_000 * Needed(trial);

    private void PlayOut(Action move)
    {
        while (Level.IsPlaying)
        {
            Until(() => Level.IsClickable || !Level.IsPlaying, 90, "the end of the level");
            if (Level.IsPlaying)
                move();
        }
    }

    private void TapBest(Func<LevelTrial, int> worth)
    {
        WaitForBoard();
        var best = BestMove(worth);
        TapCell(best.Row, best.Col);
    }

    private TablePos BestMove(Func<LevelTrial, int> worth) => new LevelTrial(Level.m_table).Moves().MaxBy(move =>
    {
        var trial = new LevelTrial(Level.m_table);
        trial.Tap(move);
        return worth(trial);
    });

    private void WaitForBoard() => Until(() =>
    {
        var board = Level.m_table.m_tableData;
        if (!board.HasMove || board.Cells.Any(cell => cell.m_cellObj!.m_isMoving))
            return false;
        if (board.Cells.All(cell => CanClick(cell.m_cellObj!)))
            return true;
        (OnBoardCovered ?? CloseWindow)();
        return false;
    }, 60, "the board to be at rest and uncovered");

    private void CloseWindow()
    {
        if (IsAdShowing)
            CloseAd();
        else if (Stage.FindAll<Button>().Find(button => button.Owner.Name == "close" && CanClick(button)) is { } close)
            Click(close);
    }
}
