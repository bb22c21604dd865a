namespace Zintora.Game;

/// <summary>The constants of the board, its geometry, and what a group of a given size and shape becomes.</summary>
public static class BlastHelper
{
    public const int MIN_NUMBER = 2;

    /// <summary>The largest number that has a sprite.</summary>
    public const int MAX_NUMBER = 4096;

    /// <summary>The largest number that merging makes.</summary>
    public const int TopNumber = 2048;

    private const int SmallestBombGroup = 5;

    public static readonly List<int> ALL_NUMBERS = [2, 4, 8, 16, 32, 64, 128, 256, 512, 1024, 2048];

    /// <summary>Right, up, down and left.</summary>
    public static readonly (int Row, int Col)[] Neighbours = [(0, 1), (-1, 0), (1, 0), (0, -1)];

    /// <summary>The three by three block, column by column from the right.</summary>
    public static readonly (int Row, int Col)[] Block = [(-1, 1), (0, 1), (1, 1), (-1, 0), (0, 0), (1, 0), (-1, -1), (0, -1), (1, -1)];

    /// <summary>Where the top left cell lies on a board of this size that is centred on its origin.</summary>
    public static Vector3 GetStartPosOffset(int row, int col, float spacing) => new((col - 1) * spacing * -0.5f, (row - 1) * spacing * 0.5f, 0);

    public static Vector3 GetPositionOffset(int row, int col, float spacing) => new(col * spacing, -(row * spacing), 0);

    public static bool CanUpgradeCell(int number, int count, int maxNumber, out int newNumber)
    {
        var canUpgrade = number != maxNumber && count < SmallestBombGroup;
        newNumber = canUpgrade ? number * 2 : 0;
        return canUpgrade;
    }

    public static bool CanSetProperty(List<CellData> cellCombines, out EProperty property)
    {
        property = EProperty.Vertical;
        if (cellCombines.Count < SmallestBombGroup)
            return false;

        if (CanSetToSameTypeBomb(cellCombines))
            property = EProperty.SameType;
        else if (CanSetToAreaBomb(cellCombines))
            property = EProperty.Area;
        else if (!CanSetToVerticalBomb(cellCombines))
            property = EProperty.Horizontal;
        return true;
    }

    public static bool CanSetToSameTypeBomb(List<CellData> cellCombines) => cellCombines.Count > 6;

    public static bool CanSetToAreaBomb(List<CellData> cellCombines) => cellCombines.Count > 5;

    /// <summary>Whether the group is taller, in its fullest column, than it is wide. A coin decides a tie.</summary>
    public static bool CanSetToVerticalBomb(List<CellData> cellCombines)
    {
        var columns = cellCombines.CountBy(cell => cell.m_tablePos.Col).ToList();
        var tallest = columns.Max(column => column.Value);
        return tallest == columns.Count ? Rng.Value >= 0.5f : tallest > columns.Count;
    }
}
