namespace Tavrel.Content.Inventory.Scripts.Config;

/// <summary>The starter bundle, and what a new player has equipped.</summary>
public sealed class DefaultInventoryConfig : DataAsset
{
    public string starterBundleId = "";
    public string titleId = "";
    public string playerIconId = "";
    public string bannerId = "";
    public string mapThemeId = "";
    public string targetId = "";
    public string characterId = "";
    public WeaponKeyValuePair[] weaponIds = [];

    /// <summary>The default skin of each base weapon.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public Dictionary<string, string> WeaponIds => field ??= weaponIds.ToDictionary(pair => pair.baseWeapon, pair => pair.weaponId);
}

/// <summary>A base weapon and a skin for it.</summary>
public sealed record WeaponKeyValuePair(string baseWeapon, string weaponId);
