using System.Globalization;

namespace Zintora.Game;

/// <summary>Writes cents as dollars.</summary>
public static class Dollars
{
    /// <summary>With two decimals, as balances are shown: 1.50.</summary>
    public static string Fixed(double cents) => (cents / 100).ToString("f2", CultureInfo.InvariantCulture);

    /// <summary>Without trailing zeros, as rewards are shown: 1.5.</summary>
    public static string Short(int cents) => (cents / 100f).ToString("G7", CultureInfo.InvariantCulture);
}
