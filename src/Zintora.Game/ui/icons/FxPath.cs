namespace Zintora.Game;

/// <summary>Using this class for the first time fills the table of effect templates.</summary>
public sealed class FxPath : FxPathBase
{
    public const string Gold = "Assets/Effects/Fx_Gold.template";

    static FxPath() => m_fxDict = new() { [1] = Gold };
}
