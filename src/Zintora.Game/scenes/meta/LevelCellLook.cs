namespace Zintora.Game.Scenes;

/// <summary>Fits a level cell's number to its state: small under the lock, large on an open level, and above the stars of a passed one.</summary>
public sealed class LevelCellLook : Component
{
    public required UILevelItem Cell { get; init; }

    public required Slab Open { get; init; }

    public required Slab Passed { get; init; }

    protected override void OnLateFrame()
    {
        var (size, height, color) = Passed.Owner.IsActive ? (44, 21, Color.White)
            : Open.Owner.IsActive ? (58, 5, Color.White)
            : (28, -32, Theme.Lilac);
        var number = Cell.m_levelName.Offset(0, height);
        (number.FontSize, number.Color) = (size, color);

        // The passed face lies over the open one, whose green would show as a fringe around it.
        Open.Enabled = !Passed.Owner.IsActive;
        Open.Light = Passed.Light = Cell.m_button.State == ControlState.Hovered ? 0.14f : 0;
    }
}
