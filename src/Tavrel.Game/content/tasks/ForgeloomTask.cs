namespace Tavrel.Models;

/// <summary>A task made in the level editor and shared as a workshop item.</summary>
public class ForgeloomTask : BaseTask, IWorkshopID, IIsLocked
{
    public ulong WorkshopID { get; set; }

    /// <summary>Whether the item's files are on this device.</summary>
    public bool IsCached { get; set; }

    public bool IsLocked { get; set; }

    /// <summary>A workshop entry whose id is its workshop number equals the downloaded task of that number.</summary>
    public override bool Equals(object? obj) =>
        obj is IWorkshopID item and IID other && ulong.TryParse(other.ID, out var number) && number == item.WorkshopID
            ? number == WorkshopID
            : base.Equals(obj);

    public override int GetHashCode() => base.GetHashCode();

    protected override Dictionary<string, object?> CreateAnalyticsData()
    {
        var data = base.CreateAnalyticsData();
        if (WorkshopID != 0)
            data["workshop_id"] = WorkshopID;
        return data;
    }
}

/// <summary>A variation of a built-in task, stored on this device.</summary>
public sealed class CustomTask : ForgeloomTask
{
    public string? OriginalTaskSlug { get; set; }
    public string? LocalFilePath { get; set; }
    public string? TaskType { get; set; }
}
