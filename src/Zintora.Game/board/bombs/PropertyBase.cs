namespace Zintora.Game;

/// <summary>One firing of a bomb: it finds its cells, scores and clears them, and then fires the bombs it caught.</summary>
public abstract class PropertyBase
{
    public required TableRules m_table;
    public required CellData m_propertyCell;

    protected TableData Board => m_table.m_tableData;

    protected TablePos Pos => m_propertyCell.m_tablePos;

    public void SetTableData(TableRules table, CellData propertyCell) => (m_table, m_propertyCell) = (table, propertyCell);

    public virtual void Excute()
    {
        var cells = FindCellsInTable();
        TableRules.PayMarkedCells(cells);
        ExcuteCells(cells);
    }

    /// <summary>The cells that this bomb clears, its own among them.</summary>
    public abstract List<CellData> FindCellsInTable();

    public virtual void ExcuteCells(List<CellData> cellDatas)
    {
        m_table.CalculateScore(cellDatas);
        m_table.UpdateMission(cellDatas);

        List<CellData> caught = [];
        foreach (var cell in cellDatas)
        {
            if (Catches(cell))
                caught.Add(cell);
            else
                cell.SetEmpty();
        }
        m_table.UpdateCellsState(cellDatas);

        foreach (var bomb in caught)
            m_table.ExecuteProperty(bomb);
    }

    /// <summary>Whether a found cell is left standing, to fire in its turn.</summary>
    protected virtual bool Catches(CellData cell) => cell.IsBomb && cell != m_propertyCell;

    /// <summary>Leaves out holes and the cells that an earlier bomb of the chain has cleared.</summary>
    protected static List<CellData> Take(IEnumerable<CellData?> cells) =>
        [.. cells.OfType<CellData>().Where(cell => cell is { m_cellState: not ECellState.None, IsEmpty: false })];

    protected List<CellData> Around((int Row, int Col)[] offsets) =>
        Take(offsets.Select(offset => Board.GetCell(Pos.Row + offset.Row, Pos.Col + offset.Col)));

    protected bool StandsNextTo(EProperty kind) => Around(BlastHelper.Neighbours).Exists(cell => cell.Holds(kind));

    /// <summary>The number cells by their number, in the order in which the numbers first appear.</summary>
    protected IEnumerable<IGrouping<int, CellData>> CellsByNumber() => Board.Cells.Where(cell => cell.HoldsNumber).GroupBy(cell => cell.m_number);
}
