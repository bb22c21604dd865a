namespace Zintora.Game;

/// <summary>
/// What a tap does to the board and the goals. It needs no scene and skips the views that are not there, so
/// <see cref="Table"/> and <see cref="LevelTrial"/> play by the very same code.
/// </summary>
public abstract class TableRules : Component
{
    public TableData m_tableData = new();

    public abstract GoalRules Goals { get; }

    /// <summary>Merges the group of a number cell.</summary>
    /// <returns>False for a number that stands alone.</returns>
    public bool ExecuteNumber(CellData cellData)
    {
        var combines = m_tableData.CheckCombine(cellData);
        if (combines.Count < 2)
        {
            cellData.m_cellObj?.PlayError();
            return false;
        }

        CalculateScore(combines);
        UpdateMission(combines);
        CheckCanUpgrade(cellData, combines);
        cellData.m_cellObj?.PlayClickNumber();
        PayMarkedCells(combines);
        foreach (var cell in combines.Skip(1))
            cell.SetEmpty();
        UpdateCellsState(combines);
        return true;
    }

    public void CheckCanUpgrade(CellData clickCell, List<CellData> combines)
    {
        if (m_tableData.CheckCanUpgradeNumber(clickCell, combines, out var newNumber))
            OnNumberMade(newNumber);
        else if (m_tableData.CheckCanUpgradeBoom(clickCell, combines))
            OnBombMade();
        else
            clickCell.SetEmpty();
    }

    /// <summary>Fires the bomb of a cell, with every bomb that it catches.</summary>
    /// <returns>False when the cell holds no known kind.</returns>
    public bool ExecuteProperty(CellData cellData)
    {
        PropertyBase? bomb = (EProperty)cellData.m_propertyID switch
        {
            EProperty.Horizontal => new HorizontalBomb { m_table = this, m_propertyCell = cellData },
            EProperty.Vertical => new VerticalBomb { m_table = this, m_propertyCell = cellData },
            EProperty.Area => new AreaBomb { m_table = this, m_propertyCell = cellData },
            EProperty.SameType => new SameTypeBomb { m_table = this, m_propertyCell = cellData },
            EProperty.AreaMostNumPP or EProperty.AreaMostNumPuzzle => new AreaMostNumBombPP { m_table = this, m_propertyCell = cellData },
            _ => null,
        };
        if (bomb is AreaMostNumBombPP)
            OnRewardBlockFired();
        bomb?.Excute();
        return bomb != null;
    }

    public void CalculateScore(List<CellData> cellDatas)
    {
        var gain = cellDatas.Sum(cell => cell.m_number);
        var score = Goals.PlusScore(gain);
        Goals.GainScoreUIText(gain, cellDatas);
        Goals.AccessTargetScore(score);
    }

    public void UpdateMission(List<CellData> cellDatas)
    {
        foreach (var cell in cellDatas)
        {
            if (Goals.SetMissionProperty(cell.m_number) == 0 && Goals.AccessMission(cell.m_number))
                OnMissionDone();
        }
    }

    public void UpdateCellsState(List<CellData> cellDatas)
    {
        foreach (var cell in cellDatas)
        {
            if (cell.IsEmpty)
                cell.ReleaseCellObj();
            else
                cell.RefreshCellObj();
        }
    }

    /// <summary>Lets every column fall and refills it.</summary>
    public virtual void CheckTableInColumns()
    {
        for (var col = 0; col < m_tableData.m_tableCol; col++)
            CheckTableInColumn(col);
    }

    public void CheckTableInColumn(int col)
    {
        m_tableData.UpdateColumnInTable(col, out var falls, out var newCells);
        foreach (var fall in falls)
            fall.m_fromCell.m_cellObj?.SetData(fall.m_targetCell);
        OnColumnRefilled(newCells);
    }

    /// <summary>Sees to it that the board has a move.</summary>
    public abstract void CheckHasCombines();

    internal static void PayMarkedCells(List<CellData> cells)
    {
        foreach (var cell in cells)
        {
            if (cell.m_cellObj is { m_isShowAddBG: true })
                Table.AddMoveStep(cell);
        }
    }

    /// <summary>Fires or merges a cell and, if that was a move, counts it and makes the board whole again.</summary>
    protected bool PlayMove(CellData cell)
    {
        if (!(cell.IsBomb ? ExecuteProperty(cell) : ExecuteNumber(cell)))
            return false;

        Goals.ReduceMovingCount();
        Goals.CheckMovingCountAndMission();
        CheckTableInColumns();
        CheckHasCombines();
        return true;
    }

    /// <summary>Shuffles once, or deals new numbers to a board that no shuffle could help.</summary>
    protected void Rearrange()
    {
        if (m_tableData.CanShuffleHelp)
        {
            m_tableData.TableShuffle();
            return;
        }

        foreach (var cell in m_tableData.Cells.Where(cell => cell.HoldsNumber))
        {
            m_tableData.SetCellInRandomNumber(cell);
            cell.RefreshCellObj();
        }
    }

    protected virtual void OnNumberMade(int number) { }

    protected virtual void OnBombMade() { }

    protected virtual void OnRewardBlockFired() { }

    protected virtual void OnMissionDone() { }

    protected virtual void OnColumnRefilled(List<CellData> newCells) { }
}
