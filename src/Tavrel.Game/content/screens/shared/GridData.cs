namespace Tavrel.Models;

/// <summary>What a grid of content models shows, and with which cell.</summary>
public sealed class TitleDescriptionStandardGridData
{
    public BaseElementList? Elements { get; set; }
    public PrefabData ElementPrefab { get; set; } = new();
    public bool EnableTheme { get; set; } = true;
}

/// <summary>The tabs and templates of a grid whose tabs filter it.</summary>
public sealed class FilteredTitleDescriptionStandardGridData
{
    public List<StandardData> StaticTabs { get; set; } = [];
    public List<StandardData> Tabs { get; set; } = [];
    public PrefabData TabGroupTogglePrefab { get; set; } = new();
    public PrefabData TabTogglePrefab { get; set; } = new();
    public PrefabData StaticTabGroupTogglePrefab { get; set; } = new();
    public PrefabData StaticTabTogglePrefab { get; set; } = new();
    public PrefabData ElementPrefab { get; set; } = new();
    public bool EnableTheme { get; set; } = true;
}
