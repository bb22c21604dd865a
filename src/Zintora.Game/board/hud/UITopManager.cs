namespace Zintora.Game;

/// <summary>The root of the level's top bar, as a screen that can be shown and hidden.</summary>
public sealed class UITopManager : UIBase;
