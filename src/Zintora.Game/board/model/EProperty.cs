namespace Zintora.Game;

/// <summary>The kinds of prop that a cell can hold; each value is also the id of the prop's table row and icon.</summary>
public enum EProperty
{
    Horizontal = 2020001,
    Vertical = 2020002,
    Area = 2020003,
    SameType = 2020004,
    AreaMostNumPP = 2020005,
    AreaMostNumPuzzle = 2020006,
}
