namespace Zintora.Game;

/// <summary>The reward block: of the numbers in its three by three block, it clears the one that the board holds most of.</summary>
public class AreaMostNumBombPP : PropertyBase
{
    public override List<CellData> FindCellsInTable()
    {
        var numbers = FindNumsInArea(FindCellsInArea());
        foreach (var (index, number) in numbers.Index())
            Board.Log?.Invoke($"[moxu]the {index} is: {number}");
        return [.. FindMoreCountSomeType(numbers), m_propertyCell];
    }

    public List<CellData> FindCellsInArea() => Around(BlastHelper.Block);

    public List<int> FindNumsInArea(List<CellData> cellDatas) => [.. cellDatas.Select(cell => cell.m_number).Distinct()];

    public List<CellData> FindMoreCountSomeType(List<int> numbers)
    {
        if (CellsByNumber().Where(cells => numbers.Contains(cells.Key)).MaxBy(cells => cells.Count()) is not { } commonest)
            return [];

        Board.Log?.Invoke($"[rudo] 清除数量最多的数字：{commonest.Key}  有{commonest.Count()}个格子");
        return [.. commonest];
    }
}

/// <summary>The puzzle kind of reward block, which clears the same cells.</summary>
public sealed class AreaMostNumBombPuzzle : AreaMostNumBombPP;
