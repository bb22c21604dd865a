namespace Zintora.Game;

/// <summary>Shared arithmetic.</summary>
public sealed class Formula : Singleton<Formula>
{
    /// <summary>Rounds down to a multiple of <paramref name="baseInt"/>.</summary>
    public int RoundToInt(double value, int baseInt) => (int)Math.Floor(value / baseInt) * baseInt;
}
