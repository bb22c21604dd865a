using System.Globalization;

namespace Zintora.Game;

/// <summary>Writes numbers in three significant digits and a suffix for each factor of a thousand: 1.23K, 1M, 1.5aa.</summary>
public static class DoubleHelper
{
    private static readonly string[] _suffixes =
        ["K", "M", "B", "T", .. from first in "abc" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}"];

    public static string ToString(double number) => (number < 0 ? "-" : "") + Minify(Round(number, 3));

    /// <summary>The magnitude of a value, in that many significant digits.</summary>
    public static double Round(double value, int digits)
    {
        var magnitude = Math.Abs(value);
        if (magnitude == 0)
            return 0;

        var scale = Math.Pow(10, Math.Floor(Math.Log10(magnitude)) + 1);
        var rounded = scale * Math.Round(magnitude / scale, digits);

        // The product can miss the decimal number by a hair, which would show as a tail of digits or as the wrong suffix.
        return double.Parse(rounded.ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }

    public static string Minify(double value)
    {
        for (var k = _suffixes.Length - 1; k >= 0; k--)
        {
            var factor = Math.Pow(10, 3 * (k + 1));
            if (value >= factor)
                return (value / factor).ToString("0.##", CultureInfo.InvariantCulture) + _suffixes[k];
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }

    public static double ToDouble(string text) => double.Parse(text, CultureInfo.CurrentCulture);
}
