namespace Zintora.Game;

/// <summary>Using this class for the first time fills the table of effect templates.</summary>
public sealed class FxPath : FxPathBase
{
    static FxPath() => m_fxDict = new() { [1] = "Assets/Effects/Fx_Gold.template" };
}
