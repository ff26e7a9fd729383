namespace Tavrel.Profile;

/// <summary>The catalogue ids of what the player has equipped, as they are saved.</summary>
public sealed class ProfileLoadoutInfo
{
    public string? playerIconId;
    public string? bannerId;
    public string? titleId;
    public string? mapThemeId;
    public string? targetStyleId;
    public string? characterId;

    /// <summary>The skin of each base weapon.</summary>
    public Dictionary<string, string> weaponIds = [];
}
