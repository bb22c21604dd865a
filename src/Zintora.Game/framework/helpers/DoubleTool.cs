using System.Globalization;

namespace Zintora.Game;

/// <summary>Writes numbers with three significant digits and a suffix: K, M, B, T, then aa to cz.</summary>
public static class DoubleTool
{
    private const int _digits = 3;

    private static readonly string[] _suffixes = MakeSuffixes();

    public static string ToStringUnit(double number) =>
        number == 0 ? "0" : (number < 0 ? "-" : "") + Minify(Round(Math.Abs(number), _digits));

    /// <summary>Rounds a positive number to that many significant digits.</summary>
    public static double Round(double number, int digits)
    {
        // The power of ten of the last digit kept. Scaling by it in one step keeps whole numbers whole.
        var exponent = Math.Floor(Math.Log10(number)) + 1 - digits;
        var scale = Math.Pow(10, Math.Abs(exponent));
        return exponent >= 0 ? Math.Round(number / scale) * scale : Math.Round(number * scale) / scale;
    }

    public static string Minify(double number)
    {
        for (var group = _suffixes.Length; group > 0 && number >= 1000; group--)
        {
            // Beyond 10^22 a power of ten is not exact, so a rounded number can fall a hair short of its own.
            var quotient = number / Math.Pow(10, _digits * group);
            if (quotient >= 1 - 1e-14)
                return quotient.ToString("0.##", CultureInfo.InvariantCulture) + _suffixes[group - 1];
        }
        return number.ToString(CultureInfo.InvariantCulture);
    }

    /// <exception cref="FormatException">The text is no number.</exception>
    public static double StringToDouble(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static string[] MakeSuffixes()
    {
        List<string> suffixes = ["K", "M", "B", "T"];
        foreach (var first in "abc")
        {
            foreach (var second in "abcdefghijklmnopqrstuvwxyz")
                suffixes.Add(new string([first, second]));
        }
        return [.. suffixes];
    }
}
