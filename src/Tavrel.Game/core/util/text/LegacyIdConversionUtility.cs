/*
 * Builds a table once that turns Avatar_001 to Avatar_042 into playericon_001 to playericon_042,
 * and Banner_001 to Banner_015 into the same with a small b.
 */
namespace Tavrel.Utilities;

/// <summary>Maps the item ids of early saves to today's.</summary>
public static class LegacyIdConversionUtility
{
    private static readonly Dictionary<string, string> CurrentIds =
        new([.. Renamed("Avatar_", "playericon_", 42), .. Renamed("Banner_", "banner_", 15)]);

    /// <summary>
    /// The lookup minds case, so avatar_001 comes back as it was.
    /// </summary>
    public static string? ConvertLegacyId(string? id) => string.IsNullOrEmpty(id) ? null : CurrentIds.GetValueOrDefault(id, id);

    private static IEnumerable<KeyValuePair<string, string>> Renamed(string from, string to, int count) =>
        Enumerable.Range(1, count).Select(number => KeyValuePair.Create($"{from}{number:000}", $"{to}{number:000}"));
}
