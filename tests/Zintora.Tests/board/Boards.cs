namespace Zintora.Tests;

/// <summary>
/// Boards as text: rows apart by slashes, cells by spaces. A cell is a number, a dot for a gap, or a bomb's letter
/// (H, V, A, S, or R for a reward block) with the number that it keeps, if any.
/// </summary>
internal static class Boards
{
    private const string Letters = "HVASR";

    /// <summary>A trial on this board, which refills with 512s.</summary>
    public static LevelTrial Trial(string layout, params (int Number, int Count)[] missions)
    {
        var (rows, columns) = Size(layout);
        var trial = new LevelTrial(rows, columns, [512], 10, missions.Length > 0 ? missions : [(1024, 99)]);
        Lay(trial.m_tableData, layout);
        return trial;
    }

    public static (int Rows, int Columns) Size(string layout) => (layout.Split(" / ").Length, layout.Split(" / ")[0].Split(' ').Length);

    public static void Lay(TableData board, string layout)
    {
        foreach (var (cell, text) in board.Cells.Zip(layout.Replace(" / ", " ").Split(' ')))
        {
            cell.SetEmpty();
            cell.m_number = int.Parse("0" + string.Concat(text.Where(char.IsDigit)));
            if (Letters.IndexOf(text[0]) is >= 0 and var kind)
                cell.SetProperty((int)EProperty.Horizontal + kind);
            cell.RefreshCellObj();
        }
    }

    public static string Text(TableData board) =>
        string.Join(" / ", board.Cells.Select(Text).Chunk(board.m_tableCol).Select(row => string.Join(' ', row)));

    private static string Text(CellData cell)
    {
        var letter = cell.IsBomb ? $"{Letters[cell.m_propertyID - (int)EProperty.Horizontal]}" : "";
        return cell.IsEmpty ? "." : $"{letter}{cell.m_number:#}";
    }
}
