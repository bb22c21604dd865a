namespace Zintora.Engine;

/// <summary>Lays its active children out in rows of equal cells from the top, each row centred.</summary>
public sealed class GridLayout : Component
{
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a full row; by default all children share one row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    /// <summary>Starts a last, shorter row under the first column instead of centring it.</summary>
    public bool KeepsColumns { get; set; }

    /// <summary>Gives the object the height of its rows, as the content of a scroll view needs.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Places the children now. It happens by itself late in every frame.</summary>
    public void Arrange()
    {
        var count = 0;
        foreach (var child in Transform.ChildList)
            count += child.Owner.IsActive ? 1 : 0;

        var step = CellSize + Spacing;
        var index = 0;
        foreach (var child in Transform.ChildList)
        {
            if (!child.Owner.IsActive)
                continue;

            var (row, column) = Math.DivRem(index++, Columns);
            var inRow = KeepsColumns ? Columns : Math.Min(Columns, count - row * Columns);
            var center = new Vector2((column - (inRow - 1) / 2f) * step.X, -row * step.Y - CellSize.Y / 2);
            child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 1);
            child.SizeDelta = CellSize;
            child.AnchoredPosition = center + (child.Pivot - new Vector2(0.5f)) * CellSize;
        }

        if (FitsHeight)
            Transform.Size = Transform.Size with { Y = count == 0 ? 0 : ((count - 1) / Columns + 1) * step.Y - Spacing.Y };
    }

    protected override void OnLateFrame() => Arrange();
}
