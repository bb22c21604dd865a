namespace Zintora.Game;

/// <summary>A marker without behaviour: a tap reaches the board through the cell that was tapped.</summary>
public sealed class BoardInputController : Component;
