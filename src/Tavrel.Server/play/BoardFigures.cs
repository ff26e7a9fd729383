using System.Globalization;

namespace Tavrel.Server.Play;

/// <summary>The figures that a board shows beside each score, which it reads from the play's performance data.</summary>
internal static class BoardFigures
{
    /// <summary>
    /// Each column, the member that fills it, and the most that a play can give there. Counts are whole; accuracy is in percent, as
    /// one hit at most is counted for each shot; the reaction time is in milliseconds.
    /// </summary>
    public static readonly (string Name, string Source, double Highest, bool IsCount)[] Columns =
    [
        ("accuracy", "accTotal", 100, false), ("kills", "killTotal", int.MaxValue, true),
        ("shots_fired", "shotsTotal", int.MaxValue, true), ("kills_per_sec", "killsPerSec", double.MaxValue, false),
        ("reaction_time", "rtTotal", double.MaxValue, false),
    ];

    /// <summary>The number in a column, or null where the board shows none.</summary>
    public static double? Read(JsonElement performance, string source) =>
        double.TryParse(performance.Member(source).Text(), CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Whether every figure that the board would show is one that a play can give. Not-a-number stands for no data.</summary>
    public static bool ArePossible(string performance)
    {
        var data = JsonElement.Parse(performance);
        return Array.TrueForAll(Columns, column => Read(data, column.Source) is not { } value || double.IsNaN(value)
            || (value >= 0 && value <= column.Highest && (!column.IsCount || Math.Floor(value) == value)));
    }
}
