namespace Zintora.Game;

/// <summary>Clears its line, or three lines when another line bomb stands next to it.</summary>
public abstract class LineBomb(EProperty kind) : PropertyBase
{
    protected bool StandsNextToLineBomb => StandsNextTo(EProperty.Horizontal) || StandsNextTo(EProperty.Vertical);

    public override void ExcuteCells(List<CellData> cellDatas)
    {
        // Destroyed with this bomb's look, the two cells beside it show the outer lines of the blast.
        foreach (var cell in cellDatas.Where(IsBeside))
            cell.m_cellObj?.SetProperty((int)kind);
        base.ExcuteCells(cellDatas);
    }

    protected override bool Catches(CellData cell) => !IsBeside(cell) && base.Catches(cell);

    /// <summary>Whether a cell touches this bomb across its line.</summary>
    protected abstract bool IsBeside(CellData cell);
}

/// <summary>The line bomb of rows.</summary>
public sealed class HorizontalBomb() : LineBomb(EProperty.Horizontal)
{
    public override List<CellData> FindCellsInTable() => HasHorizontalBombAroundCell() ? ThreeRowsInTable() : Take(Row(Pos.Row));

    public bool HasHorizontalBombAroundCell() => StandsNextToLineBomb;

    public List<CellData> ThreeRowsInTable() => Take(Enumerable.Range(Pos.Row - 1, 3).SelectMany(Row));

    protected override bool IsBeside(CellData cell) => cell.m_tablePos.IsUpDownPos(Pos);

    private IEnumerable<CellData?> Row(int row) => Enumerable.Range(0, Board.m_tableCol).Select(col => Board.GetCell(row, col));
}

/// <summary>The line bomb of columns.</summary>
public sealed class VerticalBomb() : LineBomb(EProperty.Vertical)
{
    public override List<CellData> FindCellsInTable() => HasVerticalBombAroundCell() ? ThreeColsInTable() : Take(Column(Pos.Col));

    public bool HasVerticalBombAroundCell() => StandsNextToLineBomb;

    public List<CellData> ThreeColsInTable() => Take(Enumerable.Range(Pos.Col - 1, 3).SelectMany(Column));

    protected override bool IsBeside(CellData cell) => cell.m_tablePos.IsLeftRightPos(Pos);

    private IEnumerable<CellData?> Column(int col) => Enumerable.Range(0, Board.m_tableRow).Select(row => Board.GetCell(row, col));
}
