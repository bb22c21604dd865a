using System.Globalization;

namespace Zintora.Game;

/// <summary>The value ranges of a currency, each worded "minimum holding,low,high" in whole units.</summary>
public readonly record struct CashRule(string name, List<string> rules);

/// <summary>One value range and the holding from which it applies, all in hundredths.</summary>
public readonly record struct CostTotalParam(int minAmount, int randMin, int randMax)
{
    /// <exception cref="FormatException">The text does not begin with three numbers.</exception>
    public static CostTotalParam Parse(string text) => text.Split(',') is [var minimum, var low, var high, ..]
        ? new CostTotalParam(Hundredths(minimum), Hundredths(low), Hundredths(high))
        : throw new FormatException($"\"{text}\" has fewer than three numbers.");

    // Single precision and truncation are what the service's rules are written against: 1.17 gives 116.
    private static int Hundredths(string number) => (int)(float.Parse(number, CultureInfo.InvariantCulture) * 100f);
}
