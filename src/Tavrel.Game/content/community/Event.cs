/*
 * Holds what a competition consists of: its dates, leaderboard, tasks, maps and weapons. The dates
 * are stored as whole seconds and converted in the property accessors, and the singular properties
 * are shortcuts to the first entry of their lists.
 */
namespace Tavrel.Models;

/// <summary>A competition that runs between two dates.</summary>
public sealed class Event : TitleDescriptionIconStandard, IComparable<Event>, IBackgroundData, IIsLocked
{
    // Seconds since 1970.
    private long startDate;
    private long endDate;

    public bool IsLocked { get; set; }
    public TextData LongDescription { get; set; } = new();
    public ImageData Background { get; set; } = new();
    public Video? Video { get; set; }
    /// <summary>
    /// Reads back in UTC without fractions: 10:00:05.9 set as local time at UTC+2 returns as
    /// 08:00:05. A date that was never set reads as the start of 1970.
    /// </summary>
    public DateTime StartDate { get => FromSeconds(startDate); set => startDate = ToSeconds(value); }
    public DateTime EndDate { get => FromSeconds(endDate); set => endDate = ToSeconds(value); }
    public string? LeaderboardTable { get; set; }
    public int LeaderboardMode { get; set; }
    public List<Author> Authors { get; set; } = [];
    public List<CoreTask> Tasks { get; set; } = [];
    public List<Map> Maps { get; set; } = [];
    public List<TavrelWeapon> Weapons { get; set; } = [];
    public List<Game> Games { get; set; } = [];

    /// <summary>
    /// Null when the list is empty, as with Map and Weapon below.
    /// </summary>
    public CoreTask? Task => Tasks.FirstOrDefault();
    public Map? Map => Maps.FirstOrDefault();
    public TavrelWeapon? Weapon => Weapons.FirstOrDefault();

    /// <summary>
    /// The hash codes only separate events with an equal sort index; the order they give has no
    /// meaning of its own.
    /// </summary>
    public int CompareTo(Event? other) => other is null ? 1 : (SortIndex, GetHashCode()).CompareTo((other.SortIndex, other.GetHashCode()));

    private static DateTime FromSeconds(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;

    /// <summary>
    /// ToUniversalTime treats a DateTime of unspecified kind as local time, so a caller with UTC
    /// values has to mark them as UTC.
    /// </summary>
    private static long ToSeconds(DateTime time) => new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeSeconds();
}
