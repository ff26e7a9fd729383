namespace Tavrel.Models;

/// <summary>A row or tab of content models. Lists can nest, but none may contain itself.</summary>
public class BaseElementList : IconTitledStandard, IGuid, IElements, IIsLocked
{
    public string? Guid { get; set; }

    /// <summary>In display order; an entry that could not be loaded is null.</summary>
    public virtual List<TitledStandard?> Elements { get; init; } = [];

    public bool ShouldShowSubgroups { get => field && ContainsElementList(); set; } = true;
    public bool IsLocked { get; set; }

    public int Count => Elements.Count;

    public bool ContainsElementList() => Elements.Exists(element => element is BaseElementList);

    public virtual bool IsValid() => IsActive && Count > 0;

    /// <summary>This list and every list below it, each after its parent.</summary>
    public List<BaseElementList> LoadElementLists() =>
        [this, .. Elements.OfType<BaseElementList>().SelectMany(list => list.LoadElementLists())];

    protected override Dictionary<string, object?> CreateAnalyticsData()
    {
        var data = base.CreateAnalyticsData();
        data["count"] = Count;
        return data;
    }
}

/// <summary>An element list with colours and a background of its own.</summary>
public class BaseThemeElementList : BaseElementList, IBackgroundData
{
    public UIScreenElementTheme? DefaultTheme { get; set; }
    public ToggleTheme? ToggleTheme { get; set; }
    public ImageData Background { get; set; } = new();
}
