/*
 * Keeps the look of the plain arena as settings, along with one string of custom settings for each
 * GrayboxType. Those strings sit in a list indexed by the enum's numeric value. The string getter
 * and setter first pad the list, then turn a type name into a slot. Migrate rebuilds the list from
 * one older preference per type.
 */
namespace Tavrel.PlayerSettings;

/// <summary>The colours and textures of the plain arena.</summary>
public sealed class GrayboxSettingsData : SettingsSection
{
    [Setting("grayboxPresetName", "grayboxPresetName")] public string GrayboxPresetName { get; set; } = "";
    [Setting("grayboxMat", "grayboxMat")] public string GrayboxMat { get; set; } = "Default";
    [Setting("grayboxR", "grayboxR")] public float GrayboxR { get; set; } = 1;
    [Setting("grayboxG", "grayboxG")] public float GrayboxG { get; set; } = 1;
    [Setting("grayboxB", "grayboxB")] public float GrayboxB { get; set; } = 1;
    [Setting("sphereboxTexture", "SP_Texture")] public string SphereboxTexture { get; set; } = "";
    [Setting("sphereboxThumbnail", "SP_Thumbnail")] public string SphereboxThumbnail { get; set; } = "";
    [Setting("overrideForgeloom")] public bool OverrideForgeloom { get; set; }
    [Setting("disableShadows")] public bool DisableShadows { get; set; }
    [Setting("grayboxCustomSettings")] public List<string> GrayboxCustomSettings { get; set; } = EmptySlots();

    public string GetCustomGrayboxFromString(string typeName)
    {
        CheckGrayboxSettings();
        return GrayboxCustomSettings[SlotOf(typeName)];
    }

    public void SetCustomGrayboxFromString(string typeName, string json)
    {
        CheckGrayboxSettings();
        GrayboxCustomSettings[SlotOf(typeName)] = json;
    }

    /// <summary>
    /// Pads a short list to four slots without touching what it holds: with one entry, Skip(1)
    /// leaves three empty strings to append. A list of four or more gains nothing.
    /// </summary>
    public void CheckGrayboxSettings() => GrayboxCustomSettings.AddRange(EmptySlots().Skip(GrayboxCustomSettings.Count));

    internal override void Migrate()
    {
        base.Migrate();
        // GetNames lists these members in value order, so each migrated string lands in the slot
        // that SlotOf computes.
        GrayboxCustomSettings =
            [.. Enum.GetNames<GrayboxType>().Select(type => PlayerSettingsData.MigratePreferenceStringValue($"{type}_colorsettings", ""))];
    }

    private static List<string> EmptySlots() => ["", "", "", ""];

    /// <summary>
    /// The match is case-sensitive, and an unknown name falls back to slot 0, Graybox. TryParse
    /// also accepts numbers, so "2" gives Dusk, while "7" parses but fails IsDefined and gives 0.
    /// </summary>
    private static int SlotOf(string typeName) => Enum.TryParse(typeName, out GrayboxType type) && Enum.IsDefined(type) ? (int)type : 0;
}

/// <summary>The plain arena and its three presets.</summary>
public enum GrayboxType
{
    Graybox,
    Slate,
    Dusk,
    Ember,
}
