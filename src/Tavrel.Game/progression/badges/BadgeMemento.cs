namespace Quillbrook.Badges;

/// <summary>Where a badge's feat stands in the running drill.</summary>
public enum BadgeStateType
{
    Idle,
    Updating,
    Claimed,
    Failed,
}

/// <summary>The saved state of one badge.</summary>
public sealed class BadgeMemento
{
    public string id = "";
    public int count;
    public BadgeStateType state;
}

/// <summary>A once-a-day claim of a badge, with its UTC time.</summary>
public sealed class SavedBadge(string id, DateTime saveTimestamp)
{
    public DateTime saveTimestamp = saveTimestamp;
    public string id = id;
}
