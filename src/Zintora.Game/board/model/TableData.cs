using System.Diagnostics.CodeAnalysis;

namespace Zintora.Game;

/// <summary>The grid of cells, and how it is filled, searched, let fall and shuffled.</summary>
public sealed class TableData
{
    public int m_tableRow;
    public int m_tableCol;
    public int m_maxNumber;
    public CellData[,] m_tableCells = new CellData[0, 0];
    public List<int> m_availbleNumbers = BlastHelper.ALL_NUMBERS;
    public List<EProperty> m_availbleProperties = [];

    /// <summary>Where the rules report their decisions. None keeps them apart from the game's logger and its file.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Row by row from the top left.</summary>
    public IEnumerable<CellData> Cells
    {
        get
        {
            for (var row = 0; row < m_tableRow; row++)
            {
                for (var col = 0; col < m_tableCol; col++)
                    yield return m_tableCells[row, col];
            }
        }
    }

    public bool HasMove => CheckHasCombine() != null || CheckHasProperty() != null;

    /// <summary>False when no order of the numbers that the shuffle can reach holds a pair.</summary>
    public bool CanShuffleHelp =>
        m_tableCol > 1 && Cells.Where(cell => cell.HoldsNumber).CountBy(cell => cell.m_number).Any(number => number.Value > 1);

    /// <summary>Keeps the list itself, less what is no cell number. A number listed twice is drawn twice as often.</summary>
    public void SetAvalibleNumbers(List<int>? numbers)
    {
        numbers?.RemoveAll(number => !BlastHelper.ALL_NUMBERS.Contains(number));
        m_availbleNumbers = numbers is { Count: > 0 } ? numbers : BlastHelper.ALL_NUMBERS;
    }

    public void SetAvalibleProperties(List<EProperty>? properties) => m_availbleProperties = properties ?? [];

    public void CreateTable(int row, int col)
    {
        (m_tableRow, m_tableCol, m_tableCells) = (row, col, new CellData[row, col]);
        for (var i = 0; i < row * col; i++)
        {
            var cell = m_tableCells[i / col, i % col] = new CellData();
            cell.Init(new TablePos(i / col, i % col));
            SetCellInRandomNumber(cell);
        }
    }

    /// <summary>The same board without its views, to try a move on.</summary>
    public TableData Copy()
    {
        var copy = new TableData
        {
            m_tableRow = m_tableRow,
            m_tableCol = m_tableCol,
            m_maxNumber = m_maxNumber,
            m_tableCells = new CellData[m_tableRow, m_tableCol],
            m_availbleNumbers = m_availbleNumbers,
            m_availbleProperties = m_availbleProperties,
        };
        foreach (var cell in m_tableCells)
            copy.m_tableCells[cell.m_tablePos.Row, cell.m_tablePos.Col] = cell.Copy();
        return copy;
    }

    public bool IsInTable(int row, int col) => row >= 0 && row < m_tableRow && col >= 0 && col < m_tableCol;

    public CellData? GetCell(int row, int col) => IsInTable(row, col) ? m_tableCells[row, col] : null;

    public CellData GetRandomCell() => m_tableCells[Rng.Range(0, m_tableRow), Rng.Range(0, m_tableCol)];

    /// <returns>None when no cell fits.</returns>
    public CellData? GetRandomCell(Func<CellData, bool> fits)
    {
        if (!Cells.Any(fits))
            return null;

        var cell = GetRandomCell();
        while (!fits(cell))
            cell = GetRandomCell();
        return cell;
    }

    public void SetCellInRandomNumber(CellData cell) => cell.SetNumber(m_availbleNumbers[Rng.Range(0, m_availbleNumbers.Count)]);

    /// <summary>The group of equal, connected numbers around a cell, with that cell first.</summary>
    public List<CellData> CheckCombine(CellData cell)
    {
        List<CellData> combines = [];
        CheckCombine(cell.m_tablePos.Row, cell.m_tablePos.Col, cell.m_number, combines);
        return combines;
    }

    public List<CellData>? CheckHasCombine() => Cells.Select(CheckCombine).FirstOrDefault(group => group.Count > 1);

    public CellData? CheckHasProperty() => Cells.FirstOrDefault(cell => cell.IsBomb);

    /// <summary>Doubles the tapped cell if its group allows that.</summary>
    public bool CheckCanUpgradeNumber(CellData clickCell, List<CellData> combines, out int newNum)
    {
        if (!BlastHelper.CanUpgradeCell(clickCell.m_number, combines.Count, BlastHelper.TopNumber, out newNum))
            return false;

        clickCell.SetNumber(newNum);
        Log?.Invoke($"[rudo] 格子可以升级到数字:{newNum}");
        return true;
    }

    /// <summary>Turns the tapped cell into a bomb if its group is large enough.</summary>
    public bool CheckCanUpgradeBoom(CellData clickCell, List<CellData> combines)
    {
        if (!BlastHelper.CanSetProperty(combines, out var property))
            return false;

        clickCell.SetProperty((int)property);
        Log?.Invoke($"[rudo] 格子可以升级到道具:{property}");
        return true;
    }

    /// <summary>Lets a column's contents fall into its gaps and fills its top. Both lists run from the bottom up.</summary>
    public void UpdateColumnInTable(int col, out List<ConvertCellData> convertDatas, out List<CellData> newCells)
    {
        (convertDatas, newCells) = ([], []);
        var fromRow = m_tableRow;
        for (var row = m_tableRow - 1; row >= 0; row--)
        {
            if (!TryGetCell(row, col, out var cell))
                continue;

            CellData? from = null;
            while (from == null && --fromRow >= 0)
                from = TryGetCell(fromRow, col, out var above) && !above.IsEmpty ? above : null;

            if (from == null)
            {
                SetCellInRandomNumber(cell);
                newCells.Add(cell);
            }
            else if (from != cell)
            {
                ConvertCellData(cell, from);
                convertDatas.Add(new ConvertCellData(from, cell));
            }
        }
    }

    /// <summary>Moves contents. Only the field that matches their state travels, so a bomb leaves its number behind.</summary>
    public void ConvertCellData(CellData targetCell, CellData fromCell)
    {
        if (fromCell.IsBomb)
            targetCell.SetProperty(fromCell.m_propertyID);
        else if (fromCell.m_cellState == ECellState.Number)
            targetCell.SetNumber(fromCell.m_number);
        fromCell.SetEmpty();
    }

    /// <summary>Swaps each cell of the left half, and its view, with a random cell of the right half.</summary>
    public void TableShuffle()
    {
        var half = m_tableCol / 2;
        foreach (var target in Cells.Where(cell => cell.m_tablePos.Col < half && cell.m_cellState != ECellState.None))
        {
            if (!TryGetCell(Rng.Range(0, m_tableRow), Rng.Range(half, m_tableCol), out var partner))
                continue;

            var held = target.Copy();
            ConvertCellData(target, partner);
            ConvertCellData(partner, held);

            var (targetView, partnerView) = (target.m_cellObj, partner.m_cellObj);
            target.m_cellObj = partner.m_cellObj = null;
            if (targetView != null && partnerView != null)
            {
                targetView.SetData(partner);
                partnerView.SetData(target);
            }
        }
    }

    public void UseProperty(int row, int col, int propertyID)
    {
        if (m_availbleProperties.Contains((EProperty)propertyID))
            GetCell(row, col)?.SetEmpty();
        else
            Log?.Invoke($"[rudo] 本关卡不可使用道具：{(EProperty)propertyID}");
    }

    /// <summary>Finds the cell at a place, unless that is off the board or a hole in it.</summary>
    public bool TryGetCell(int row, int col, [NotNullWhen(true)] out CellData? cell) =>
        (cell = GetCell(row, col)) is { m_cellState: not ECellState.None };

    private void CheckCombine(int row, int col, int number, List<CellData> combines)
    {
        if (GetCell(row, col) is not { m_cellState: ECellState.Number } cell || cell.m_number != number || combines.Contains(cell))
            return;

        combines.Add(cell);
        CheckCombine(row + 1, col, number, combines);
        CheckCombine(row - 1, col, number, combines);
        CheckCombine(row, col + 1, number, combines);
        CheckCombine(row, col - 1, number, combines);
    }
}
