/*
 * Measures how many single-letter edits part two texts, keeping just one row of the edit table,
 * and strips regex matches from a text.
 */
using System.Text.RegularExpressions;

namespace Tavrel.Utilities;

/// <summary>Comparing and cleaning of texts.</summary>
public static class StringUtility
{
    public static int CalculateLevenshteinDistance(string? first, string? second)
    {
        first ??= "";
        second ??= "";
        var row = Enumerable.Range(0, second.Length + 1).ToArray();
        foreach (var letter in first)
        {
            // Keeps the upper-left cell before it is overwritten. "cat" against "cut" ends with
            // the row 3, 2, 2, 1, so 1 is returned.
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var substituted = diagonal + (letter == second[i - 1] ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(substituted, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }

    /// <summary>
    /// The pattern is a regular expression, so a literal dot must be escaped.
    /// </summary>
    public static string SanitizeString(string input, string pattern) => Regex.Replace(input, pattern, "");
}
