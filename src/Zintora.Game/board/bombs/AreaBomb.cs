namespace Zintora.Game;

/// <summary>Clears its three by three block.</summary>
public sealed class AreaBomb : PropertyBase
{
    public override List<CellData> FindCellsInTable() => Around(BlastHelper.Block);
}
