/*
 * Names the device preferences that older versions stored, and reads and writes the target colours
 * kept there. There are three targets, normal, hit and miss, and the public methods for each pass
 * its word to shared methods that build the key names from it. A target has two separate sets of
 * keys: four floats for the channels of a colour, and a palette index paired with a colour name.
 * The key texts must stay as they are, or values already on a device are no longer found.
 */
namespace Tavrel.PlayerSettings;

/// <summary>Device preferences of older versions: the target colours, and the keys that more than one place names.</summary>
public static class PreferenceKeys
{
    /// <summary>
    /// Its presence makes PlayerSettingsData migrate older preferences when it creates a new
    /// record.
    /// </summary>
    public const string SetupComplete = "setupComplete";
    public const string FieldOfView = "WeaponFOV";
    public const string LookVertFov = "LookVertFov";
    public const string ZoomVertFov = "ZoomVertFov";
    /// <summary>
    /// Two names for one key: the second constant is the first, so changing the text changes both.
    /// The aliases below work the same way.
    /// </summary>
    public const string MasterVolume = "GameVolume", GameVolume = MasterVolume;
    public const string HitSoundVolume = "HitVolume", HitVolume = HitSoundVolume;
    public const string GunshotVolume = "GunVolume", GunVolume = GunshotVolume;
    public const string DisplayStretchingRatio = "MimicAspectRatio", MimicAspectRatio = DisplayStretchingRatio;
    public const string GameProfile = "GameProfile", UseSettingsFrom = GameProfile;
    public const string InputSource = "InputMode", InputMode = InputSource;
    public const string InputYAxisInvert = "InvertMouse", MouseInvert = InputYAxisInvert, MouseVerticalInverted = InputYAxisInvert;
    public const string DefaultCameraPov = "is3P", ThirdPersonEnabled = DefaultCameraPov;
    public const string CrosshairCustomSize = "CustomSize", CustomSize = CrosshairCustomSize;
    public const string CrouchBindMode = "ToggleCrouch", CrouchMode = CrouchBindMode;
    public const string LeanBindMode = "ToggleLean", LeanMode = LeanBindMode;
    public const string ZoomBindMode = "ToggleZoom", ZoomMode = ZoomBindMode;

    // Stored by older versions, and not migrated.
    public const string StretchResolution = "StretchRes";
    public const string VSync = "VSync";
    public const string GraphicsQualityIndex = "GraphicsQualityIndex";
    public const string CrosshairColor = "Color";
    public const string CustomTargetColor = "CustomTargetColor";
    public const string CustomTargetMissColor = "CustomTargetMissColor";
    public const string CustomTargetHitColor = "CustomTargetHitColor";
    public const string FirstLogin = "FirstLogin";

    private const string Normal = "", Hit = "Hit", Miss = "Miss";

    public static Color GetTargetColor() => GetColor(new(0, 0, 255, 255), Normal);
    public static Color GetTargetHitColor() => GetColor(new(0, 255, 0, 255), Hit);
    public static Color GetTargetMissColor() => GetColor(new(255, 0, 0, 255), Miss);
    public static bool HasTargetColor() => HasColor(Normal);
    public static bool HasTargetHitColor() => HasColor(Hit);
    public static bool HasTargetMissColor() => HasColor(Miss);
    public static void SetTargetColor(Color color) => SetColor(color, Normal);
    public static void SetTargetHitColor(Color color) => SetColor(color, Hit);
    public static void SetTargetMissColor(Color color) => SetColor(color, Miss);
    public static int GetTargetColorIndex() => GetColorIndex(Normal);
    public static int GetHitTargetColorIndex() => GetColorIndex(Hit);
    public static int GetMissTargetColorIndex() => GetColorIndex(Miss);
    public static void SetTargetColorIndex(int index) => SetColorIndex(index, Normal);
    public static void SetHitTargetColorIndex(int index) => SetColorIndex(index, Hit);
    public static void SetMissTargetColorIndex(int index) => SetColorIndex(index, Miss);

    /// <summary>
    /// The key is the target's word, not a full preference name. Each channel falls back by itself,
    /// so a partly stored colour mixes stored and fallback channels.
    /// </summary>
    public static Color GetColor(Color fallback, string key) => new(
        Preferences.GetFloat(ChannelKey(key, 'R'), fallback.R),
        Preferences.GetFloat(ChannelKey(key, 'G'), fallback.G),
        Preferences.GetFloat(ChannelKey(key, 'B'), fallback.B),
        Preferences.GetFloat(ChannelKey(key, 'A'), fallback.A));

    /// <summary>
    /// True only if all four channels are stored.
    /// </summary>
    public static bool HasColor(string key) => "RGBA".All(channel => Preferences.HasKey(ChannelKey(key, channel)));

    public static void SetColor(Color color, string key)
    {
        // Zip pairs each letter with the value at the same place, so both must keep the order R,
        // G, B, A.
        foreach (var (channel, value) in "RGBA".Zip([color.R, color.G, color.B, color.A]))
            Preferences.SetFloat(ChannelKey(key, channel), value);
    }

    public static int GetColorIndex(string targetType)
    {
        // A stored index wins, and 0 is returned if neither an index nor a colour name is stored.
        // Only a name without an index goes on to the conversion below.
        if (Preferences.HasKey(IndexKey(targetType)) || !Preferences.HasKey(SkinKey(targetType)))
            return Preferences.GetInt(IndexKey(targetType), 0);

        var index = (int)TargetColorTypeExtension.GetTargetColorFromString(Preferences.GetString(SkinKey(targetType), ""));
        // Storing the index means that the next call returns above without converting the name
        // again.
        SetColorIndex(index, targetType);
        return index;
    }

    public static void SetColorIndex(int index, string targetType)
    {
        Preferences.SetInt(IndexKey(targetType), index);
        Preferences.SetString(SkinKey(targetType), GetColorFromIndex(index));
    }

    /// <summary>
    /// Index 10 gives its own colour's name; -1 and 11 give Teal's.
    /// </summary>
    public static string GetColorFromIndex(int index) =>
        (index is >= 0 and <= 10 ? (TargetColorType)index : TargetColorType.Teal).DisplayName();

    /// <summary>
    /// Hit gives TargetHitSkin; the normal target has a name outside that scheme.
    /// </summary>
    internal static string SkinKey(string targetType) => targetType == Normal ? "TargetColor" : $"Target{targetType}Skin";

    /// <summary>
    /// Hit gives HitTargetColorIndex.
    /// </summary>
    private static string IndexKey(string targetType) => $"{targetType}TargetColorIndex";

    /// <summary>
    /// Hit and R give TargetHitColorR.
    /// </summary>
    private static string ChannelKey(string key, char channel) => $"Target{key}Color{channel}";
}
