/*
 * Describes one configured badge: the fields read from JSON, a check of the required ones, and the
 * values for its description and picture. Subclasses add their own properties and override
 * DescriptionParameters, using Number to format them.
 */
using System.Globalization;
using Newtonsoft.Json;
using Quillbrook.ConfigSystem;
using Quillbrook.ConfigSystem.Configs;
using Tavrel;
using Tavrel.Utilities;

namespace Quillbrook.Badges;

/// <summary>One badge. <see cref="BadgeType"/> names its settings class (with "Setting") and its strategy (with "Strategy").</summary>
[JsonObject(MemberSerialization.OptIn)]
public class BadgeSettings : INamedConfig, ISettings
{
    [JsonProperty] public string Id { get; set; } = "";
    [JsonProperty] public string LocalizationNameKey { get; set; } = "";
    [JsonProperty] public string LocalizationDescriptionKey { get; set; } = "";
    [JsonProperty] public string Icon { get; set; } = "";
    [JsonProperty] public string BadgeType { get; set; } = "";
    [JsonProperty] public bool ClaimOncePerDay { get; set; }

    /// <summary>
    /// Without a JsonProperty mark this is not read from the JSON, because the class is opt-in; it
    /// tells the log which config has a gap.
    /// </summary>
    public string ConfigName { get; set; } = "";
    public string Name => Id;

    /// <summary>What the description's placeholders are filled with.</summary>
    public virtual string[] DescriptionParameters => [];

    public Sprite? LoadPicture() => ResourcesUtility.LoadSprite("Badges/" + Icon);

    /// <summary>
    /// A missing value is logged and the check goes on, so one pass reports every gap, and null is
    /// replaced by an empty string.
    /// </summary>
    public void ValidateContent()
    {
        Id = Required(Id, nameof(Id));
        LocalizationNameKey = Required(LocalizationNameKey, nameof(LocalizationNameKey));
        LocalizationDescriptionKey = Required(LocalizationDescriptionKey, nameof(LocalizationDescriptionKey));
        Icon = Required(Icon, nameof(Icon));
        BadgeType = Required(BadgeType, "Type");
    }

    /// <summary>
    /// At most two decimals and a point in every culture: 5 gives "5" and 2.5 gives "2.5".
    /// </summary>
    protected static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private string Required(string? value, string member)
    {
        if (string.IsNullOrEmpty(value))
            Logger.Error("Badges", $"{member} is missing {ConfigName}");
        return value ?? "";
    }
}
