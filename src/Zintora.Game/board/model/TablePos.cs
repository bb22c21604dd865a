namespace Zintora.Game;

/// <summary>A cell's place on the board: row 0 is at the top, column 0 at the left.</summary>
public struct TablePos(int row, int col, Vector3 worldPos = default)
{
    public int Row = row;
    public int Col = col;

    /// <summary>In the local space of the board.</summary>
    public Vector3 WorldPos = worldPos;

    public void SetWorldPos(Vector3 worldPos) => WorldPos = worldPos;

    public readonly bool IsSamePos(TablePos pos) => Row == pos.Row && Col == pos.Col;

    public readonly bool IsLeftRightPos(TablePos pos) => Row == pos.Row && Math.Abs(Col - pos.Col) == 1;

    public readonly bool IsUpDownPos(TablePos pos) => Col == pos.Col && Math.Abs(Row - pos.Row) == 1;

    /// <summary>Whether the rows or the columns are one apart, however far apart the others are.</summary>
    public readonly bool IsAroundPos(TablePos pos) => Math.Abs(Row - pos.Row) == 1 || Math.Abs(Col - pos.Col) == 1;

    public override readonly string ToString() => $"{Row}-{Col}";
}
