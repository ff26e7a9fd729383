namespace Tavrel.UI;

/// <summary>The columns of a board that the entry panel shows, and how.</summary>
public sealed class LeaderboardInfoCollection : DataAsset
{
    public List<LeaderboardValueSettings> valueSettings = [];

    public LeaderboardValueSettings? GetValue(string? key) => valueSettings.Find(settings => settings.key == key);
}

/// <summary>The icon and the words of one column.</summary>
public sealed class LeaderboardValueSettings
{
    public string key = "";
    public Sprite? valueIcon;
    public string localizationLabel = "";

    /// <summary>The key of what follows the value, such as its unit. May be empty.</summary>
    public string localizationTitle = "";
}
