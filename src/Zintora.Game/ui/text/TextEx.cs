namespace Zintora.Game;

/// <summary>The localised label.</summary>
public class TextEx : Label;
