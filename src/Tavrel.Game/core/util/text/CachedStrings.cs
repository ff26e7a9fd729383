using System.Globalization;

namespace Tavrel.Utilities;

/// <summary>The texts of 0 to 999, made once, for counters that change every frame.</summary>
public static class CachedStrings
{
    private const int Largest = 999;

    private static readonly string[] Plain = Table("0");
    private static readonly string[] TwoDigits = Table("00");
    private static readonly string[] ThreeDigits = Table("000");

    /// <summary>The padding is 0 for none, 1 for two digits and anything else for three.</summary>
    public static string GetNumberFromZeroToNineHundredsAndNinetyNine(int number, int padding = 0) =>
        (padding switch { 0 => Plain, 1 => TwoDigits, _ => ThreeDigits })[Math.Clamp(number, 0, Largest)];

    private static string[] Table(string format) =>
        [.. Enumerable.Range(0, Largest + 1).Select(number => number.ToString(format, CultureInfo.InvariantCulture))];
}
