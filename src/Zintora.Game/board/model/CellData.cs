namespace Zintora.Game;

public enum ECellState { None, Number, Property }

/// <summary>One place of the board. The cell stays where it is; its contents and its view move from cell to cell.</summary>
public sealed class CellData
{
    public TablePos m_tablePos;
    public ECellState m_cellState;

    /// <summary>A bomb keeps the number it was made from, and scores it when it fires.</summary>
    public int m_number;

    public int m_propertyID;
    public CellObj? m_cellObj;

    public bool IsEmpty => m_cellState switch
    {
        ECellState.Number => m_number == 0,
        ECellState.Property => m_propertyID == 0,
        _ => false,
    };

    public bool HoldsNumber => m_cellState == ECellState.Number && m_number != 0;

    public bool IsBomb => m_cellState == ECellState.Property;

    public bool Holds(EProperty property) => IsBomb && m_propertyID == (int)property;

    public void Init(TablePos pos) => (m_tablePos, m_cellState) = (pos, ECellState.Number);

    public void SetNone() => (m_cellState, m_number, m_propertyID) = (ECellState.None, 0, 0);

    public void SetNumber(int number) => (m_cellState, m_number) = (ECellState.Number, number);

    public void SetProperty(int propertyID) => (m_cellState, m_propertyID) = (ECellState.Property, propertyID);

    public void SetEmpty() => (m_cellState, m_number, m_propertyID) = (ECellState.Number, 0, 0);

    /// <summary>The same place and contents, without the view.</summary>
    public CellData Copy() => new() { m_tablePos = m_tablePos, m_cellState = m_cellState, m_number = m_number, m_propertyID = m_propertyID };

    /// <summary>Makes the view show what the cell holds now.</summary>
    public void RefreshCellObj()
    {
        m_cellObj?.SetData(this);
        m_cellObj?.UpdateCell();
    }

    public void ReleaseCellObj()
    {
        m_cellObj?.DestroyCell();
        m_cellObj = null;
    }

    public override string ToString() => $"Pos:{m_tablePos}, Number:{m_number} Property:{m_propertyID}";
}

/// <summary>One fall of a cell's contents.</summary>
public sealed class ConvertCellData(CellData fromCell, CellData targetCell)
{
    public CellData m_fromCell = fromCell;
    public CellData m_targetCell = targetCell;
}

public readonly record struct StartCreateNumber(int Number, int CreateCount);

public readonly record struct StartCreateProperty(int PropertyID, int CreateCount);
