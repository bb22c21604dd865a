namespace Zintora.Game;

/// <summary>Clears the rarest number of the board, or everything when another of its kind stands next to it.</summary>
public sealed class SameTypeBomb : PropertyBase
{
    public override List<CellData> FindCellsInTable() =>
        HasSameTypeBoomAroundCell() ? AllCellInTable() : [.. FindLessCountNumberCells(), m_propertyCell];

    public bool HasSameTypeBoomAroundCell() => StandsNextTo(EProperty.SameType);

    public List<CellData> AllCellInTable()
    {
        Board.Log?.Invoke("[rudo] 清除全屏");
        return Take(Board.Cells);
    }

    public List<CellData> FindLessCountNumberCells()
    {
        if (CellsByNumber().MinBy(cells => cells.Count()) is not { } rarest)
            return [];

        Board.Log?.Invoke($"[rudo] 清除数量最少的数字：{rarest.Key}  有{rarest.Count()}个格子");
        return [.. rarest];
    }
}
